/*
 * Gathers one find in the woods and counts what is growing before, after, and over two relaunches
 * with time away. The count must stay one short until the half hour is over, then be full again.
 */
using Korvane.Interactables.CollectableItems;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class ForageJourneyTests
{
    [Fact]
    public void What_is_gathered_in_the_woods_grows_again_only_once_its_half_hour_has_passed_away()
    {
        using var game = Play.From(Play.Saved("woods", []));
        game.WaitUntilIn(WoodsScene.Name);
        var spawn = game.Find("Player").Transform.Position;
        var nearest = Growing(game).MinBy(find => Vector3.Distance(find.Transform.Position, spawn))!;
        var shown = Growing(game).Count;

        game.Approach(nearest.SceneObject.Name).Press(Key.E).Wait(0.5f);

        Assert.Equal(shown - 1, Growing(game).Count);
        Assert.Contains(game.Host.Scenes.Find<Shooter.Character>()!.Inventory, item => item.Key == nearest.ItemDescriptor.Key);

        game.Relaunch(away: TimeSpan.FromMinutes(20)).WaitUntilIn(WoodsScene.Name);
        Assert.Equal(shown - 1, Growing(game).Count);

        // Twenty minutes and twelve make 32, past the half hour, though neither is enough alone;
        // so the time away must add up over both relaunches.
        game.Relaunch(away: TimeSpan.FromMinutes(12)).WaitUntilIn(WoodsScene.Name);
        Assert.Equal(shown, Growing(game).Count);
    }

    private static List<CollectableItem> Growing(Play game) => game.Host.Scenes.FindAll<CollectableItem>();
}
