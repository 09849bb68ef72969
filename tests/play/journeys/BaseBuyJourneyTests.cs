/*
 * Covers paying coins for what a recipe lacks at the assembly table: buying, being short of coins,
 * and choosing another recipe. Each test saves a home with BaseHome.With, opens the bench with E
 * and acts through its screen. The outcome is read from the dialogs shown, from the backpack and
 * coins, and from the state of the bench's crafting machine, which Machine looks up afresh on each
 * call.
 */
using Talmora.Buildings.Crafting;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

public sealed class BaseBuyJourneyTests
{
    private const string Table = "Assembly table";

    /// <summary>The body needs three cloth and a rope: two cloth at 3 coins and a rope at 6 are missing.</summary>
    private const int MissingPrice = 12;

    [Fact]
    public void The_player_buys_what_a_recipe_lacks_for_coins_and_the_craft_starts_with_what_he_had_taken()
    {
        using var game = Play.From(BaseHome.With([("cloth", 1)], coins: 100));
        game.WaitUntilIn(HouseScene.Name).WaitForCoins(100);

        game.Approach(Table, within: 1.6f).Press(Key.E).Wait(0.5f).Click("Bench screen/Action/Button").Wait(0.5f);
        Assert.True(game.IsShown("Items dialog"));
        AssertAmountsClearOfIcons(game);
        game.Click("Items dialog/Buy").Wait(0.5f);

        Assert.False(game.IsShown("Items dialog"));
        // His own cloth is used up, and nothing bought is left over in the backpack.
        Assert.Empty(game.Carried());
        Assert.IsType<CraftingState_Crafting>(Machine(game).State);
        game.WaitForCoins(100 - MissingPrice);
        Assert.True(game.IsShown("Bench screen/Action/Progress"));

        // A second opening finds the paid craft at work and asks for nothing more.
        game.Press(Key.Escape).Wait(0.5f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Bench screen/Action/Progress"));
        Assert.False(game.IsShown("Items dialog"));
        game.Press(Key.Escape).Wait(0.5f);

        // The minute lets the craft finish. Still 88 coins afterwards: the payment was saved and
        // is not taken again.
        game.Relaunch(TimeSpan.FromMinutes(1)).WaitUntilIn(HouseScene.Name).WaitForCoins(100 - MissingPrice);
        // With the craft done, the same button hands over the product instead of starting one.
        game.Approach(Table, within: 1.6f).Press(Key.E).Wait(0.5f).Click("Bench screen/Action/Button").Wait(0.5f);
        Assert.Equal(["regular_body"], game.Carried());
    }

    [Fact]
    public void Short_of_coins_the_player_is_offered_coins_and_declining_keeps_his_cloth_and_starts_nothing()
    {
        // 5 coins are below the 12 that the missing items cost.
        using var game = Play.From(BaseHome.With([("cloth", 1)], coins: 5));
        game.WaitUntilIn(HouseScene.Name).WaitForCoins(5);

        game.Approach(Table, within: 1.6f).Press(Key.E).Wait(0.5f).Click("Bench screen/Action/Button").Wait(0.5f);
        game.Click("Items dialog/Buy").Wait(0.5f);
        Assert.True(game.IsShown("Coins dialog"), "Short of coins, the player is offered none");
        game.Click("Coins dialog/Close").Wait(0.5f);
        Assert.False(game.IsShown("Coins dialog"));
        game.Click("Items dialog/Close").Wait(0.5f);

        Assert.False(game.IsShown("Items dialog"));
        Assert.Equal(["cloth"], game.Carried());
        Assert.IsType<CraftingState_Idle>(Machine(game).State);
        game.WaitForCoins(5);

        // The bench still answers: the same recipe is offered for coins again.
        game.Click("Bench screen/Action/Button").Wait(0.5f);
        Assert.True(game.IsShown("Items dialog"));
    }

    [Fact]
    public void Opened_a_second_time_the_bench_crafts_the_recipe_chosen_and_not_its_first()
    {
        // Two cloth are enough for a rope but not for the body, so crafting the wrong recipe would
        // open the items dialog.
        using var game = Play.From(BaseHome.With([("cloth", 2)]));
        game.WaitUntilIn(HouseScene.Name);

        // Closing and reopening first is the case tested: the choice must still count on a second
        // opening.
        game.Approach(Table, within: 1.6f).Press(Key.E).Wait(0.5f).Press(Key.Escape).Wait(0.5f).Press(Key.E).Wait(0.5f);
        game.Click("Bench screen/rope").Click("Bench screen/Action/Button").Wait(0.5f);

        Assert.False(game.IsShown("Items dialog"), "The bench went on to the first recipe, which lacks a rope");
        Assert.Equal("rope", Assert.IsType<CraftingState_Crafting>(Machine(game).State).CurrentRecipe.Key);
        Assert.Empty(game.Carried());
    }

    /// <summary>An amount drawn over the foot of its item's icon is hard to read.</summary>
    private static void AssertAmountsClearOfIcons(Play game)
    {
        foreach (var cell in (string[])["Requirement 0", "Requirement 1"])
        {
            var amount = game.Find($"Items dialog/{cell}/Amount").Require<Label>();
            var bounds = amount.RectTransform.WorldBounds;
            // Uses the height of the text, not of its box, scaled from layout units to the screen.
            // A box with its foot at 200, 40 units high and drawn 60 high, with text of 30 units,
            // gives 200 + 30 × 60 / 40 = 245; with 1 of tolerance the icon may begin at 244.
            var textTop = bounds.Min.Y + amount.PreferredHeight * bounds.Height / amount.RectTransform.Size.Y;
            var iconFoot = game.Find($"Items dialog/{cell}/Icon").Require<RectTransform>().WorldBounds.Min.Y;
            Assert.True(iconFoot >= textTop - 1, $"The amount of {cell} reaches {textTop - iconFoot:0} px up into its icon");
        }
    }

    private static ICraftingStateMachine Machine(Play game) => game.Find(Table).Require<CraftingBuilding>().CraftingStateMachine;
}
