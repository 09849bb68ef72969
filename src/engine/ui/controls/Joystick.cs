namespace Talmora.Engine.UI;

/// <summary>An on-screen stick. It follows the first pointer that presses it, until that one lets go.</summary>
public sealed class Joystick : RectComponent, IPointerDownListener, IDragListener, IPointerUpListener
{
    private PointerEvent? _holder;

    /// <summary>Anchored in the middle of its parent, whose size is the reach of the stick.</summary>
    [Authored] public RectTransform Handle { get; init; } = null!;

    /// <summary>The share of the reach that still counts as centred.</summary>
    public float DeadZone { get; init; } = 0.1f;

    /// <summary>No longer than 1; zero while untouched.</summary>
    public Vector2 Direction { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        _holder ??= pointer;
        pointer.UseDragThreshold = false;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != _holder)
            return;

        var ring = Handle.ParentRect!;
        var tilt = (2 * ring.ScreenToShare(pointer.Position) - Vector2.One).ClampLength(1);
        Direction = tilt.Length() > DeadZone ? tilt : Vector2.Zero;
        Handle.AnchoredPosition = tilt * ring.Size / 2;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer == _holder)
            Centre();
    }

    protected override void OnDisabled() => Centre();

    private void Centre() => (_holder, Direction, Handle.AnchoredPosition) = (null, Vector2.Zero, Vector2.Zero);
}
