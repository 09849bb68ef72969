/*
 * Checks one inventory tile inside one cell: its figures and wear bar, its selection, its long
 * press, and the states of the cell around it. The constructor creates the tile under the cell and
 * hands it over, and each test then sets an item on the tile or works the cell directly. Input
 * goes through Game, while model changes are made on the item to see whether the tile follows.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Tests.UI;
using Talmora.UI;
using Template.Items;

namespace Talmora.Tests.Items;

public sealed class ItemTileTests : PiecesFixture
{
    private readonly UIInventorySlot _cell;
    private readonly UIInventoryItem _tile;

    public ItemTileTests()
    {
        _cell = Add(holder => holder.AddCell("Cell"));
        _tile = ItemPieces.Tile.Instantiate(_cell.Transform);
        _tile.SceneObject.SetActive(true);
        _cell.Set(_tile);
    }

    /// <summary>
    /// Nails stack, so they show a count and no wear; a pickaxe wears but has nothing to count; a
    /// pistol shows both, and its figure is the rounds loaded, 0 when new.
    /// </summary>
    [Theory]
    [InlineData("nail", 40, true, "40", false)]
    [InlineData("pickaxe", 1, false, "", true)]
    [InlineData("pistol", 1, true, "0", true)]
    public void A_tile_counts_stacks_and_rounds_and_shows_wear_only_where_it_means_something(
        string key, int amount, bool counted, string figure, bool worn)
    {
        _tile.Set(Make(key, amount));

        Assert.Equal((counted, worn), (_tile._amount.SceneObject.IsActiveSelf, _tile._condition.IsActiveSelf));
        Assert.Equal(figure, counted ? _tile._amount.Text : "");
    }

    [Fact]
    public void A_tile_follows_only_the_item_it_shows_now()
    {
        var (pistol, nails) = (Make("pistol"), Make("nail", 12));
        // A quarter of the maximum durability gives a fill of 0.25, and the label shows the 5
        // rounds.
        _tile.Set(pistol);
        ((IBreakableItem)pistol).Durability = ((IBreakableItem)pistol).MaxDurability / 4;
        ((IReloadableItem)pistol).CurrentAmmo = 5;
        Assert.Equal((0.25f, "5"), (_tile._conditionFill.FillAmount, _tile._amount.Text));

        // From here the pistol is no longer shown; its ammo drops to 3 before the nails go from 12
        // to 9, and the label has to end on the nails' 9.
        _tile.Set(nails);
        ((IReloadableItem)pistol).CurrentAmmo = 3;
        ((IStackItem)nails).Amount = 9;

        Assert.Equal("9", _tile._amount.Text);
    }

    [Fact]
    public void Clicks_toggle_the_choice_and_tell_of_it_and_a_quiet_choice_tells_nothing()
    {
        _tile.Set(Make("nail", 3));
        var heard = new List<bool>();
        _tile.SelectionChangedEvent += (_, selected) => heard.Add(selected);

        // The first click selects and the second releases, giving true and then false. The quiet
        // call afterwards lights the selection without adding a third entry.
        Game.Click("Cell/nail").Click("Cell/nail");
        _tile.SetSelectedWithoutNotify(true);

        Assert.Equal([true, false], heard);
        Assert.True(_tile._selection.IsActiveSelf);
    }

    [Fact]
    public void A_long_press_asks_once_for_the_details_and_a_drag_cancels_it()
    {
        _tile.Set(Make("nail", 3));
        var asked = 0;
        _tile.LongTapEvent += _ => asked++;
        var centre = _tile.SceneObject.RectTransform.WorldBounds.Center;

        // Holding for 0.6 seconds counts as a long press and is reported once.
        Game.PointAt(centre).KeyDown(Key.MouseLeft).Wait(0.6f).KeyUp(Key.MouseLeft);
        Assert.Equal(1, asked);

        // The pointer leaves before the same wait, so the hold becomes a drag and the count stays
        // at 1.
        Game.PointAt(centre).KeyDown(Key.MouseLeft).PointAt(centre + new Vector2(0, 300)).Wait(0.6f).KeyUp(Key.MouseLeft);
        Assert.Equal(1, asked);
    }

    [Fact]
    public void An_emptied_cell_takes_its_free_colour_at_once_and_a_locked_one_only_reports_presses()
    {
        var pressed = 0;
        _cell.LockedSlotPressedEvent += _ => pressed++;

        // Pressed once while free and once while locked: only the second press is reported, so the
        // total is 1. Locking also turns off the cell's drag holder and gives it the unavailable
        // colour.
        _cell.Clear();
        Assert.Equal(_cell._availableState, _cell.CurrentState);
        _cell.OnPressed();
        _cell.SetAvailable(false);
        _cell.OnPressed();

        Assert.Equal((1, false), (pressed, _cell._dragContentHolder.Enabled));
        Assert.Equal(_cell._unavailableState.Color, _cell._slot.Color);
    }

    private static ISurvivalItem Make(string key, int amount = 1) => (ISurvivalItem)ItemDatabase.Instance.Create(key, amount);
}
