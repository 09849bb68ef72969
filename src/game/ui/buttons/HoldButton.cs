/*
 * Forwards presses, releases and disabling to a Hold, which keeps the state and raises the events
 * that OnDown and OnUp pass through.
 */
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>A button that reports being held.</summary>
public sealed class HoldButton : Button
{
    private readonly Hold _hold = new();

    public event Action? OnDown { add => _hold.Began += value; remove => _hold.Began -= value; }
    public event Action? OnUp { add => _hold.Ended += value; remove => _hold.Ended -= value; }

    public bool IsHolding => _hold.IsHeld;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _hold.Begin();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _hold.End();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Raises OnUp for a hold cut short; when nothing is held, End returns without an event.
        _hold.End();
    }
}
