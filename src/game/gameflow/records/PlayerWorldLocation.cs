using Korvane.WorldMap;
using Template.Saveables;

namespace Talmora.GameFlow;

/// <summary>Where the player is: in a location, or on the world map beside it.</summary>
public sealed class PlayerWorldLocation : SaveableComponent<PlayerWorldLocationData>
{
    [Authored] internal LocationDatabase _locationDatabase = null!;
    /// <summary>Where a new player starts.</summary>
    [Authored] internal LocationDescriptor _initialLocation = null!;
    /// <summary>Where the player wakes after a death.</summary>
    [Authored] internal LocationDescriptor homeLocation = null!;

    private LocationDescriptor? _currentLocation;

    public override string Key => PlayerWorldLocationData.RecordKey;

    public bool IsOnWorldMap { get; private set; }

    /// <summary>The recorded location, or the initial one when none is recorded.</summary>
    public LocationDescriptor CurrentLocation => _currentLocation ?? _initialLocation;

    public LocationDescriptor InitialLocation => _initialLocation;
    public LocationDescriptor HomeLocation => homeLocation;

    public void UpdateWorldLocation(LocationDescriptor? currentLocation, bool isOnWorldMap)
    {
        (_currentLocation, IsOnWorldMap) = (currentLocation, isOnWorldMap);
        NotifyDataChanged();
    }

    public override PlayerWorldLocationData GetSaveData() =>
        new() { LocationKey = CurrentLocation.LocationKey, IsOnWorldMap = IsOnWorldMap };

    /// <summary>A location that the game no longer has is logged and counts as none, so the player starts over at the initial one.</summary>
    public override void ApplySaveData(PlayerWorldLocationData saveData)
    {
        _currentLocation = _locationDatabase.Find(saveData.LocationKey);
        IsOnWorldMap = saveData.IsOnWorldMap && _currentLocation is not null;
        if (_currentLocation is null)
            Log.Warning($"[{nameof(PlayerWorldLocation)}] There is no location \"{saveData.LocationKey}\"; the player starts at the initial one.");
    }
}
