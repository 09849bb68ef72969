/*
 * Checks the rows of icons with amounts that show what something costs or contains, and the helper
 * that groups survival items for display. The rows are built on the fixture's UI and read back
 * through Shown, which lists only active elements, so pooled ones cannot slip into the expected
 * text.
 */
using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Shops;
using Talmora.Tests.UI;
using Template.Items;

namespace Talmora.Tests.Shops;

public sealed class ConsumablesTests : PiecesFixture
{
    [Fact]
    public void A_smaller_pack_after_a_larger_one_shows_its_own_elements_and_pools_the_rest()
    {
        var row = Add(holder => holder.AddItemConsumables("Goods"));

        row.Set([Needs("axe", 1), Needs("bandage", 6), Needs("rope", 2), Needs("nail", 30), Needs("plank", 4)]);
        row.Set([Needs("wood", 3), Needs("stone", 12), Needs("axe", 1)]);
        Game.Step();

        Assert.Equal("3 items/wood, 12 items/stone, 1 items/axe", Shown(row));
        var elements = row.holder.Children.Select(child => child.SceneObject).ToList();
        // The first pack made five elements; the second reuses three and leaves two inactive in
        // the pool, still children of the holder.
        Assert.Equal((5, 3, 2), (elements.Count, elements.Count(element => element.IsActiveSelf), row.Pool.IdleCount));
    }

    [Fact]
    public void A_currency_takes_the_picture_of_the_largest_amount_it_reaches()
    {
        var row = Add(holder => holder.AddCurrencyConsumables("Coins"));
        // The test's own thresholds replace the authored ones, so the expected names do not depend
        // on the game's content.
        row._resourceSpriteCollections[0]._sprites =
            [Pile(0, "few"), Pile(100, "some"), Pile(1000, "many")];

        row.Set(new CurrencyPack(new Currency(CurrencyType.Coin, 1000)));
        // Setting a single currency adds to the row instead of replacing it. The 1000 just reaches
        // "many", while 99 falls one short of "some".
        row.Set(new Currency(CurrencyType.Coin, 99));

        Assert.Equal("1000 many, 99 few", Shown(row));
    }

    [Fact]
    public void Copies_of_thrown_weapons_and_tools_are_counted_after_the_plain_items()
    {
        var database = ItemDatabase.Instance;
        ISurvivalItem Item(string key, int amount = 1) => (ISurvivalItem)database.Create(key, amount);
        List<string> entries = [];

        SurvivalItemsHelper.GroupItems(
            [Item("bandage", 3), Item("master_key"), Item("grenade"), Item("axe"), Item("master_key"), Item("grenade"), Item("grenade")],
            (amount, sprite) => entries.Add($"{amount} {sprite?.Name}"));

        // Plain items keep their order and their own amounts. Grenades are counted together as 3
        // and master keys as 2, with grenades first although a key came earlier in the list.
        Assert.Equal(["3 items/bandage", "1 items/axe", "3 items/grenade", "2 items/master_key"], entries);
    }

    private static UIConsumables_Currency.AmountSprite Pile(int least, string sprite) =>
        new() { _minResourceAmount = least, _sprite = new Sprite(sprite) };

    private static SurvivalItemAmountDefinition Needs(string key, int amount) =>
        new(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key), amount);

    private static string Shown(UIConsumables row) =>
        string.Join(", ", row.ActiveElements.Select(element => $"{element.amountText.Text} {element.image.Sprite?.Name}"));
}
