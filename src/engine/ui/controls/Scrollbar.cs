namespace Talmora.Engine.UI;

/// <summary>A handle that slides along its parent. A press beside the handle brings it there.</summary>
public sealed class Scrollbar : Control, IDragListener
{
    private const float ShortestHandle = 0.08f;

    private float _handleShare = 0.2f;

    /// <summary>Where along the handle it is held, as a share of the track.</summary>
    private float _grip;

    [Authored] public RectTransform Handle { get; init; } = null!;
    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>From 0 at the left or the bottom to 1.</summary>
    public float Value { get; private set; }

    /// <summary>The player moved the handle.</summary>
    public AuthoredEvent<float> ValueChanged { get; } = new();

    private float Travel => 1 - _handleShare;

    /// <summary>Places the handle and gives it a share of the track's length, without notifying.</summary>
    public void Show(float value, float handleShare)
    {
        (Value, _handleShare) = (Maths.Clamp01(value), Maths.Clamp(handleShare, ShortestHandle, 1));
        Handle.SetAnchors(Axis, Value * Travel, Value * Travel + _handleShare);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pointer.UseDragThreshold = false;
        _grip = ShareAt(pointer) - Value * Travel;
        if (_grip >= 0 && _grip <= _handleShare)
            return;

        _grip = _handleShare / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable || Travel <= 0)
            return;

        Show((ShareAt(pointer) - _grip) / Travel, _handleShare);
        ValueChanged.Invoke(Value);
    }

    private float ShareAt(PointerEvent pointer) => Handle.ParentRect!.ScreenToShare(pointer.Position).Along(Axis);
}
