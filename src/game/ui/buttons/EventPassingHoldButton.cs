/*
 * Tracks a press in a Hold object, whose Began and Ended events are exposed as OnDown and OnUp.
 * The base class handles each pointer event before the hold changes.
 */
using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.UI;

/// <summary>Reports being held, and passes each pointer event on to what is behind it.</summary>
public sealed class EventPassingHoldButton : EventPassingButton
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
        // Ends the hold if the button is disabled during a press, when no pointer-up may follow.
        _hold.End();
    }
}
