/*
 * Turns the item sheets into a SurvivalItemDatabase in two passes over one dictionary. Build first
 * lets Add make a descriptor from each common row, then runs Complete for the kinds that have a
 * sheet, filling in the descriptors already there, and last hands them to the database. The common
 * sheet has to come first, because Complete only looks keys up and rejects one that it can't find.
 * Both passes share _items and _completed, which live for one Read; a bad row throws, so no
 * half-filled database is returned.
 */
using Korvane.GoogleSheets.Core;
using Talmora.Content.Models;
using Talmora.Engine.UI;
using Talmora.Items;

namespace Talmora.Content.Items;

/// <summary>
/// Builds the item database from its sheets. Every item has a row in "items.csv" and, if its kind has values of its own,
/// one more in that kind's sheet. Its icon is the sprite "items/KEY".
/// </summary>
public sealed class ItemCatalogue
{
    private const string CommonSheet = "items.csv", KeyColumn = "item_id", TypeColumn = "item_type";

    /// <summary>
    /// Kept in row order, which is the order in which the database gets its descriptors. The row
    /// stays beside its descriptor so that Complete can still report an error against the common
    /// sheet.
    /// </summary>
    private readonly OrderedDictionary<string, (SurvivalItemDescriptor Descriptor, CsvRow Row)> _items = [];
    private readonly HashSet<string> _completed = [];
    private readonly Func<string, CsvSheet> _openSheet;

    private ItemCatalogue(Func<string, CsvSheet> openSheet) => _openSheet = openSheet;

    public static SurvivalItemDatabase Load() =>
        Read(file => new CsvSheet($"data/items/{file}", GameContent.Files.ReadText($"data/items/{file}")));

    /// <exception cref="FormatException">Names the file, the row and the column of a bad cell.</exception>
    public static SurvivalItemDatabase Read(Func<string, CsvSheet> openSheet) => new ItemCatalogue(openSheet).Build();

    private SurvivalItemDatabase Build()
    {
        foreach (var row in _openSheet(CommonSheet).Rows)
            Add(row);

        // Resource, Seed, Junk and Building have no call here, so a common row is enough for them.
        Complete<FoodItemDescriptor, FoodSheetData>("food.csv");
        Complete<MedicineItemDescriptor, MedicineSheetData>("medicine.csv");
        Complete<AmmoItemDescriptor, AmmoSheetData>("ammo.csv");
        // The callback runs after the sheet's values are in. GetValueOrDefault gives an item with
        // no entry under its key the default instead of throwing.
        Complete<MeleeWeaponItemDescriptor, MeleeWeaponSheetData>("melee.csv", (melee, _) => melee._blueprint = Handheld.ByItemKey.GetValueOrDefault(melee.Key));
        Complete<RangedWeaponItemDescriptor, RangedWeaponSheetData>("ranged.csv", (gun, _) => gun._blueprint = Handheld.ByItemKey.GetValueOrDefault(gun.Key));
        Complete<ThrowableWeaponItemDescriptor, ThrowableWeaponSheetData>("throwable.csv", (throwable, _) => throwable._blueprint = Grenade.ByItemKey.GetValueOrDefault(throwable.Key));
        Complete<ToolItemDescriptor, ToolSheetData>("tools.csv");
        Complete<ArmorItemDescriptor, ArmorSheetData>("armor.csv", (armor, row) => armor._equipmentType = row.Read<Fit>().WornOn);

        var database = new SurvivalItemDatabase { Name = "Items" };
        database.Set(_items.Values.Select(item => item.Descriptor));
        return database;
    }

    private void Add(CsvRow row)
    {
        var key = row.Required(KeyColumn);
        var data = row.Read<ItemDescriptorSheetData>();
        var descriptor = NewDescriptor(data.ItemType) ?? throw row.Error(TypeColumn, $"no slot takes a {data.ItemType}");
        descriptor.FromSheetData(data);
        descriptor.Name = key;
        descriptor._sprite = new Sprite($"items/{key}");

        // Only stack items are tested: a stack size of 0 fails, 1 passes, and other descriptors
        // skip the check.
        if (descriptor is SurvivalStackItemDescriptor { StackSize: < 1 })
            throw row.Error("max_stack", "a stack holds at least 1");
        if (!_items.TryAdd(key, (descriptor, row)))
            throw row.Error(KeyColumn, $"\"{key}\" is listed twice");
    }

    /// <summary>Gives every item of a kind, and no other, its row of that kind's sheet.</summary>
    private void Complete<TDescriptor, TSheetData>(string file, Action<TDescriptor, CsvRow>? author = null)
        where TDescriptor : SurvivalItemDescriptor, IFromSheetData
        where TSheetData : SpecialItemDescriptorSheetData, new()
    {
        foreach (var row in _openSheet(file).Rows)
        {
            var key = row.Required(KeyColumn);
            // A missing key yields a default tuple whose Descriptor is null, and null fails the
            // type test too. So an unknown key and a key of another kind, such as a Food item's in
            // ammo.csv, end in the same error.
            if (_items.GetValueOrDefault(key).Descriptor is not TDescriptor descriptor)
                throw row.Error(KeyColumn, $"{CommonSheet} has no \"{key}\" of this kind");
            if (!_completed.Add(key))
                throw row.Error(KeyColumn, $"\"{key}\" is listed twice");

            descriptor.FromSheetData(row.Read<TSheetData>());
            author?.Invoke(descriptor, row);
        }

        // Looks the other way, for items of this kind that the sheet left out. They have no row
        // there to blame, so the error points at their row in the common sheet.
        foreach (var (key, item) in _items)
        {
            if (item.Descriptor is TDescriptor && !_completed.Contains(key))
                throw item.Row.Error(TypeColumn, $"\"{key}\" has no row in {file}");
        }
    }

    private static SurvivalItemDescriptor? NewDescriptor(ItemType type) => type switch
    {
        ItemType.Resource => new ResourceItemDescriptor(),
        ItemType.Seed => new SeedItemDescriptor(),
        ItemType.Food => new FoodItemDescriptor(),
        ItemType.Medicine => new MedicineItemDescriptor(),
        ItemType.Tool => new ToolItemDescriptor(),
        ItemType.Ammo => new AmmoItemDescriptor(),
        ItemType.Armor => new ArmorItemDescriptor(),
        ItemType.RangedWeapon => new RangedWeaponItemDescriptor(),
        ItemType.MeleeWeapon => new MeleeWeaponItemDescriptor(),
        ItemType.ThrowableWeapon => new ThrowableWeaponItemDescriptor(),
        ItemType.Junk => new JunkItemDescriptor(),
        ItemType.Building => new BuildingItemDescriptor(),
        _ => null,
    };

    /// <summary>
    /// Picks one more column out of an armor row, beside what ArmorSheetData takes from it.
    /// </summary>
    private sealed record Fit
    {
        [SheetColumn("equipment_type")] public EquipmentType WornOn { get; init; }
    }
}
