namespace Template.Tools;

/// <summary>Wall-clock seconds, and the texts of timer displays. A text without a field for days counts them as hours.</summary>
public static class TimeTools
{
    public static DateTime EpochStart => DateTime.UnixEpoch;

    public static double UTCTimeNowSinceEpoch() => (WallClock.UtcNow - EpochStart).TotalSeconds;

    /// <summary>"2h 1m", "2 hours", "1m 30s", "2 min" or "45 sec".</summary>
    public static string SecToStringTwoWords(float seconds) => Split(seconds) switch
    {
        ( > 0 and var hours, > 0 and var minutes, _) => $"{hours}h {minutes}m",
        (0, > 0 and var minutes, > 0 and var rest) => $"{minutes}m {rest}s",
        _ => SecToStringOneWord(seconds),
    };

    /// <summary>"3 hours", "1 hour", "2 min" or "45 sec". More than 30 minutes round the hours up.</summary>
    public static string SecToStringOneWord(float seconds) => Split(seconds) switch
    {
        (0, 0, var rest) => $"{rest} sec",
        (0, var minutes, _) => $"{minutes} min",
        (1, <= 30, _) => "1 hour",
        var (hours, minutes, _) => $"{(minutes > 30 ? hours + 1 : hours)} hours",
    };

    /// <summary>"01:02:05", with the days in front from one day on.</summary>
    public static string SecToStringTo_HH_MM_SS(float seconds)
    {
        var duration = ToDuration(seconds).Duration();
        return duration.ToString(duration.Days > 0 ? @"dd\:hh\:mm\:ss" : @"hh\:mm\:ss");
    }

    /// <inheritdoc cref="ToStringTo_MM_SS"/>
    public static string SecToStringTo_MM_SS(float seconds) => ToStringTo_MM_SS(ToDuration(seconds));

    /// <summary>"02:05", with the hours in front from one hour on.</summary>
    public static string ToStringTo_MM_SS(TimeSpan duration)
    {
        var hours = (int)duration.Duration().TotalHours;
        var rest = duration.ToString(@"mm\:ss");
        return hours > 0 ? $"{hours:00}:{rest}" : rest;
    }

    internal static TimeSpan ToDuration(float seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000d, MidpointRounding.AwayFromZero));

    private static (int Hours, int Minutes, int Seconds) Split(float seconds)
    {
        var whole = Math.Max(0, (int)MathF.Round(seconds));
        return (whole / 3600, whole / 60 % 60, whole % 60);
    }
}
