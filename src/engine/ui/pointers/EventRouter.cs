/*
 * Runs once per call of Route: the focused field reads its keys, the pointer signals are replayed
 * in order, and the mouse is brought up to date even without a signal. Each pointer id has one
 * PointerEvent, which keeps hover, press and drag between calls and tells the listeners.
 */
using Talmora.Engine.Input;

namespace Talmora.Engine.UI;

/// <summary>Takes a frame's input to the UI: pointers to what lies under them, keys to the text field being edited.</summary>
internal sealed class EventRouter(InputState input, CanvasSystem canvases)
{
    /// <summary>
    /// A finger's entry goes when it lifts or is cancelled; the mouse's stays until a cancel or a
    /// captured cursor withdraws it.
    /// </summary>
    private readonly Dictionary<int, PointerEvent> _pointers = [];

    public TextField? Focused { get; set; }

    public void Route()
    {
        // For the whole frame, so that the key which ends an edit does nothing else.
        input.IsTyping = Focused is not null;
        if (Focused is not null)
            Log.Guard(Focused, static field => field.ReadKeys());

        for (var i = 0; i < input.PointerSignals.Count; i++)
            Route(input.PointerSignals[i]);
        if (_pointers.TryGetValue(PointerSignal.MouseId, out var mouse))
            FollowMouse(mouse);
    }

    private void Route(PointerSignal signal)
    {
        // Starting at the signal's own position makes the first delta zero, so a new finger causes
        // no move or drag.
        if (!_pointers.TryGetValue(signal.PointerId, out var pointer))
            _pointers[signal.PointerId] = pointer = new PointerEvent { PointerId = signal.PointerId, Position = signal.Position };
        if (signal.Action == PointerAction.Cancel)
        {
            Withdraw(pointer);
            return;
        }

        // Comes before the press or release, which both act on what Hovered holds now.
        MoveTo(pointer, signal.Position);
        if (signal.Action == PointerAction.Down)
        {
            Press(pointer);
        }
        else if (signal.Action == PointerAction.Up)
        {
            pointer.Release(pointer.Hovered);
            if (pointer.PointerId != PointerSignal.MouseId)
                Withdraw(pointer);
        }
    }

    private void MoveTo(PointerEvent pointer, Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        pointer.Hover(canvases.HitAt(position));
        if (pointer.Delta == Vector2.Zero)
            return;

        PointerEventKind.Move.Bubble(pointer.Hovered, pointer);
        pointer.Drag();
    }

    private void Press(PointerEvent pointer)
    {
        // Ends a press whose release never came, without a click or drop. The edit then ends
        // before the new press is told, unless that press is within the field.
        pointer.Release(hit: null);
        if (Focused is not null && pointer.Hovered?.Transform.IsWithin(Focused.Transform) != true)
            Log.Guard(Focused, static field => field.EndEdit());
        pointer.Press(pointer.Hovered);
    }

    private void FollowMouse(PointerEvent mouse)
    {
        if (input.IsCursorCaptured)
        {
            // A button still held is let go here, and the next signal starts a fresh entry.
            Withdraw(mouse);
            return;
        }

        // Screens open and lists scroll beneath a mouse that rests.
        mouse.Hover(canvases.HitAt(mouse.Position));
        mouse.Wheel = input.Wheel;
        if (mouse.Wheel != 0)
            PointerEventKind.Wheel.Bubble(mouse.Hovered, mouse);
    }

    private void Withdraw(PointerEvent pointer)
    {
        _pointers.Remove(pointer.PointerId);
        // The release goes first, so listeners hear Up and EndDrag before Exit.
        pointer.Release(hit: null);
        pointer.Hover(null);
    }
}
