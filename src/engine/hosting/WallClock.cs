namespace Talmora.Engine;

/// <summary>The date and time outside the game. It can jump either way between launches.</summary>
public static class WallClock
{
    public static DateTime UtcNow => GameHost.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => UtcNow.ToLocalTime();
}
