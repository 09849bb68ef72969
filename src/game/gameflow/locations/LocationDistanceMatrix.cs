namespace Korvane.WorldMap;

/// <summary>Walking distances between pairs of locations. One entry serves both directions; a pair without one is not connected.</summary>
public sealed partial class LocationDistanceMatrix : DataAsset
{
    public const string Path = "LocationDistanceMatrix";

    [Authored] internal DistanceBetweenLocations[] _entries = [];

    public IReadOnlyList<DistanceBetweenLocations> Entries => _entries;

    /// <exception cref="InvalidOperationException">More than one entry joins the two locations.</exception>
    public bool TryGetDistance(LocationDescriptor from, LocationDescriptor to, out float distance)
    {
        var entry = _entries.SingleOrDefault(entry => entry.Joins(from, to));
        distance = entry?.DistanceMeters ?? 0;
        return entry is not null;
    }
}
