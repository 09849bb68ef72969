using Template.Tools;

namespace Template.CharacterMovementImpl;

/// <summary>How near a walk has come to its destination, and since when it has come no nearer.</summary>
internal readonly record struct WalkProgress(float Closest, float Since)
{
    /// <summary>Metres by which the way left must shrink to count as getting on.</summary>
    private const float LeastGain = 0.1f;

    public static WalkProgress Begin() => new(float.PositiveInfinity, GameTime.Now);

    public WalkProgress Noting(float remaining) => remaining < Closest - LeastGain ? new(remaining, GameTime.Now) : this;

    public bool HasStalledFor(float seconds) => Since.TimeHavePassed(seconds);
}
