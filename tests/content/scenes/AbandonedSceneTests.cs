/*
 * Checks that the abandoned street is cut off from the rest of the game: no exit, nothing of the
 * player saved, death loot inactive, and no pin on the world map. Each test starts its own game in
 * the scene it examines and searches the active scene.
 */
using Shooter;
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.WorldMap;
using Talmora.Content.Screens;
using Talmora.DeathLoot;
using Talmora.Engine.Navigation;
using Talmora.Tests.Playing;
using Template.Saveables;

namespace Talmora.Tests.Content;

public sealed class AbandonedSceneTests
{
    [Fact]
    public void The_street_has_no_way_out_keeps_nothing_of_the_player_and_leads_from_the_spawn_to_the_car()
    {
        using var game = Play.In(AbandonedScene.Name).Step(2);
        var scene = Scene.Active;
        var player = scene.FindAll<Character>().Single();
        var spawn = scene.Roots.Single(root => root.Name == AbandonedScene.Spawn).Transform.Position;

        // Inactive objects are searched too, so an exit or a saveable that is merely switched off
        // still fails.
        Assert.Empty(scene.FindAll<LeaveScene>(includeInactive: true));
        Assert.Empty(player.GetAllInChildren<ISaveable>(includeInactive: true));
        Assert.False(scene.FindAll<PlayerDeathLootManager>().Single().isActive);
        var car = scene.Roots.Single(root => root.Name == AbandonedScene.CarTrigger).Transform.Position;
        // Only a complete path will do; one that ends short of the car would leave the player
        // stuck.
        Assert.Equal(PathStatus.Complete, NavigationSystem.Current.FindPath(spawn, car, new NavigationPath()));
    }

    [Fact]
    public void The_map_has_no_pin_for_the_street_behind_the_player()
    {
        using var game = Play.In(WorldMapScene.Name).Step(2);

        // Seeing the house's pin first proves that the map has been built, without which the
        // missing pin below would mean nothing.
        Assert.True(game.IsShown(WorldMapScreen.PinName("house")));
        Assert.DoesNotContain(Scene.Active.FindAll<Transform>(includeInactive: true), found => found.Name == WorldMapScreen.PinName(AbandonedScene.Location));
    }
}
