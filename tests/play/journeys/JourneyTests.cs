/*
 * Follows a new player between home, the map and the woods, and checks that relaunches keep the
 * place and the progress of a walk. The journeys start from the profile left by the prologue and
 * drive the game through keys and buttons. What the game believes is then read from the controller
 * and the map's traveller, which are looked up in the running scenes.
 */
using Korvane.Interactables.ItemContainers;
using Korvane.WorldMap;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.GameFlow;

namespace Talmora.Tests.Playing;

public sealed class JourneyTests
{
    [Fact]
    public void A_new_player_wakes_at_home_and_is_still_there_after_a_relaunch()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.WaitUntilIn(HouseScene.Name);
        var spawn = game.Find(HouseScene.Spawn).Transform.Position;
        Assert.True(Vector3.Distance(spawn, game.Find("Player").Transform.Position) < 0.5f);

        game.Relaunch();

        game.WaitUntilIn(HouseScene.Name);
        // Guards against a second launch that resumes on the map instead of in the house.
        Assert.False(Controller(game).Player.WorldMap.IsOnWorldMap);
    }

    [Fact]
    public void The_marauders_rucksack_at_home_holds_his_supper_and_opens_to_the_player()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.WaitUntilIn(HouseScene.Name);
        var rucksack = game.Find(HouseScene.Container).Require<ItemContainer>();
        // The filter lets the rucksack hold other things too, but the two foods must be there once
        // each and in this order.
        Assert.Equal(["canned_stew", "water_bottle"], rucksack.Items.Select(item => item.Key).Where(key => key is "canned_stew" or "water_bottle"));

        game.WalkTo(HouseScene.Container).Press(Key.E).Wait(0.5f);

        Assert.True(game.IsShown("Container screen"));
    }

    [Fact]
    public void The_way_out_of_home_leads_to_the_map_and_the_walk_from_there_to_the_woods()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.WaitUntilIn(HouseScene.Name);

        game.WalkTo(HouseScene.Exit).Press(Key.E);
        game.WaitUntilOnMap();
        game.Click(WorldMapScreen.PinName("woods")).Click("Action");
        Assert.True(Traveler(game).IsTraveling.Value);

        // The walk takes 300 m at a walker's pace; there the player goes in.
        game.WaitUntil(() => !Traveler(game).IsTraveling.Value, limitSeconds: 400);
        Assert.Equal("woods", Traveler(game).CurrentLocation?.LocationKey);
        // The button that sent the walker off now lets him in, and an advert has to be closed
        // before the woods load.
        game.Click("Action").WaitUntil(() => game.IsShown("Advert")).Click("Close");
        game.WaitUntilIn(WoodsScene.Name);
        Assert.Equal("woods", Controller(game).Player.WorldMap.CurrentLocation.LocationKey);
    }

    [Fact]
    public void A_relaunch_on_the_way_keeps_the_walker_on_the_road()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.WaitUntilIn(HouseScene.Name);
        game.WalkTo(HouseScene.Exit).Press(Key.E);
        game.WaitUntilOnMap();
        game.Click(WorldMapScreen.PinName("woods")).Click("Action").Wait(40);
        var walked = Traveler(game).TraveledDistance.Value;
        // Forty seconds at 0.75 m a second make 30 m, the same pace that covers 300 m in the 400
        // seconds allowed above.
        Assert.True(walked > 30, $"{walked} m walked");

        game.Relaunch();

        game.WaitUntilOnMap();
        Assert.Equal("woods", Traveler(game).TargetLocation?.LocationKey);
        // At least as far, not exactly: the walker may have gone on since the relaunch, but must
        // not have lost ground.
        Assert.True(Traveler(game).TraveledDistance.Value >= walked, $"{Traveler(game).TraveledDistance.Value} m walked after the relaunch");
    }

    private static GameController Controller(Play game) => game.Host.Scenes.Find<GameController>()!;

    /// <summary>
    /// Looked up afresh on each call, so it still answers for the running game after a relaunch.
    /// </summary>
    private static WorldMapTraveler Traveler(Play game) => game.Host.Scenes.Find<WorldMapTraveler>()!;
}
