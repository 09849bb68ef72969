using Template.Saveables;
using Template.Tools;

namespace Korvane.WorldMap;

/// <summary>Runs the world map for the game: the traveller is started, and the run ends when the player enters a location.</summary>
public sealed class WorldMapController : Component, IWorldMapRun
{
    [Authored] internal WorldMapTraveler _traveler = null!;

    private bool _enterPressed;

    public WorldMapTraveler Traveler => _traveler;

    ISaveable IWorldMapRun.Traveler => _traveler;

    /// <summary>Runs the map with the traveller standing at the location.</summary>
    public Task<IWorldMapResult> Run(LocationDescriptor currentLocation, IWorldMapTravelerEnergyWritable energy) =>
        new(context => RunMap(context, () => _traveler.Init(currentLocation, energy)));

    /// <summary>
    /// Runs the map with the traveller on the saved route. A route that names a location the game no longer has, or two that
    /// no road joins, is logged and the map ends at once without a result, so that its caller can start it afresh.
    /// </summary>
    public Task<IWorldMapResult> Run(WorldMapTravelerSaveData travelData, IWorldMapTravelerEnergyWritable energy) =>
        new(context => TryInit(travelData, energy) ? RunMap(context, () => { }) : Empty());

    /// <summary>The run ends at the traveller's location, whatever is given.</summary>
    public void EnterLocation(LocationDescriptor location) => _enterPressed = true;

    private bool TryInit(WorldMapTravelerSaveData travelData, IWorldMapTravelerEnergyWritable energy)
    {
        try
        {
            _traveler.Init(travelData, energy);
            return true;
        }
        catch (InvalidOperationException exception)
        {
            Log.Warning($"[{nameof(WorldMapController)}] The saved route from \"{travelData.CurrentLocationKey}\" to \"{travelData.TargetLocationKey}\" cannot be followed: {exception.Message}");
            return false;
        }
    }

    private static IEnumerator Empty()
    {
        yield break;
    }

    private IEnumerator RunMap(ITaskContext<IWorldMapResult> context, Action init)
    {
        init();
        _enterPressed = false;
        while (!_enterPressed)
            yield return null;

        if (_traveler.IsTraveling.Value)
            throw new InvalidOperationException("Trying to enter location while still traveling");
        context.SetResult(new WorldMapResult_EnterLocation(_traveler.CurrentLocation!));
    }
}
