using System.Runtime.InteropServices;

namespace Talmora.Engine.Physics;

/// <summary>
/// A character's last stride: what it met and where it ended. A character that stands still asks the same of the same
/// surroundings frame after frame, and the walk through them always gives the same answer, so it is taken from here.
/// </summary>
internal sealed class StrideRecord
{
    private readonly List<Piece> _pieces = [];
    private Question _question;
    private bool _isKept;

    public Vector3 Start { get; private set; }
    public Vector3 End { get; private set; }
    public float? Ground { get; private set; }

    /// <summary>Whether the last stride set out as this one does, bit for bit, among the very same pieces.</summary>
    public bool Matches(in Question question, List<Piece> pieces)
    {
        if (!_isKept || !Same(_question, question) || pieces.Count != _pieces.Count)
            return false;

        for (var i = 0; i < pieces.Count; i++)
        {
            var (kept, met) = (_pieces[i], pieces[i]);
            if (!ReferenceEquals(kept.Collider, met.Collider) || kept.Index != met.Index || !Same(kept.Shape, met.Shape))
                return false;
        }

        return true;
    }

    public void Keep(in Question question, List<Piece> pieces, Vector3 start, Vector3 end, float? ground)
    {
        (_question, _isKept, Start, End, Ground) = (question, true, start, end, ground);
        _pieces.Clear();
        _pieces.AddRange(pieces);
    }

    public void Forget() => _isKept = false;

    // Bit for bit, so that even the sign of a zero is the same and the walk cannot come out otherwise.
    private static bool Same<T>(in T a, in T b) where T : unmanaged =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));

    /// <summary>All that a stride depends on besides the pieces around it.</summary>
    public readonly record struct Question(Convex Shape, Vector3 Foot, Vector3 Motion, float? Ground, float SlopeLimit, float StepHeight);
}
