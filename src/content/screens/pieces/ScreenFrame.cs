using QelTools;
using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>
/// The panel that screens share. Its root starts inactive, dims and blocks whatever is behind it, and fades in when it is
/// activated; playing the hide tween closes it.
/// </summary>
public sealed record ScreenFrame(RectTransform Root, RectTransform Panel, QelTweener HideTween)
{
    public static ScreenFrame Add(RectTransform canvas, string name, float width, float height)
    {
        var root = canvas.AddScrim(name);
        var panel = root.AddPanel("Panel").At(Alignment.MiddleCenter, width, height);
        var frame = new ScreenFrame(root, panel, root.AddHideTween(panel));
        root.FadingIn(panel);
        return frame;
    }

    /// <summary>Adds the title bar and gives the area beneath it.</summary>
    /// <param name="onClose">What the close button does; when left out, it plays the hide tween.</param>
    public RectTransform Titled(string key, Action? onClose = null)
    {
        Panel.AddTitleBar(key, onClose ?? (() => HideTween.Play()));
        return Panel.AddRect("Body").Stretch(Theme.BelowTitle);
    }
}
