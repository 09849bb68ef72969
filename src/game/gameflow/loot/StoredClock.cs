using Template.Tools;

namespace Talmora.Loot;

/// <summary>
/// The stored form of the clocks that keep counting while the game is closed: a local date as <see cref="DateTime.ToBinary"/>
/// gives it (universal ticks with the local kind in the top bits), and a span as minutes with fraction. A missing field reads
/// as the zero date or a zero span.
/// </summary>
public static class StoredClock
{
    public static long ToStored(DateTime localTime) => localTime.ToBinary();

    public static DateTime ReadDate(JSONObject json, string key, DateTime fallback) =>
        json.ContainsKey(key) ? DateTime.FromBinary(json.GetLong(key)) : fallback;

    public static TimeSpan ReadSpan(JSONObject json, string key, TimeSpan fallback) =>
        json.ContainsKey(key) ? TimeSpan.FromMinutes(json.GetNumber(key)) : fallback;

    /// <summary>When a clock that had counted so much at its save began.</summary>
    public static DateTime StartOf(DateTime saveTime, TimeSpan elapsed) => Shift(saveTime, -(Int128)elapsed.Ticks);

    /// <summary>The moment so long after another.</summary>
    public static DateTime Later(DateTime moment, TimeSpan span) => Shift(moment, span.Ticks);

    // A damaged record can hold figures that put a clock beyond the calendar's ends: it then counts from the first day or
    // falls due on the last, rather than stopping the location from loading.
    private static DateTime Shift(DateTime moment, Int128 ticks) =>
        new((long)Int128.Clamp(moment.Ticks + ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), moment.Kind);
}
