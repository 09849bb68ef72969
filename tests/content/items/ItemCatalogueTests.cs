using Talmora.Content.Items;
using Template.Items;

namespace Talmora.Tests.Content;

public sealed class ItemCatalogueTests
{
    [Theory]
    [InlineData("food.csv", "25", "lots", "food.csv, row 2, column \"food\": \"lots\" is not a number")]
    [InlineData("food.csv", "water", "drink", "food.csv, row 2, column \"water\": there is no such column")]
    [InlineData("food.csv", "berry", "wood", "food.csv, row 2, column \"item_id\": items.csv has no \"wood\" of this kind")]
    [InlineData("ammo.csv", "15", "1.5", "ammo.csv, row 2, column \"penetration\": \"1.5\" is not a whole number")]
    [InlineData("armor.csv", "Torso", "", "armor.csv, row 3, column \"equipment_type\": the cell is empty")]
    [InlineData("armor.csv", "jacket", "helmet", "armor.csv, row 3, column \"item_id\": \"helmet\" is listed twice")]
    [InlineData("items.csv", "stone", "wood", "items.csv, row 3, column \"item_id\": \"wood\" is listed twice")]
    [InlineData("items.csv", "Seed,5", "Seed,", "items.csv, row 4, column \"max_stack\": a stack holds at least 1")]
    [InlineData("items.csv", "Junk", "Rubbish", "items.csv, row 5, column \"item_type\": \"Rubbish\" is not one of Resource, Seed")]
    [InlineData("items.csv", "Junk", "Food", "items.csv, row 5, column \"item_type\": \"can\" has no row in food.csv")]
    public void A_bad_cell_names_its_place(string badFile, string good, string bad, string message)
    {
        CsvSheet Open(string file) => new(file, file == badFile ? TestItems.Sheets[file].Replace(good, bad) : TestItems.Sheets[file]);

        Assert.StartsWith(message, Assert.Throws<FormatException>(() => ItemCatalogue.Read(Open)).Message);
    }

    [Fact]
    public void The_content_check_finds_unknown_keys_and_items_without_texts_or_icon()
    {
        using var host = TestItems.NewHost();
        var shed = ItemDatabase.Instance.GetItemDescriptor("shed");
        var chest = new Chest { _keys = ["wood", "gold"], _loot = [new ItemAmountDefinition("gem", 1), shed] };

        Assert.Equal(
            [
                "chest._keys: there is no item \"gold\"",
                "chest._loot: there is no item \"gem\"",
                "chest._loot: there is no text \"building/shed\"",
                "chest._loot: there is no text \"building/shed_description\"",
                "chest._loot._sprite: there is no sprite \"items/shed\"",
            ],
            new ContentCheck().Inspect("chest", chest).Problems);
    }

    private sealed class Chest
    {
        [Authored, ItemKey] internal string[] _keys = [];
        [Authored] internal object[] _loot = [];
    }
}
