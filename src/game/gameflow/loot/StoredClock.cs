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
}
