/*
 * Lines gather in a builder during the frame, and OnAfterFrame moves them to the label and empties
 * the builder. Callers reach the component through Current, whose slot builds the canvas, label
 * and component when it is constructed.
 */
using System.Text;
using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>Draws, over everything else, the lines written to it in this frame.</summary>
internal sealed class DebugText(Label label) : Component
{
    /// <summary>Makes a percentage in a size tag read as a size.</summary>
    private const float BaseFontSize = 100;

    private readonly StringBuilder _lines = new();

    public static DebugText Current => GameHost.Current.Local<Slot>().Text;

    /// <summary>
    /// The base size is 100 screen pixels once the canvas scale is undone, so a fontSize of 24
    /// comes out 24 pixels high.
    /// </summary>
    public void Write(string message, int fontSize) => _lines.Append($"<size={fontSize}%>{message}</size>\n");

    protected override void OnAfterFrame()
    {
        var scale = Require<Canvas>().ScaleFactor;
        var area = IMGUITools.GetRect(IMGUITools.ScreenPosition.TopLeft);
        // GetRect answers in pixels with y running down, hence the division by the scale and the
        // negated y.
        label.RectTransform.Pin(Alignment.UpperLeft, area.Size / scale, new Vector2(area.Min.X, -area.Min.Y) / scale);
        (label.FontSize, label.Text) = (BaseFontSize / scale, _lines.ToString());
        // Without this, each frame would repeat all earlier lines.
        _lines.Clear();
    }

    private static DebugText Create()
    {
        var root = RectTransform.Create(nameof(DebugText));
        root.SceneObject.Add(new Canvas { SortingOrder = int.MaxValue });
        var label = root.AddRect("Lines").SceneObject.Add(new Label { Alignment = Alignment.UpperLeft, IsHitTarget = false });
        var text = root.SceneObject.Add(new DebugText(label));
        root.SceneObject.MakeLasting();
        return text;
    }

    private sealed class Slot
    {
        public DebugText Text { get; } = Create();
    }
}
