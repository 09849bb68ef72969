namespace OrbexKit;

/// <summary>The running number of each kind of event, one count per game host.</summary>
internal sealed class EventTags
{
    private readonly Dictionary<string, int> _counts = [];

    public string Next(string prefix)
    {
        _counts.TryAdd(prefix, 0);
        return prefix + _counts[prefix]++;
    }
}
