namespace Talmora.Engine.Input;

public enum PointerAction
{
    Move,
    Down,
    Up,

    /// <summary>The press ends without a click or a drop: focus was lost, or the cursor was captured.</summary>
    Cancel,
}

/// <summary>Something that the free mouse or a finger did, at a screen position.</summary>
public readonly record struct PointerSignal(int PointerId, PointerAction Action, Vector2 Position)
{
    /// <summary>Fingers count from 0.</summary>
    public const int MouseId = -1;
}
