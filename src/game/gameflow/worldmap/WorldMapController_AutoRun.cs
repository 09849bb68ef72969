using Korvane.WorldMap.UI;

namespace Korvane.WorldMap;

/// <summary>Plays the world-map scene when it is opened on its own: the map runs again and again on an energy of its own.</summary>
public sealed partial class WorldMapController_AutoRun : Component
{
    [Authored] internal WorldMapController _worldMapController = null!;
    /// <summary>Where each run starts.</summary>
    [Authored] internal UIWorldMapMarker startLocationMarker = null!;

    protected override void OnFirstFrame()
    {
        if (!IsGameRunning())
            StartRoutine(RunForever());
    }

    // The game's controller sits above the map's module; it is known here only by its name.
    private static bool IsGameRunning() =>
        SceneDirector.Current.FindAll<Component>(includeInactive: true).Exists(component => component.GetType().Name == "GameController");

    private IEnumerator RunForever()
    {
        while (true)
        {
            var run = _worldMapController.Run(startLocationMarker.Descriptor, new TestEnergy(this));
            yield return run.Execute();
            Log.Info($"WorldMapController.Run finished, entering location - {((WorldMapResult_EnterLocation)run.Result).Location.SceneKey}.");
        }
    }
}
