/*
 * Follows the game from launch through locations, map, death, reset and relaunch, and checks what
 * the preference store holds on the way. A typical test reaches the house, asks to leave, waits
 * for the map, moves the traveller and enters again. Requests such as RequestLeave or Enter only
 * ask; the change of state happens in the steps that the Until methods run, so assertions about
 * the new state belong after them.
 */
using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.GameFlow;
using Talmora.Shops;

namespace Talmora.Tests.GameFlow;

public sealed class GameFlowTests
{
    [Fact]
    public void A_first_launch_starts_in_the_initial_location_and_leaving_it_records_the_player_on_the_map_beside_it()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House);

        // The record is compared as raw text, so the order and spelling of these neighbouring
        // fields matter.
        Assert.Contains("\"locationKey\":\"house\",\"isOnWorldMap\":false", game.Store.GetString("gameUserData_playerWorldLocation"));
        // The shared journal shows the order: the player is ready first, then loot and
        // collectables each load before they are set up.
        Assert.Equal(["player init, alive", "loot load", "loot setup 3", "collectables load", "collectables init 3"], game.Character.Journal);

        game.Battle.RequestLeave();
        game.UntilOnMap();

        Assert.Contains("\"locationKey\":\"house\",\"isOnWorldMap\":true", game.Store.GetString("gameUserData_playerWorldLocation"));
        // The same object and not a copy, so energy spent on the map is the player's own.
        Assert.Same(game.Player.Energy, game.WorldMap.Energy);
        Assert.Contains("\"currentLocationKey\":\"house\",\"targetLocationKey\":null", game.Store.GetString("gameUserData_worldMapTraveler"));
    }

    [Fact]
    public void A_relaunch_on_the_map_resumes_the_saved_route_without_rewriting_the_location()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House).Then(() => game.Battle.RequestLeave()).UntilOnMap();
        game.WorldMap.Traveler.Travel(FlowScenes.WoodsLocation);
        // Read after the journey began, so the comparison below covers only what the relaunch does
        // to the record.
        var location = game.Store.GetString("gameUserData_playerWorldLocation");

        game.Relaunch().UntilOnMap();

        Assert.Equal("woods", game.WorldMap.Traveler.Target);
        Assert.Equal(location, game.Store.GetString("gameUserData_playerWorldLocation"));
    }

    [Fact]
    public void A_saved_route_to_a_place_the_game_no_longer_has_gives_way_to_a_fresh_start_at_the_players_location()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House).Then(() => game.Battle.RequestLeave()).UntilOnMap();
        // Replaces the stored route behind the running game's back. On the next launch
        // FakeTraveler looks up "atlantis" and throws, the resumed run fails, and the flow starts
        // a new one at the player's location. The expected error at the end shows that the planted
        // text outlived the quit.
        game.Store.SetString("gameUserData_worldMapTraveler",
            """{"key":"worldMapTraveler","type":"worldMapTraveler","currentLocationKey":"atlantis"}""");

        game.Relaunch().UntilOnMap();

        Assert.Same(FlowScenes.HouseLocation, game.WorldMap.Traveler.Current);
        Assert.Contains("\"currentLocationKey\":\"house\"", game.Store.GetString("gameUserData_worldMapTraveler"));
        game.Test.ExpectError("There is no location \"atlantis\"");
    }

    [Fact]
    public void A_location_restores_its_saveables_writes_each_change_and_what_is_still_gathered_when_it_is_left()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House);
        game.Counter.Add();
        // No step has run since Add, so the record is written as soon as the change is announced.
        Assert.Contains("\"count\":1", game.Store.GetString("gameUserData_House_Counter"));

        // Raises the count to 2 without an announcement. Only the write on leaving can bring that
        // 2 into the store.
        game.Counter.AddQuietly();
        game.Battle.RequestLeave();
        game.UntilOnMap();
        Assert.Contains("\"count\":2", game.Store.GetString("gameUserData_House_Counter"));

        game.WorldMap.Enter();
        game.UntilInLocation(FlowScenes.House);
        // The scene was built anew with a counter at 0, so the 2 comes from the store.
        Assert.Equal(2, game.Counter.Count);
    }

    [Fact]
    public void Closing_the_window_inside_a_location_writes_what_its_objects_still_gather()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House);
        // Nothing announces this change, so the 1 after the relaunch shows that quitting writes
        // it.
        game.Counter.AddQuietly();

        game.Relaunch().UntilInLocation(FlowScenes.House);

        Assert.Equal(1, game.Counter.Count);
    }

    [Fact]
    public void Entering_a_location_from_the_map_loads_it_with_its_additive_scenes_and_records_it()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House).Then(() => game.Battle.RequestLeave()).UntilOnMap();
        // Init puts the traveller in the woods at once, with no journey. Enter then ends the map
        // run with that location.
        game.WorldMap.Traveler.Init(FlowScenes.WoodsLocation);

        game.WorldMap.Enter();
        game.UntilInLocation(FlowScenes.Woods);

        // The main scene comes first, then the additive ones in the order the descriptor lists
        // them.
        Assert.Equal([FlowScenes.Woods, FlowScenes.North, FlowScenes.South], SceneDirector.Current.Loaded.Select(scene => scene.Name));
        Assert.Contains("\"locationKey\":\"woods\",\"isOnWorldMap\":false", game.Store.GetString("gameUserData_playerWorldLocation"));
    }

    [Fact]
    public void Backpack_slots_bought_in_the_store_on_the_map_arrive_with_the_next_location()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House).Then(() => game.Battle.RequestLeave()).UntilOnMap();
        game.WorldMap.Traveler.Init(FlowScenes.WoodsLocation);
        // Raises the purchase directly, without its dialog, while the map scene has no location
        // character. The slots have to be carried over to the one in the next scene.
        ShopController.Instance!.BackpackCapacityPurchase.OnBackpackCapacityIAP();

        game.WorldMap.Enter();
        game.UntilInLocation(FlowScenes.Woods);

        Assert.Equal(15, SceneDirector.Current.Find<CharacterBackpackCapacity>()!.Backpack.Capacity);
    }

    [Fact]
    public void The_map_and_each_location_sell_from_their_own_purse_and_show_the_players_energy()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House);
        AssertSellsAndShows();

        game.Battle.RequestLeave();
        game.UntilOnMap();
        AssertSellsAndShows();

        // Runs once in each scene, because the handler has to be bound again after each change.
        // Single also checks that the active scene has just one active purse. The header is
        // hidden, so its energy is found only with inactive objects included.
        void AssertSellsAndShows()
        {
            var handler = SceneDirector.Current.Find<PurchaseHandler>()!;
            Assert.Same(Scene.Active.FindAll<PlayerCurrency>(includeInactive: false).Single(), handler.PlayerCurrency);
            Assert.Same(game.Player.Energy, handler.PlayerEnergy);
            Assert.Equal(100, SceneDirector.Current.Find<UIHeaderEnergy>(includeInactive: true)!.Value);
        }
    }

    [Fact]
    public void A_death_wakes_the_player_at_home_and_a_relaunch_after_it_starts_there()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House).Then(() => game.Battle.RequestLeave()).UntilOnMap();
        game.WorldMap.Traveler.Init(FlowScenes.WoodsLocation);
        game.WorldMap.Enter();
        game.UntilInLocation(FlowScenes.Woods);

        game.Character.Health.Kill();
        // Cannot hold too early, as Woods is still the active scene when the character dies. The
        // house is home in the start scene's setup, so no map run lies between.
        game.UntilInLocation(FlowScenes.House);
        Assert.Contains(game.Test.Logged, static entry => entry.Message == "woods finished with BattleResult_PlayerDeath (Killed)");
        game.Relaunch().UntilInLocation(FlowScenes.House);

        Assert.Contains("\"locationKey\":\"house\"", game.Store.GetString("gameUserData_playerWorldLocation"));
    }

    [Fact]
    public void A_reset_deletes_everything_and_starts_over_in_the_initial_location_at_full_energy()
    {
        using var game = new FlowGame();
        game.UntilInLocation(FlowScenes.House);
        // Energy, tutorial and counter all leave their starting values, so each check below would
        // fail if the reset missed it.
        game.Player.Energy.CurrentEnergy = 20;
        game.Player.Progress.SetTutorialFinished(true);
        game.Counter.Add();

        game.Battle.RequestResetGame();
        // The old run in the house would still satisfy UntilInLocation right after the request.
        // Waiting for InitGameState first makes sure that the checks look at the new run.
        game.Until(() => game.State is InitGameState).UntilInLocation(FlowScenes.House);

        Assert.Equal(100, game.Player.Energy.CurrentEnergy);
        Assert.False(game.Player.Progress.IsTutorialFinished);
        Assert.Equal(0, game.Counter.Count);
        // The full energy is the starting value and not a saved one, as no record of it remains.
        Assert.DoesNotContain("gameUserData_playerEnergy", game.Store.Keys);
    }

    [Fact]
    public void The_game_flow_events_come_once_a_location_is_restored_and_once_its_run_ended()
    {
        using var game = new FlowGame();
        List<string> events = [];
        // The handlers are attached once the state machine exists and before the house has loaded,
        // so the first event is not missed.
        game.Until(() => game.Controller.StateMachine is not null);
        game.Controller.OnLocationLoaded += location => events.Add($"loaded {location} {game.Counter.Count}");
        game.Controller.OnBattleFinished += (result, location) => events.Add($"finished {location} {result.GetType().Name}");
        // Planted before the location restores its saveables. "loaded house 5" then proves that
        // the event comes after restoring; a counter not yet restored would give 0.
        game.Store.SetString("gameUserData_House_Counter", """{"key":"House_Counter","type":"flowCounter","count":5}""");

        game.UntilInLocation(FlowScenes.House).Then(() => game.Battle.RequestLeave()).UntilOnMap();

        Assert.Equal(["loaded house 5", "finished house BattleResult_ExitToWorldMap"], events);
    }
}
