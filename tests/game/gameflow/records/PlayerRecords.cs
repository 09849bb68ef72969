/*
 * Builds the Player with its records for the tests of this folder. Create only assembles the
 * objects and puts them in the active scene; Launch also runs Init, which reads the store. Calling
 * Launch twice in one test therefore stands for a relaunch, as both players use the same
 * preference store.
 */
using Korvane.WorldMap;
using Talmora.GameFlow;
using Talmora.Shops;

namespace Talmora.Tests.GameFlow;

/// <summary>The player-wide records on one lasting object, over two locations: "house" to start and wake in, and "woods".</summary>
internal static class PlayerRecords
{
    public static LocationDescriptor House { get; } = new() { _locationKey = "house", _sceneKey = "House" };
    public static LocationDescriptor Woods { get; } = new() { _locationKey = "woods", _sceneKey = "Woods" };
    /// <summary>
    /// Must stay below House and Woods: static initialisers run in textual order, so higher up the
    /// list would hold nulls.
    /// </summary>
    public static LocationDatabase Locations { get; } = new() { _locationDescriptors = [House, Woods] };

    public static Player Create(bool debugLog = false)
    {
        var player = new Player
        {
            _playerEnergy = new PlayerEnergy(),
            _playerWorldLocation = new PlayerWorldLocation { _locationDatabase = Locations, _initialLocation = House, homeLocation = House },
            _playerProgress = new PlayerProgress(),
            _backpackCapacityPurchaseController = new BackpackCapacityPurchaseController(),
            _saveDataPersistence = new SaveDataPersistence { _debugLog = debugLog },
        };
        var lasting = new SceneObject("Player");
        lasting.Add(player._playerEnergy);
        lasting.Add(player._playerWorldLocation);
        lasting.Add(player._playerProgress);
        lasting.Add(player._backpackCapacityPurchaseController);
        lasting.Add(player);
        Scene.Active.Add(lasting);
        return player;
    }

    /// <summary>Loads and applies the stored records, as a launch does.</summary>
    public static Player Launch(TestHost test)
    {
        var player = Create();
        var init = test.Start(player.Init());
        // Init has to finish within Start, so that callers can read the records straight away.
        Assert.False(init.IsRunning);
        return player;
    }
}
