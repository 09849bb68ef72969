using Korvane.WorldMap.UI;
using Talmora.GameFlow;

namespace Korvane.WorldMap;

/// <summary>Plays the world-map scene when it is opened on its own: the map runs again and again on an energy of its own.</summary>
public sealed partial class WorldMapController_AutoRun : Component
{
    [Authored] internal WorldMapController _worldMapController = null!;
    /// <summary>Where each run starts.</summary>
    [Authored] internal UIWorldMapMarker startLocationMarker = null!;

    protected override void OnFirstFrame()
    {
        if (!GameController.IsPresent)
            StartRoutine(RunForever());
    }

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
