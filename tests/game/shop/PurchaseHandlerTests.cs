using Korvane.WorldMap.UI;
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Items;
using Talmora.Offline;
using Talmora.Shops;
using Talmora.Tests.GameFlow;
using Template.Items;

namespace Talmora.Tests.Shops;

/// <summary>
/// Plays purchases through PurchaseHandler with real dialogs: paying from the purse, offering a
/// coin pack when coins fall short, and selling items and energy. PurchaseHandlerGame sets up the
/// shop and collects each callback in Answers, so an empty text means that the handler has not
/// answered yet. A test calls the handler, waits for a dialog with Shows, clicks, and then steps a
/// frame so that the waiting routine can act. Coins, energy, answers and logged choices are
/// compared together, since an answer without its payment, or the reverse, would be wrong.
/// </summary>
public sealed class PurchaseHandlerTests
{
    /// <summary>
    /// Log lines in which the handler records the player's choice, compared in full with
    /// game.Choices.
    /// </summary>
    private const string Accepted = "Игрок согласился докупить, запускаем транзакцию.", Declined = "Игрок отказался докупать.";

    /// <summary>
    /// The last case is the boundary: a price equal to the purse is covered and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(500, 300, 200)]
    [InlineData(500, 0, 500)]
    [InlineData(300, 300, 0)]
    public void A_price_that_the_purse_covers_is_paid_without_a_dialog(int coins, int price, int coinsLeft)
    {
        using var game = new PurchaseHandlerGame { Coins = coins };

        game.Handler.TryPurchase(new PurchaseData(Price(price)), game.Answer);

        // Checked before any frame is stepped: a covered price is answered within the call itself.
        Assert.Equal(("true", coinsLeft), (game.Answers, game.Coins));
        Assert.False(game.Play.Step().IsShown("Coins dialog"));
    }

    /// <summary>
    /// The shortfall decides, not the price: 300 - 120 = 180 fits the 500 pack, 500 fits it
    /// exactly, and 501 needs 1,200. A shortfall of 9,000 exceeds all packs, so the largest is
    /// offered although it does not suffice.
    /// </summary>
    [Theory]
    [InlineData(120, 300, "500")]
    [InlineData(0, 500, "500")]
    [InlineData(0, 501, "1,200")]
    [InlineData(100, 9100, "8,000")]
    public void Coins_that_fall_short_offer_the_smallest_pack_that_covers_them_else_the_largest(
        int coins, int price, string offered)
    {
        using var game = new PurchaseHandlerGame { Coins = coins };

        game.Handler.TryPurchase(new PurchaseData(Price(price)), game.Answer);

        game.Shows("Coins dialog");
        Assert.Equal(offered, game.Play.TextOf("Coins dialog/Amount"));
        Assert.Equal(["Not enough coins", "Top up your coins to pay for it."], game.Play.ShownTexts[..2]);
        Assert.Empty(game.Play.ClippedLabels);
        Assert.Equal("", game.Answers);

        game.Play.Click("Coins dialog/Close").Step();

        Assert.Equal(("false", coins, Declined), (game.Answers, game.Coins, game.Choices));
        Assert.False(game.Play.IsShown("Coins dialog"));
    }

    [Fact]
    public void A_bought_pack_shows_its_reward_but_leaves_the_purchase_under_way_unpaid()
    {
        using var game = new PurchaseHandlerGame { Coins = 120 };
        game.Handler.TryPurchase(new PurchaseData(Price(300)), game.Answer);

        game.Shows("Coins dialog").Play.Click("Coins dialog/Buy");
        game.Play.WaitUntil(() => game.Play.IsShown("Purchase sheet")).Click("Purchase sheet/Buy");
        // Escape must not dismiss the reward: the coins are in (120 + 500 = 620), but the answer
        // waits for Take.
        game.Shows("Purchase reward").Play.Press(Key.Escape);

        Assert.Equal((620, "500"), (game.Coins, game.Play.TextOf("Purchase reward/Rewards")));
        Assert.Equal("", game.Answers);

        game.Play.Click("Purchase reward/Take").Wait(0.3f);
        // The answer is false although the pack was bought, as the 300 coins were not taken. The
        // caller has to try again, and the second attempt below pays: 620 - 300 = 320.
        Assert.Equal(("false", Accepted), (game.Answers, game.Choices));
        Assert.False(game.Play.IsShown("Purchase reward") || game.Play.IsShown("Coins dialog"));

        game.Handler.TryPurchase(new PurchaseData(Price(300)), game.Answer);
        Assert.Equal(("false true", 320), (game.Answers, game.Coins));
    }

    [Fact]
    public void A_pack_purchase_that_fails_keeps_the_offer_open_until_the_player_closes_it()
    {
        using var game = new PurchaseHandlerGame(services => services.Store.Payment = StorePayment.Cancel) { Coins = 0 };
        game.Handler.TryPurchase(new PurchaseData(Price(100)), game.Answer);

        game.Shows("Coins dialog").Play.Click("Coins dialog/Buy").Wait(1);

        game.Play.ExpectError($"Purchase failed {ShopGame.Coins500} with result UserCancelled");
        Assert.True(game.Play.IsShown("Coins dialog"));
        Assert.Equal("", game.Answers);

        game.Play.Click("Coins dialog/Close").Step();
        // Both choices are logged, in order: agreeing to the purchase that failed, then closing
        // the offer.
        Assert.Equal(("false", 0, $"{Accepted}\n{Declined}"), (game.Answers, game.Coins, game.Choices));
    }

    [Fact]
    public void Missing_items_are_bought_once_the_coins_suffice_and_the_dialog_waits_meanwhile()
    {
        using var game = new PurchaseHandlerGame { Coins = 100 };
        var database = ItemDatabase.Instance;
        SurvivalItemAmountDefinition Needs(string key, int amount) => new(database.GetItemDescriptor<SurvivalItemDescriptor>(key), amount);
        // Two of the four planks are held, so the first cell shows 2 out of 4 with the held amount
        // in colour.
        ISurvivalItem[] held = [(ISurvivalItem)database.Create("plank", 2)];

        game.Handler.TryPurchaseItems(Price(300), held, [Needs("plank", 4), Needs("nail", 10), Needs("rope", 2)], game.Answer);

        game.Shows("Items dialog");
        var cells = game.Handler._purchaseItemsDialog._requirements;
        Assert.Equal([true, true, true, false, false], cells.Select(cell => cell.SceneObject.IsActiveSelf));
        Assert.Equal("<color=#fe4b46>2</color><size=85%><color=#b8b8b8>/4", cells[0]._amount.Text);

        game.Play.Click("Items dialog/Buy");
        game.Shows("Coins dialog").Play.Click("Coins dialog/Close").Step();
        Assert.True(game.Play.IsShown("Items dialog"));
        // Closing the coin offer leads back to the items dialog. The purchase is still undecided,
        // so no answer has been given.
        Assert.Equal((100, ""), (game.Coins, game.Answers));

        // Coins arriving from elsewhere are enough: the price is checked against the purse anew on
        // each click, and 450 - 300 = 150 remain.
        game.Coins = 450;
        game.Play.Click("Items dialog/Buy").Step();

        Assert.Equal(("true", 150), (game.Answers, game.Coins));
        Assert.False(game.Play.IsShown("Items dialog"));
    }

    [Fact]
    public void Without_a_purse_the_items_are_not_sold_and_the_dialog_still_closes()
    {
        using var game = new PurchaseHandlerGame(givesPurse: false);
        game.Handler.TryPurchaseItems(Price(8), [], [], game.Answer);

        game.Shows("Items dialog").Play.Click("Items dialog/Buy").Step();

        // With no purse the click is refused with an error, but the dialog has to stay usable so
        // that Escape can still give the caller its answer.
        Assert.True(game.Play.IsShown("Items dialog"));
        Assert.Equal("", game.Answers);
        game.Play.ExpectError(PurchaseHandler.NoPurseError);

        game.Play.Press(Key.Escape).Step();
        Assert.Equal("false", game.Answers);
        Assert.False(game.Play.IsShown("Items dialog"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_the_items_answers_false_and_takes_nothing(bool byEscape)
    {
        using var game = new PurchaseHandlerGame { Coins = 1000 };
        game.Handler.TryPurchaseItems(Price(300), [], [], game.Answer);

        game.Shows("Items dialog");
        if (byEscape)
            game.Play.Press(Key.Escape).Step();
        else
            game.Play.Click("Items dialog/Close").Step();

        Assert.Equal(("false", 1000, Declined), (game.Answers, game.Coins, game.Choices));
    }

    [Fact]
    public void Energy_comes_from_the_smallest_coin_pack_and_may_pass_the_maximum()
    {
        using var game = new PurchaseHandlerGame { Coins = 500 };
        game.Handler.TryPurchaseEnergy(game.Answer);

        game.Shows("Energy dialog");
        Assert.Equal(("50", "Buy for <sprite=\"Gold_coin\" index=1> 100"), (game.Play.TextOf("Energy dialog/Amount"), game.Play.TextOf("Energy dialog/Buy")));
        game.Play.Click("Energy dialog/Buy").Step();

        // 100 coins buy 50 energy on top of the 100 at the start; the sum is not cut back to the
        // maximum.
        Assert.Equal(("true", 400, 150), (game.Answers, game.Coins, game.Shop.Energy.CurrentEnergy));
        Assert.Equal(["energy_buy energy_50"], game.Shop.Events);
        Assert.False(game.Play.IsShown("Energy dialog"));
    }

    [Fact]
    public void A_run_that_the_map_refuses_offers_energy_for_coins()
    {
        using var game = new PurchaseHandlerGame { Coins = 500 };
        var map = new WorldMapFixture();
        var screen = WorldMapScreen.Add(Scene.Active.AddCanvas("Map"), map.Controller, []);
        // The invoker links the two: it hears that the map has refused the run and asks the
        // handler for energy. The step after it lets the component start before the button is
        // pressed.
        screen.SceneObject.Add(new BuyEnergyInvoker { worldMap = screen, _purchaseHandler = game.Handler });
        game.Play.Step();

        screen.OnRunPressed();

        game.Shows("Energy dialog");
        game.Play.Click("Energy dialog/Buy").Step();
        Assert.Equal((400, 150), (game.Coins, game.Shop.Energy.CurrentEnergy));
    }

    [Fact]
    public void Energy_sold_under_a_key_without_an_event_is_still_completed()
    {
        var pack = new ShopItemData_Energy
        {
            _key = "quorith.energy.item09",
            _price = new HardCurrencyPrice(60),
            _consumable = new SurvivalEnergy { _amount = 20 },
        };
        using var game = new PurchaseHandlerGame(author: ShopGame.Selling(pack)) { Coins = 100 };
        game.Handler.TryPurchaseEnergy(game.Answer);

        game.Shows("Energy dialog").Play.Click("Energy dialog/Buy").Step();

        // The key has no event of its own, so none is sent, but the sale is complete: 100 - 60
        // coins and 100 + 20 energy.
        Assert.Equal(("true", 40, 120), (game.Answers, game.Coins, game.Shop.Energy.CurrentEnergy));
        Assert.False(game.Play.IsShown("Energy dialog"));
        Assert.Empty(game.Shop.Events);
    }

    [Fact]
    public void Energy_that_the_coins_do_not_cover_keeps_its_dialog_open()
    {
        using var game = new PurchaseHandlerGame { Coins = 40 };
        game.Handler.TryPurchaseEnergy(game.Answer);

        game.Shows("Energy dialog").Play.Click("Energy dialog/Buy");
        game.Shows("Coins dialog").Play.Click("Coins dialog/Close").Step();

        // Turning down the coins does not turn down the energy: its dialog stays, and the answer
        // comes when that one is closed.
        Assert.True(game.Play.IsShown("Energy dialog"));
        Assert.Equal(("", 40, 100), (game.Answers, game.Coins, game.Shop.Energy.CurrentEnergy));
        game.Play.Click("Energy dialog/Close").Step();
        Assert.Equal("false", game.Answers);
    }

    [Theory]
    [InlineData("Buy", ShopGame.Coins500)]
    [InlineData("Close", null)]
    public void The_shop_is_told_which_pack_the_player_chose(string button, string? chosen)
    {
        using var game = new PurchaseHandlerGame { Coins = 0 };
        var answer = game.Handler.ShowBuyResourceDialog(CurrencyType.Coin, 200);
        // The returned task does nothing until its routine runs, so the caller has to start it.
        game.Handler.StartRoutine(answer.Execute());

        game.Shows("Coins dialog").Play.Click($"Coins dialog/{button}").Step();

        Assert.Equal((true, chosen), (answer.IsFinished, answer.Result?.Key));
        Assert.False(game.Play.IsShown("Coins dialog"));
        // The dialog reports the chosen pack and buys nothing itself; paying for it is left to the
        // caller.
        Assert.Equal(0, game.Coins);
    }

    [Fact]
    public void A_shop_without_coin_packs_refuses_a_shortfall_at_once_and_offers_nothing_to_buy()
    {
        using var game = new PurchaseHandlerGame(author: ShopGame.Selling()) { Coins = 10 };
        game.Handler.TryPurchase(new PurchaseData(Price(300)), game.Answer);
        game.Handler.TryPurchaseEnergy(game.Answer);
        // Both calls answer false without a dialog or a frame in between, since no coin or energy
        // pack is for sale.
        Assert.Equal(("false false", 10), (game.Answers, game.Coins));

        var answer = game.Handler.ShowBuyResourceDialog(CurrencyType.Coin, 200);
        game.Handler.StartRoutine(answer.Execute());
        game.Shows("Coins dialog");
        // Asked for directly, the dialog still opens, but without an offer or a Buy button,
        // leaving Close as the way out with a null result.
        Assert.Equal((false, false), (game.Play.IsShown("Coins dialog/Buy"), game.Play.IsShown("Coins dialog/Offer")));
        game.Play.Click("Coins dialog/Close").Step();
        Assert.Equal((true, null), (answer.IsFinished, answer.Result));
    }

    [Fact]
    public void Confirming_a_payable_price_is_refused_and_takes_nothing()
    {
        using var game = new PurchaseHandlerGame { Coins = 500 };

        game.Handler.TryPurchase(new PurchaseData(Price(100)), game.Answer, confirmPurchase: true);

        game.Play.ExpectError("Confirming an in-game purchase is not supported");
        // The callback is not called at all, not even with false, so a caller that waits for an
        // answer gets none.
        Assert.Equal(("", 500), (game.Answers, game.Coins));
    }

    private static CurrencyPack Price(long coins) => [new Currency(CurrencyType.Coin, coins)];
}
