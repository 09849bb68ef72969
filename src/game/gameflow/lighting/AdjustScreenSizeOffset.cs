using Talmora.Engine.UI;

namespace Talmora.GameFlow;

/// <summary>Makes a rectangle as wide as the screen less an offset, keeping its anchors.</summary>
public sealed class AdjustScreenSizeOffset : Component
{
    [Authored] internal RectTransform rect = null!;

    /// <param name="offset">In screen pixels.</param>
    public void SetWidthOffset(float offset) => rect.SetSize(Axis.Horizontal, Display.Current.Size.X - offset);
}
