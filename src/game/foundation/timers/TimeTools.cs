using Talmora.Engine.Localisation;

namespace Template.Tools;

/// <summary>Wall-clock seconds, and the texts of timer displays. A text without a field for days counts them as hours.</summary>
public static class TimeTools
{
    public static DateTime EpochStart => DateTime.UnixEpoch;

    public static double UTCTimeNowSinceEpoch() => (WallClock.UtcNow - EpochStart).TotalSeconds;

    /// <summary>"2h 1m", "2 hours", "1m 30s", "2 min" or "45 sec", in the player's language.</summary>
    public static string SecToStringTwoWords(float seconds) => Split(seconds) switch
    {
        ( >= 2 and var hours, > 0 and var minutes, _) => Word("time/hours_minutes", $"{hours}h {minutes}m", ("hours", hours), ("minutes", minutes)),
        (1, > 0 and var minutes, _) => Word("time/hour_minutes", $"1h {minutes}m", ("minutes", minutes)),
        (0, > 0 and var minutes, > 0 and var rest) => Word("time/minutes_seconds", $"{minutes}m {rest}s", ("minutes", minutes), ("seconds", rest)),
        _ => SecToStringOneWord(seconds),
    };

    /// <summary>"3 hours", "1 hour", "2 min" or "45 sec", in the player's language. More than 30 minutes round the hours up.</summary>
    public static string SecToStringOneWord(float seconds) => Split(seconds) switch
    {
        (0, 0, var rest) => Word("time/seconds", $"{rest} sec", ("seconds", rest)),
        (0, var minutes, _) => Word("time/minutes", $"{minutes} min", ("minutes", minutes)),
        (1, <= 30, _) => Word("time/hour", "1 hour"),
        var (hours, minutes, _) => Hours(minutes > 30 ? hours + 1 : hours),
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

    private static string Hours(int hours) => Word("time/hours", $"{hours} hours", ("hours", hours));

    /// <summary>The text of the key in the player's language; the English one where no host has texts, as in tools and tests.</summary>
    private static string Word(string key, string english, params (string Name, object Value)[] values) =>
        GameHost.HasCurrent && Texts.Has(key) ? Texts.Get(key, values) : english;

    internal static TimeSpan ToDuration(float seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000d, MidpointRounding.AwayFromZero));

    private static (int Hours, int Minutes, int Seconds) Split(float seconds)
    {
        var whole = Math.Max(0, (int)MathF.Round(seconds));
        return (whole / 3600, whole / 60 % 60, whole % 60);
    }
}
