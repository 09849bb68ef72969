/*
 * Drives a UIBackpackExtension together with its item grid, upgrade button and purchase popup, on
 * top of a CharacterBackpackCapacity, and checks what the player would see. Each test calls Open
 * first: it builds the pieces, fills the shared fields and binds the grid to the backpack. The
 * test then acts by mouse through Game, or straight on Backpack and _capacity, and reads sprites,
 * marks and active flags.
 */
using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Shops;
using Talmora.Tests.Players;
using Talmora.Tests.Shops;
using Talmora.Tests.UI;
using Talmora.UI;
using Template.Items;
using Template.ShopImpl;

namespace Talmora.Tests.Items;

/// <summary>The backpack's locked cells and upgrade button, leading to the offer of more slots.</summary>
public sealed class BackpackExtensionTests : PiecesFixture
{
    /// <summary>
    /// This field and the four after it stay null until Open runs, so no test may touch them
    /// earlier.
    /// </summary>
    private UIPurchaseBackpackSlots _popup = null!;
    private UIItemCollectionView _grid = null!;
    private UIButton _upgrade = null!;
    private CharacterBackpackCapacity _capacity = null!;
    private UIBackpackExtension _extension = null!;

    /// <summary>
    /// Reads through _capacity, so it throws before Open has run; Open hands this same collection
    /// to the grid.
    /// </summary>
    private SurvivalItemCollection Backpack => _capacity.Backpack;

    [Fact]
    public void Only_the_first_locked_cell_opens_the_offer()
    {
        // Cells count from zero, so with 12 slots cells 0 to 11 are open and 12 is the first
        // locked one. Cell 13 has to be clicked first, because a popup already opened by cell 12
        // would break the check that it stays closed.
        Open(capacity: 12);

        Game.Click("Grid/Cell 13");
        Assert.False(_popup.SceneObject.IsActiveSelf);

        Game.Click("Grid/Cell 12");
        Assert.True(_popup.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_full_backpack_marks_the_button_and_the_first_locked_cell_until_it_grows()
    {
        Open(capacity: 10);
        // Relies on each knife taking a slot of its own, so that ten of them fill a capacity of 10
        // and cell 10 is the first locked one.
        for (var item = 0; item < 10; item++)
            Backpack.AddItem((ISurvivalItem)ItemDatabase.Instance.Create("knife"));
        Assert.Equal(("ui/button-orange", true), (_upgrade._background.Sprite?.Name, _grid._availableSlots[10]._notification.IsActiveSelf));

        // Buying from the coin row adds five slots, 10 to 15, so cell 10 becomes an open cell and
        // the backpack has room again; both marks have to go.
        Game.Click("Upgrade").Wait(0.3f).Click("Coins/Buy");

        Assert.Equal(15, Backpack.Capacity);
        Assert.Equal("ui/button-black", _upgrade._background.Sprite?.Name);
        Assert.False(_grid._availableSlots[10]._notification.IsActiveSelf);
    }

    [Fact]
    public void A_backpack_that_grew_while_the_screen_was_closed_keeps_no_mark_on_a_cell_it_opened()
    {
        Open(capacity: 10);
        // Raises the mark by hand, without filling the backpack, so that cell 10 is marked before
        // the extension is switched off.
        _capacity.ShouldHighlightPurchaseButton.Value = true;
        _extension.Enabled = false;

        // Grows while the extension is disabled, which leaves the stale mark to be cleared when it
        // is enabled again. The check covers all cells, so a mark moved on to cell 15 fails as
        // well as one left on cell 10.
        Backpack.SetCapacity(15);
        _extension.Enabled = true;

        Assert.DoesNotContain(_grid._availableSlots, cell => cell._notification.IsActiveSelf);
    }

    [Fact]
    public void At_twenty_slots_the_button_goes_even_while_it_is_marked()
    {
        // One short of the grid's 20 cells, so the button still has a slot to sell; the step to 20
        // leaves no locked cell.
        Open(capacity: 19);
        _capacity.ShouldHighlightPurchaseButton.Value = true;

        Backpack.SetCapacity(20);

        Assert.False(_upgrade.SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData(1, "+1 slot", "ui/button-teal")]
    [InlineData(5, "+5 slots", "ui/button-green")]
    public void A_row_names_its_slots_and_is_coloured_by_its_price(int slots, string text, string face)
    {
        Open(capacity: 10);
        // The price type picks the button's face: an advert gives teal, hard currency gives green.
        // The slot count only decides between "slot" and "slots".
        IShopItemPrice price = slots == 1 ? new ShopItemPrice_ViewAds() : new HardCurrencyPrice(1000);

        _popup.adsSlot.Set(new SlotPurchaseData(true, slots, price, () => { }));

        Assert.Equal((text, face), (_popup.adsSlot.descriptionLabel.Text, _popup.adsSlot.button._background.Sprite?.Name));
        Assert.Equal(ShopHelper.GetPriceText(price), _popup.adsSlot.button.GetText());
    }

    /// <summary>
    /// Builds the pieces in order of need: popup, grid and button come before the components that
    /// are given them.
    /// </summary>
    private void Open(int capacity)
    {
        Add(holder =>
        {
            _popup = new UIPurchaseBackpackSlots();
            holder.AddPopup("Slots", _popup, addContent: panel => (_popup.adsSlot, _popup.coinsSlot) = (Row(panel, "Advert"), Row(panel, "Coins")));
            var column = holder.AddColumn("Backpack").At(Alignment.UpperLeft, 800, 700, 40, -40);
            _grid = column.AddItemGrid("Grid", columns: 5, rows: 4, cells: 20);
            _upgrade = column.AddButton("Upgrade", UIButton.ButtonStyle.Black, "ui/use").Sized(width: 240);
            PlayerRig.Into(holder.SceneObject.Scene!, parts: rig =>
            {
                // Writes the capacity field directly, so the backpack starts at this size without
                // going through SetCapacity.
                rig.Character._inventory = new SurvivalItemCollection { _capacity = capacity };
                _capacity = rig.Root.Add(new CharacterBackpackCapacity
                {
                    character = rig.Character,
                    purchaseDialog = _popup,
                    purchaseHandler = Purchases.PaidFrom(Purse(), holder, rig.Root),
                });
            });
            return _extension = holder.SceneObject.Add(new UIBackpackExtension
            {
                upgradeButton = _upgrade,
                itemCollectionView = _grid,
                backpackExtensionHandler = _capacity,
            });
        });
        // Has to follow Add, since Backpack needs the _capacity assigned inside it. The step runs
        // a frame before a test clicks or reads anything.
        _grid.Set(Backpack, showLocks: false);
        Game.Step();
    }

    /// <summary>
    /// The row's name and the button's name "Buy" make up the path that tests click, such as
    /// "Coins/Buy".
    /// </summary>
    private static UIPurchaseBackpackSlots_Item Row(RectTransform panel, string name)
    {
        var row = panel.AddRow(name);
        return row.SceneObject.Add(new UIPurchaseBackpackSlots_Item
        {
            descriptionLabel = row.AddLabel("Description"),
            button = row.AddButton("Buy", UIButton.ButtonStyle.Green),
        });
    }

    /// <summary>
    /// Holds 1000 coins, which has to cover the coin offer for the purchase test to reach 15 slots.
    /// </summary>
    private static PlayerCurrency Purse()
    {
        var purse = new PlayerCurrency();
        purse.CurrencyPack.Set(new Currency(CurrencyType.Coin, 1000));
        return purse;
    }
}
