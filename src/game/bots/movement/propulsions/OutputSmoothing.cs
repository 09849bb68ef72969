/*
 * Keeps a ring of values in which Add overwrites the oldest and returns the new average, so a
 * change shows in full only after ten calls.
 */
namespace Template.CharacterMovementImpl;

/// <summary>The average of the last ten values, which starts from ten zeros.</summary>
internal sealed class OutputSmoothing
{
    private const int Length = 10;

    private readonly Vector2[] _values = new Vector2[Length];
    private int _oldest;

    public Vector2 Average
    {
        get
        {
            var sum = Vector2.Zero;
            foreach (var value in _values)
                sum += value;
            return sum / Length;
        }
    }

    public void Fill()
    {
        Array.Clear(_values);
        _oldest = 0;
    }

    public Vector2 Add(Vector2 value)
    {
        _values[_oldest] = value;
        // Wraps from 9 to 0, the slot written longest ago.
        _oldest = (_oldest + 1) % Length;
        return Average;
    }
}
