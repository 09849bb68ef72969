using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>An area that reports how far a finger has moved in each frame. It does not tell fingers apart.</summary>
public class Touchpad : RectComponent, IPointerDownListener, IPointerUpListener, IPointerMoveListener, IDragListener
{
    private protected Canvas canvas = null!;
    private protected Vector2 currentPosition;
    private Vector2 previousPosition;

    public event Action? OnDown;
    public event Action? OnUp;

    /// <summary>Screen pixels since the previous frame; zero while untouched.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsTouching { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsTouching = true;
        currentPosition = previousPosition = pointer.Position;
        OnDown?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        (IsTouching, Delta) = (false, Vector2.Zero);
        OnUp?.Invoke();
    }

    public virtual void OnPointerMove(PointerEvent pointer) => currentPosition = pointer.Position;

    public virtual void OnDrag(PointerEvent pointer) => currentPosition = pointer.Position;

    protected virtual void Init() => canvas = GetInParents<Canvas>()!;

    protected virtual void UpdateTouch() => (Delta, previousPosition) = (currentPosition - previousPosition, currentPosition);

    protected override void OnFirstFrame() => Init();

    protected override void OnFrame()
    {
        if (IsTouching)
            UpdateTouch();
    }

    // A hidden pad never hears the release, and would go on turning the view or firing.
    protected override void OnDisabled()
    {
        if (IsTouching)
            OnPointerUp(new PointerEvent { Position = currentPosition });
    }
}
