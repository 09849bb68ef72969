using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>A pad whose handle leans towards the finger.</summary>
public sealed class TouchpadWithIndicator : Touchpad
{
    [Authored] internal RectTransform background = null!, handle = null!;

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        handle.AnchoredPosition = Vector2.Zero;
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
        var input = (currentPosition - background.Position.XY) / (reach * canvas.ScaleFactor);
        handle.AnchoredPosition = reach * input.ClampLength(1);
    }
}
