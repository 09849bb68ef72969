namespace Korvane.WorldMap;

/// <summary>Every location of the game.</summary>
public sealed class LocationDatabase : DataAsset
{
    public const string Path = "LocationDatabase";

    [Authored] internal LocationDescriptor[] _locationDescriptors = [];

    public IEnumerable<LocationDescriptor> LocationDescriptors => _locationDescriptors;

    /// <exception cref="InvalidOperationException">No location, or more than one, has that key.</exception>
    public LocationDescriptor Get(string locationKey) =>
        Find(locationKey) ?? throw new InvalidOperationException($"There is no location \"{locationKey}\"");

    /// <summary>Null when no location has the key; several with it are still an error.</summary>
    public LocationDescriptor? Find(string locationKey)
    {
        var found = _locationDescriptors.Where(descriptor => descriptor.LocationKey == locationKey).Take(2).ToList();
        return found.Count < 2 ? found.FirstOrDefault() : throw new InvalidOperationException($"Several locations have the key \"{locationKey}\"");
    }
}
