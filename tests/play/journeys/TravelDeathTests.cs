/*
 * Starves a player to death and checks that what he carried waits in a backpack where he fell. The
 * one theory loots the house container, waits out his needs, wakes him at home with nothing, and
 * relaunches some minutes later to take it all back or find it gone.
 */
using Shooter;
using Talmora.Content.Scenes.House;
using Talmora.DeathLoot;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class TravelDeathTests
{
    /// <summary>Full hunger and thirst run out in under 17 minutes, and then health in another 9.</summary>
    private const float StarvingSeconds = 1800;

    /// <summary>
    /// 50 and 61 minutes lie on either side of the hour, and 0 is an immediate relaunch.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(50, true)]
    [InlineData(61, false)]
    public void A_starved_player_wakes_at_home_and_finds_his_backpack_where_he_fell_for_an_hour(int minutesAway, bool isThere)
    {
        using var game = Play.From(Play.AfterPrologue);
        game.WaitUntilIn(HouseScene.Name).WalkTo(HouseScene.Container).Press(Key.E).Wait(0.5f).Click("Take all").Press(Key.Escape);
        var carried = Keys(Player(game).Inventory);
        Assert.Contains("canned_stew", carried);

        game.WaitUntil(() => game.IsShown("Advert") || !game.IsIn(HouseScene.Name), StarvingSeconds);
        // The place must be read before ArriveIn, which ends with the player back at home.
        var fellAt = game.Find("Player").Transform.Position;
        Assert.Contains("You died", game.ShownTexts);
        game.ArriveIn(HouseScene.Name);
        Assert.Empty(Player(game).Inventory);
        Assert.Equal(("80", "80"), (game.TextOf("Needs/Hunger"), game.TextOf("Needs/Thirst")));

        game.Relaunch(away: TimeSpan.FromMinutes(minutesAway)).WaitUntilIn(HouseScene.Name);
        Assert.Equal(isThere, game.IsShown(PlayerDeathLootManager.PlayerBackpackSkin));
        if (!isThere)
            return;

        Assert.True(Vector3.Distance(fellAt, game.Find(PlayerDeathLootManager.PlayerBackpackSkin).Transform.Position) < 0.1f);
        game.WalkTo(PlayerDeathLootManager.PlayerBackpackSkin).TakeAll();
        Assert.Equal(carried, Keys(Player(game).Inventory));
        Assert.False(game.IsShown(PlayerDeathLootManager.PlayerBackpackSkin));
    }

    private static Character Player(Play game) => game.Host.Scenes.Find<Character>()!;

    /// <summary>
    /// Sorting makes the comparison ignore slot order, while duplicates still count.
    /// </summary>
    private static List<string> Keys(SurvivalItemCollection items) => [.. items.Select(item => item.Key).Order()];
}
