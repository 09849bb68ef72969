namespace Talmora.Tests.Support;

/// <summary>Stored records written by hand, with marks where their dates go.</summary>
internal static class StoredDates
{
    /// <summary>Puts the stored form of now for "{{now}}" and of a minute before the calendar's end for "{{end}}".</summary>
    public static string Fill(string record) => record
        .Replace("{{now}}", $"{WallClock.LocalNow.ToBinary()}", StringComparison.Ordinal)
        .Replace("{{end}}", $"{DateTime.MaxValue.AddMinutes(-1).ToBinary()}", StringComparison.Ordinal);
}
