namespace Talmora.Tools.Soak;

/// <summary>The wall clock of a random play: it moves with the frames, and jumps either way when the player's computer says so.</summary>
internal sealed class SoakClock : TimeProvider
{
    public DateTimeOffset Now { get; private set; } = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}
