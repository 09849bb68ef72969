using Talmora.Engine.UI;

namespace Talmora.GameFlow;

/// <summary>Moves two rectangles apart on a screen wider than 1,920 pixels, by up to a limit.</summary>
public sealed class RectSpacing : Component
{
    private const float ReferenceWidth = 1920;

    /// <summary>In pixels.</summary>
    [Authored] internal float maxSpace = 0;
    [Authored] internal RectTransform leftRect = null!;
    [Authored] internal RectTransform rightRect = null!;

    public void ApplySpacing()
    {
        var extra = Display.Current.Size.X - ReferenceWidth;
        var spacing = extra < 0 ? 0 : MathF.Min(maxSpace, extra);
        leftRect.AnchoredPosition = new Vector2(-spacing / 2, 0);
        rightRect.AnchoredPosition = new Vector2(spacing / 2, 0);
    }

    protected override void OnFirstFrame() => ApplySpacing();
}
