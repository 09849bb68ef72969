namespace Talmora.Tools.Soak;

/// <summary>Moves on with the game's own frames from the moment given, so that a craft ends as play goes on, however fast.</summary>
internal sealed class SteppedClock(DateTimeOffset launch) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => launch.AddSeconds(GameTime.UnscaledNow);
}
