/*
 * Checks the popup that shows a player what a purchase brought. Most tests wrap goods in a shop
 * item, take a snapshot of it and run ShowReward as a routine on a separate component, then wait
 * 0.3 seconds before looking. Rows then flattens the popup's live rows into one string, so text,
 * picture and order are compared together. The routine runs until the popup's button is pressed,
 * which is why tests keep hold of it.
 */
using System.Globalization;
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Shops;
using Talmora.Tests.UI;
using Template.Items;
using Template.ShopImpl;

namespace Talmora.Tests.Shops;

public sealed class PurchaseRewardTests : PiecesFixture
{
    private readonly UIPurchaseReward _reward;
    private readonly Blank _caller;

    public PurchaseRewardTests()
    {
        _reward = Add(holder => holder.AddPurchaseReward());
        _caller = Screen.SceneObject.Add<Blank>();
        // Picture steps by coin count: the highest minimum that is reached wins, and the minimum
        // itself counts. So 499 gives few, 1500 gives some and exactly 2000 gives many.
        _reward._resourceSpriteCollections[0]._sprites = [Pile(0, "few"), Pile(500, "some"), Pile(2000, "many")];
    }

    /// <summary>
    /// The expected text is amount, space, picture, with rows joined by a bar. The adverts row has
    /// no amount, so it begins with a bare space, and "-" marks a row whose image object is
    /// switched off. One slot and five slots cover singular and plural.
    /// </summary>
    public static TheoryData<string, string> Purchases => new()
    {
        { "coins 1500", "1,500 some" },
        { "coins 499", "499 few" },
        { "coins 2000", "2,000 many" },
        { "no adverts with 300 coins", " inline/Ads | 300 few" },
        { "starter pack", "100 few | 2,500 many" },
        { "survival kit", "5 items/bandage | 1 items/axe" },
        { "unlimited coins", "<sprite=\"InfinityIcon\" index=0> Coins inline/Energy" },
        { "backpack 5", "+5 slots -" },
        { "backpack 1", "+1 slot -" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Each_thing_bought_gets_a_row_with_its_amount_and_picture(string goods, string rows)
    {
        var routine = Show(Consumable(goods));

        Assert.Equal(rows, Rows());
        Assert.True(routine.IsRunning);
        Assert.Empty(Game.ClippedLabels);
    }

    [Fact]
    public void The_button_ends_the_wait_and_a_press_made_before_the_showing_is_forgotten()
    {
        // If this early press were remembered, the routine would end by itself during the three
        // steps below.
        _reward.OnOkPressed();
        var routine = Show(new Gold(50));

        Assert.True(Game.Step(3).IsShown("Purchase reward"));
        Assert.True(routine.IsRunning);

        Game.Click("Purchase reward/Take").Step();
        Assert.False(routine.IsRunning);
        Assert.False(Game.Wait(0.3f).IsShown("Purchase reward"));
    }

    [Fact]
    public void The_goods_shown_are_those_the_item_held_when_the_purchase_began()
    {
        var data = new ShopItemData_Survival { _consumable = new Gold(300) };
        var item = new Goods(_reward, data);
        var captured = new UIPurchaseReward.SerializedShopItem(item);

        // Had the popup read the live data, the row would say "600 some", so both amount and
        // picture would give it away.
        data._consumable = new Gold(600);
        _caller.StartRoutine(_reward.ShowReward(captured));
        Game.Wait(0.3f);

        Assert.Equal("300 few", Rows());
    }

    [Fact]
    public void A_currency_pack_shows_its_coins_and_the_rows_go_when_the_popup_is_hidden()
    {
        // A currency pack is passed straight in, with no shop item or snapshot around it.
        _caller.StartRoutine(_reward.ShowReward(new CurrencyPack(new Currency(CurrencyType.Coin, 700))));
        Game.Wait(0.3f);
        Assert.Equal("700 some", Rows());

        Game.Click("Purchase reward/Take").Wait(0.3f);

        Assert.Equal("", Rows());
    }

    [Fact]
    public void Goods_that_have_no_row_fail_with_their_kind()
    {
        // Show returns normally here; the failure is claimed as a reported error instead of being
        // caught.
        Show(new SurvivalEnergy { _amount = 10 });

        Game.ExpectError("Purchase reward display not implemented for consumable SurvivalEnergy");
    }

    private static UIPurchaseReward.RewardAmountSprite Pile(int coins, string sprite) =>
        new() { _minResourceAmount = coins, _spriteReference = new Sprite(sprite) };

    /// <summary>
    /// The number is cut off by position: "backpack 5" from index 9, "coins 1500" from index 6. The
    /// last arm takes whatever is left, so a misspelt name fails in the parse.
    /// </summary>
    private static IShopItemConsumable Consumable(string goods) => goods switch
    {
        "no adverts with 300 coins" => new NoAds { _currencyReward = [new Gold(300)] },
        "starter pack" => new StarterPack { _currencyReward = [new Gold(100), new Gold(2500)] },
        "survival kit" => new SurvivalItems { _itemsDefinitions = [Needs("bandage", 5), Needs("axe", 1)] },
        "unlimited coins" => new UnlimitedResourceTime { _resourceType = CurrencyType.Coin, _seconds = 3600 },
        _ when goods.StartsWith("backpack", StringComparison.Ordinal) =>
            new BackpackCapacityConsumable { _slotsAmount = int.Parse(goods[9..], CultureInfo.InvariantCulture) },
        _ => new Gold(long.Parse(goods[6..], CultureInfo.InvariantCulture)),
    };

    private static SurvivalItemAmountDefinition Needs(string key, int amount) =>
        new(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key), amount);

    /// <summary>
    /// Returns the routine so the caller can ask whether it is still waiting for the button.
    /// </summary>
    private Routine Show(IShopItemConsumable consumable)
    {
        var item = new Goods(_reward, new ShopItemData_Survival { _consumable = consumable });
        var routine = _caller.StartRoutine(_reward.ShowReward(new UIPurchaseReward.SerializedShopItem(item)));
        Game.Wait(0.3f);
        return routine;
    }

    /// <summary>Each row as its text and picture, "-" for none.</summary>
    private string Rows() => string.Join(" | ", _reward._itemsContainer.Children
        .Where(row => !row.SceneObject.IsDestroyed)
        .Select(row => row.SceneObject.Require<UIPurchaseRewardItem>())
        .Select(row => $"{row._amountText.Text} {(row._image.SceneObject.IsActiveSelf ? row._image.Sprite?.Name : "-")}"));

    private sealed class Goods(Component runner, ShopItemData_Survival data) : ShopItem_Survival<ShopItemData_Survival>(runner, data);
}
