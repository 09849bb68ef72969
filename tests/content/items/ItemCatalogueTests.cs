/*
 * Tests how the item catalogue is read and what the shipped one holds. Reading errors are provoked
 * by spoiling one cell of the small sheets in TestItems. The shipped catalogue is loaded once and
 * checked for hand views, action icons, the items that play needs by key, and limits of balance.
 * One more test runs the content check on a made-up chest, against the small catalogue of a test
 * host.
 */
using Korvane.Battle.Common;
using Talmora.Content.Items;
using Talmora.Content.Models;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tests.Content;

public sealed class ItemCatalogueTests
{
    /// <summary>
    /// Loaded by the first test that asks and then shared, so tests must not change it. Lazy also
    /// keeps an exception, so a catalogue that cannot be read fails all the tests that use it.
    /// </summary>
    private static readonly Lazy<SurvivalItemDatabase> Shipped = new(ItemCatalogue.Load);

    /// <summary>
    /// Each case gives the file to spoil, the text to replace, its replacement and the start of the
    /// expected message.
    /// </summary>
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
        // Replace changes all occurrences in the file, so the text to replace must be picked with
        // care: "Seed,5" rather than "5". The other sheets stay as they are, yet an error may need
        // two of them, as when items.csv calls the can Food and food.csv has no row for it.
        CsvSheet Open(string file) => new(file, file == badFile ? TestItems.Sheets[file].Replace(good, bad) : TestItems.Sheets[file]);

        // Only the start is compared, since a message may go on, for example with further item
        // types after "Resource, Seed".
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => ItemCatalogue.Read(Open)).Message);
    }

    [Fact]
    public void Every_melee_weapon_and_the_pistol_have_their_own_view_in_the_hands()
    {
        var melee = Shipped.Value.ItemDescriptors.OfType<MeleeWeaponItemDescriptor>().ToList();
        var pistol = Shipped.Value.ItemDescriptors.OfType<RangedWeaponItemDescriptor>().Single(gun => gun.Key == "pistol");
        // Guns may share a view, so the pistol alone is pinned to its own.
        Assert.Same(Guns.Pistol, pistol.Blueprint);

        var views = melee.Select(weapon => weapon.Blueprint).ToList();

        // Without this, a catalogue with no melee weapons would pass the checks below.
        Assert.NotEmpty(melee);
        Assert.DoesNotContain(null, views);
        // Two weapons with the same blueprint would make the distinct count smaller.
        Assert.Equal(views.Count, views.Distinct().Count());
    }

    [Fact]
    public void Guns_and_grenades_put_their_own_icon_on_the_fire_button_and_the_rest_keep_the_fist()
    {
        using var host = TestItems.NewHost();
        // Pairs of item type and icon are reduced to the distinct ones. A single gun without the
        // icon would add a second pair for its type and break the comparison below. Items without
        // a blueprint have no view to ask and are left out.
        var icons = Shipped.Value.ItemDescriptors.OfType<IHasFirstPersonBlueprint>()
            .Where(item => item.Blueprint is not null)
            .Select(item => (item.GetType().Name, Icon: item.Blueprint!.Build().ActionIcon?.Name))
            .Distinct().OrderBy(pair => pair.Name).ToList();

        // A null icon means that the view brings none of its own. The order is that of the type
        // names.
        Assert.Equal(
            [
                (nameof(MeleeWeaponItemDescriptor), null),
                (nameof(RangedWeaponItemDescriptor), "icons/shoot"),
                (nameof(ThrowableWeaponItemDescriptor), "icons/throw"),
            ],
            icons);
        // Icons are embedded as SVG files under "art/", so "icons/shoot" must be there as
        // "art/icons/shoot.svg".
        var drawn = typeof(ItemCatalogue).Assembly.GetManifestResourceNames();
        Assert.All(icons.Where(pair => pair.Icon is not null), pair => Assert.Contains($"art/{pair.Icon}.svg", drawn));
    }

    [Fact]
    public void The_content_check_finds_unknown_keys_and_items_without_texts_or_icon()
    {
        using var host = TestItems.NewHost();
        var shed = ItemDatabase.Instance.GetItemDescriptor("shed");
        // Wood and shed are known to the test catalogue, gold and gem are not, so both a plain key
        // and an amount are shown to be checked.
        var chest = new Chest { _keys = ["wood", "gold"], _loot = [new ItemAmountDefinition("gem", 1), shed] };

        // Neither loot entry is a component, so both are reported under the array's path without
        // an index. The shed exists as an item and lacks only its two texts and its sprite.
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

    /// <summary>
    /// These keys have to stay in the catalogue with the same kind and slot; null stands for an
    /// item that is not worn.
    /// </summary>
    [Theory]
    [InlineData("homemade_bat", typeof(MeleeWeaponItemDescriptor), EquipmentType.HandHeld)]
    [InlineData("regular_body", typeof(ArmorItemDescriptor), EquipmentType.Torso)]
    [InlineData("regular_legs", typeof(ArmorItemDescriptor), EquipmentType.Legs)]
    [InlineData("water_bottle", typeof(FoodItemDescriptor), null)]
    public void The_items_that_play_asks_for_by_key_are_shipped(string key, Type kind, EquipmentType? wornOn)
    {
        var item = Shipped.Value.GetItemDescriptor(key);

        Assert.IsType(kind, item);
        // The cast gives null for an item that is no equipment, which is what the water bottle
        // expects.
        Assert.Equal(wornOn, (item as ISurvivalItemDescriptor_Equipment)?.EquipmentType);
    }

    /// <summary>
    /// The armour limit adds up the best piece of each slot: ratings of 10 and 20 for one slot and
    /// 30 for another make 50, inside the range of 1 to 60.
    /// </summary>
    [Fact]
    public void The_shipped_catalogue_keeps_to_the_balance_of_play()
    {
        var items = Shipped.Value.ItemDescriptors.ToList();
        var armour = items.OfType<ArmorItemDescriptor>().ToList();
        var food = items.OfType<FoodItemDescriptor>().ToList();
        var medicine = items.OfType<MedicineItemDescriptor>().ToList();
        // Items that are not weapons give null, which OfType then drops, so only real attack times
        // are checked.
        var attackTimes = items.Select(item => item switch
        {
            MeleeWeaponItemDescriptor melee => melee.AttackSpeed,
            RangedWeaponItemDescriptor gun => gun.AttackSpeed,
            ThrowableWeaponItemDescriptor throwable => throwable.AttackSpeed,
            _ => (float?)null,
        }).OfType<float>();

        Assert.InRange(items.Count, 40, 60);
        // A rating of 100 would make the wearer immune.
        Assert.InRange(armour.GroupBy(piece => piece.EquipmentType).Sum(slot => slot.Max(piece => piece.ArmorRating)), 1, 60);
        Assert.All(armour, piece => Assert.True(piece.DamageMultiplier > 0 && piece.MaxDurability > 0, piece.Key));
        // A value equal to its rounded self is whole, so 12.5 would fail.
        Assert.All(
            food.SelectMany(meal => new[] { meal.RestoreHunger, meal.RestoreThirst, meal.ApplyPoisoning }),
            value => Assert.Equal(MathF.Round(value), value));
        // Exactly one food may poison; a second fails as surely as none.
        Assert.Single(food, meal => meal.ApplyPoisoning > 0);
        Assert.Contains(medicine, cure => cure.ChangeHealth > 0);
        Assert.Contains(medicine, cure => cure.Bleeding < 0);
        Assert.Contains(medicine, cure => cure.Poisoning < 0);
        // Seconds from one attack to the next.
        Assert.All(attackTimes, seconds => Assert.InRange(seconds, 0.05f, 3f));
        // The first value of the enum is left out, and the rest come in ascending order, ready to
        // compare with the sorted lists.
        AmmoType[] rounds = [.. Enum.GetValues<AmmoType>().Skip(1)];
        // Equality of the whole lists asks for exactly one gun, and below one ammo item, for each
        // remaining type: a second gun for the same rounds fails, and so does a type without one.
        Assert.Equal(rounds, items.OfType<RangedWeaponItemDescriptor>().Select(gun => gun.AmmoType).Order());
        Assert.Equal(rounds, items.OfType<AmmoItemDescriptor>().Select(ammo => ammo.AmmoType).Order());
    }

    private sealed class Chest
    {
        [Authored, ItemKey] internal string[] _keys = [];
        /// <summary>
        /// Typed as object so that an amount and an item descriptor can lie side by side.
        /// </summary>
        [Authored] internal object[] _loot = [];
    }
}
