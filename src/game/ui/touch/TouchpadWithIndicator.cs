using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>A pad whose handle leans towards the finger.</summary>
public sealed class TouchpadWithIndicator : Touchpad
{
    [Authored] internal RectTransform background = null!, handle = null!;

    /// <summary>The handle's lean, in halves of the background's size; never longer than 1.</summary>
    internal Vector2 input;

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        input = handle.AnchoredPosition = Vector2.Zero;
    }

    protected override void Init()
    {
        base.Init();
        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = Alignment.MiddleCenter.Point;
        handle.AnchoredPosition = Vector2.Zero;
    }

    protected override void UpdateTouch()
    {
        base.UpdateTouch();
        var reach = background.Size / 2;
        input = ((currentPosition - background.Position.XY) / (reach * canvas.ScaleFactor)).ClampLength(1);
        handle.AnchoredPosition = reach * input;
    }
}
