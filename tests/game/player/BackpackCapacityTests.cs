/*
 * Exercises buying extra backpack slots with coins, adverts and a store purchase, from the offer
 * shown in the popup to the slots granted and the counter kept in PreferenceStore. NewCharacter
 * builds the screen, popup and character and connects them to the one _offer, replacing _popup
 * each time. A relaunch is imitated by destroying the character, stepping and calling NewCharacter
 * again, while _offer, _purse and the stored counter live on. PurchaseSlot has to run before
 * Advert or Coins are used, because it fills the rows they read.
 */
using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;
using Talmora.Shops;
using Talmora.UI;
using Template.Ads;
using Template.ShopImpl;
using static Talmora.Tests.Shops.Purchases;
using static Talmora.Tests.Support.TestItems;
using Status = Talmora.Shops.BackpackCapacityPurchaseController.PurchaseStatus;

namespace Talmora.Tests.Players;

public sealed class BackpackCapacityTests : IDisposable
{
    private readonly TestHost _test = new(Talmora.Content.GameContent.Library);
    private readonly AdsManager _ads;
    private readonly BackpackCapacityPurchaseController _offer = new();
    private readonly List<string> _heard = [];
    private UIPurchaseBackpackSlots _popup = null!;
    private readonly PlayerCurrency _purse = new();

    public BackpackCapacityTests()
    {
        // The adverts manager and the purse are made before the character, since NewCharacter
        // passes the purse on to the purchase handler.
        _ads = _test.Spawn(new AdsManager { AdminGrantRewarded = true });
        _purse.CurrencyPack.Set(new Currency(CurrencyType.Coin, 1500));
        Capacity = NewCharacter();
    }

    private CharacterBackpackCapacity Capacity { get; set; }

    private SurvivalItemCollection Backpack => Capacity.Backpack;

    /// <summary>
    /// Reads the row of the newest popup, so it follows along when NewCharacter replaces _popup.
    /// Data stays null until an offer has been shown.
    /// </summary>
    private SlotPurchaseData Advert => _popup.adsSlot.Data!;

    private SlotPurchaseData Coins => _popup.coinsSlot.Data!;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Nineteen_slots_can_grow_by_five_for_coins_and_twenty_offer_nothing()
    {
        Backpack.SetCapacity(19);
        Capacity.PurchaseSlot("AddInventoryButton");
        // The limit of twenty is tested before the purchase and not after it: 19 slots may still
        // take the coin offer of five and end at 24.
        Assert.Equal((true, 1, true, 5), (Advert.isActive, Advert.slotsForPurchase, Coins.isActive, Coins.slotsForPurchase));
        Assert.IsType<ShopItemPrice_ViewAds>(Advert.price);

        Coins.action();

        // 1500 coins less the price of 1000 leave 500.
        Assert.Equal((24, 500L), (Backpack.Capacity, _purse.CurrencyPack[CurrencyType.Coin].Amount));
        Assert.Equal(["coins AddInventoryButton"], _heard);
        Assert.Equal(Status.PurchasedForCoins, _offer.Status);
        Assert.Equal("""{"adsCount":0,"coinsCount":1,"slotsGivenForIAP":0}""", StoredCounter);
    }

    [Fact]
    public void Nothing_is_offered_at_twenty_slots_or_once_everything_is_bought()
    {
        Backpack.SetCapacity(20);
        Capacity.PurchaseSlot("AddInventoryButton");
        Assert.Null(_popup.coinsSlot.Data);

        // The record is stored before the new character is built, so that the new one starts from
        // it. It leaves out slotsGivenForIAP and is still accepted.
        PreferenceStore.Current.SetString("BackpackSlotPurchaseCounter", """{"adsCount":2,"coinsCount":1}""");
        Capacity.SceneObject.Destroy();
        _test.Step();
        Capacity = NewCharacter();
        Capacity.PurchaseSlot("AddInventoryButton");

        Assert.Equal((false, false), (Capacity.IsSlotPurchaseByAdsActive, Capacity.HasAvailablePurchases));
        // This popup is new, so null means that PurchaseSlot never filled it, not that an earlier
        // offer was cleared.
        Assert.Null(_popup.coinsSlot.Data);
    }

    [Fact]
    public void A_refused_payment_grants_nothing()
    {
        // One coin short of the price of 1000.
        _purse.CurrencyPack.Set(new Currency(CurrencyType.Coin, 999));
        Capacity.PurchaseSlot("AddInventoryBubble");

        Coins.action();
        // The steps give a late grant the chance to show up before the unchanged capacity is
        // asserted.
        _test.Step(2);

        Assert.Equal((10, Status.NotPurchased, 999L), (Backpack.Capacity, _offer.Status, _purse.CurrencyPack[CurrencyType.Coin].Amount));
        Assert.Empty(_heard);
    }

    [Fact]
    public void Two_adverts_give_a_slot_each_and_then_only_coins_are_offered()
    {
        Capacity.PurchaseSlot("AddInventoryButton");
        Advert.action();
        _test.Step();
        // The offer is opened again for each advert, after a step in which the previous result
        // arrives. Capacity goes 10, 11, 12, and the third opening shows the advert row inactive
        // with coins still on offer.
        Capacity.PurchaseSlot("AddInventoryButton");
        Advert.action();
        _test.Step();
        Capacity.PurchaseSlot("AddInventoryButton");

        Assert.Equal((12, false, true), (Backpack.Capacity, Advert.isActive, Coins.isActive));
        Assert.Equal(["Finished AddInventoryButton", "Finished AddInventoryButton"], _heard);
    }

    [Fact]
    public void A_failed_advert_grants_nothing()
    {
        // The manager now refuses the reward. The failure still reaches the listener with its
        // placement, and the logged error has to be claimed through ExpectError.
        _ads.AdminGrantRewarded = false;
        Capacity.PurchaseSlot("AddInventoryButton");

        Advert.action();
        _test.Step();

        Assert.Equal(10, Backpack.Capacity);
        Assert.Equal(["Failed AddInventoryButton"], _heard);
        _test.ExpectError("Ads failed");
    }

    [Fact]
    public void The_store_purchase_grants_five_slots_once_across_launches()
    {
        _offer.OnBackpackCapacityIAP();
        Assert.Equal(15, Backpack.Capacity);

        Capacity.SceneObject.Destroy();
        _test.Step();
        Capacity = NewCharacter();

        // The new backpack starts at ten again. The stored 5 records that the store slots were
        // already handed out, so they are not added a second time.
        Assert.Equal(10, Backpack.Capacity);
        Assert.Equal("""{"adsCount":0,"coinsCount":0,"slotsGivenForIAP":5}""", StoredCounter);
    }

    [Fact]
    public void An_unloaded_character_leaves_the_store_grant_to_the_next_one()
    {
        Capacity.SceneObject.Destroy();
        _test.Step();

        // No character exists at this moment, so the grant has to wait in _offer until
        // NewCharacter connects the next one, which then goes from 10 to 15.
        _offer.OnBackpackCapacityIAP();
        Capacity = NewCharacter();

        Assert.Equal(15, Backpack.Capacity);
    }

    [Fact]
    public void The_buy_button_is_highlighted_while_the_backpack_is_full_and_something_can_be_bought()
    {
        // Ten knives fill the ten starting slots, which turns the highlight on and stores 1 for
        // it.
        Backpack.SetItems(Enumerable.Range(0, 10).Select(_ => Make("knife")));
        Assert.True(Capacity.ShouldHighlightPurchaseButton.Value);
        Assert.Equal(1, PreferenceStore.Current.GetInt("BackpackUpgradeSlotHighlight"));

        // An eleventh slot leaves room for one item, so the backpack no longer counts as full.
        Capacity.AddSlot();
        Assert.False(Capacity.ShouldHighlightPurchaseButton.Value);

        // Back to a full backpack of ten, this time to see that a coin purchase clears both the
        // live flag and the stored one.
        Backpack.SetCapacity(10);
        Backpack.SetItems(Enumerable.Range(0, 10).Select(_ => Make("knife")));
        _offer.OnBackpackCapacityPurchasedForCoins();
        Assert.Equal((false, 0), (Capacity.ShouldHighlightPurchaseButton.Value, PreferenceStore.Current.GetInt("BackpackUpgradeSlotHighlight")));
    }

    [Fact]
    public void An_unreadable_counter_is_reported_and_counts_as_nothing_bought()
    {
        // Cut-off JSON that cannot be parsed. Both offers must stay open, as for a player who has
        // bought nothing, and the error must be logged.
        PreferenceStore.Current.SetString("BackpackSlotPurchaseCounter", "{adsCount:");
        Capacity.SceneObject.Destroy();
        _test.Step();

        Capacity = NewCharacter();

        Assert.True(Capacity.IsSlotPurchaseByAdsActive && Capacity.IsSlotPurchaseByCoinsActive);
        _test.ExpectError("Unreadable BackpackSlotPurchaseCounter");
    }

    [Fact]
    public void Debug_slots_stay_within_ten_and_twenty()
    {
        // Twelve additions to 10 would give 22 and twelve removals from 20 would give 8, so both
        // loops run past their limit and must stop at it.
        for (var slot = 0; slot < 12; slot++)
            Capacity.AddSlot();
        Assert.Equal(20, Backpack.Capacity);

        for (var slot = 0; slot < 12; slot++)
            Capacity.RemoveSlot();
        Assert.Equal(10, Backpack.Capacity);
    }

    private static string StoredCounter => PreferenceStore.Current.GetString("BackpackSlotPurchaseCounter");

    private CharacterBackpackCapacity NewCharacter()
    {
        var screen = Scene.Active.AddCanvas("Screen");
        _popup = new UIPurchaseBackpackSlots();
        // The callback fills the rows of the _popup assigned just above, so that assignment has to
        // come first.
        screen.AddPopup("Slots", _popup, addContent: panel => (_popup.adsSlot, _popup.coinsSlot) = (Row(panel, "Advert"), Row(panel, "Coins")));

        var capacity = new PlayerRig(_test, parts: player => player.Root.Add(new CharacterBackpackCapacity
        {
            character = player.Character,
            purchaseDialog = _popup,
            purchaseHandler = PaidFrom(_purse, screen, player.Root),
        })).Root.Require<CharacterBackpackCapacity>();
        capacity.RewardedAdsCompleteEvent += (result, reward, placement) =>
        {
            // Checked inside the handler, so every advert result in these tests must carry this
            // reward name.
            Assert.Equal("extra_slot_inventory", reward);
            _heard.Add($"{result} {placement}");
        };
        capacity.RewardedCurrencyCompleteEvent += placement => _heard.Add($"coins {placement}");
        // Connected after the handlers are attached, because a grant waiting in _offer is paid out
        // once the controller is known.
        capacity.SetPurchaseController(_offer);
        return capacity;
    }

    private static UIPurchaseBackpackSlots_Item Row(RectTransform panel, string name)
    {
        var row = panel.AddRow(name);
        var item = new UIPurchaseBackpackSlots_Item
        {
            descriptionLabel = row.AddLabel("Description"),
            button = row.AddButton("Buy", UIButton.ButtonStyle.Green),
        };
        // Added to the row only after its label and button are set, so the component enters the
        // scene complete.
        return row.SceneObject.Add(item);
    }
}
