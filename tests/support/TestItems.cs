/*
 * Supplies items for tests from CSV text held in memory. AddTestItems registers a catalogue under
 * ItemDatabase.Path that reads each sheet from Sheets by its file name, and NewHost opens a test
 * host with that content. Make creates single items through ItemDatabase.Instance, while Amounts,
 * Bag and Listed go between items and short texts, so that a test can state and check a whole
 * collection in one line.
 */
using Talmora.Content.Items;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tests.Support;

/// <summary>A small catalogue with an item of every kind, so that tests of rules do not hang on the game's balance.</summary>
public static class TestItems
{
    /// <summary>
    /// The item_id joins the sheets: the pistol is a RangedWeapon in items.csv and has its figures
    /// in ranged.csv, whose ammo_type is the one that the bullet has in ammo.csv. Renaming an item
    /// means changing both of its rows.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Sheets { get; } = new Dictionary<string, string>
    {
        ["items.csv"] = """
            item_id,item_name,item_description,item_type,max_stack,price
            wood,Wood,A log,Resource,10,2
            stone,,,Resource,20,3
            seed,,,Seed,5,1
            can,,,Junk,5,1
            berry,,,Food,10,4
            bandage,,,Medicine,5,6
            bullet,,,Ammo,30,1
            knife,,,MeleeWeapon,,20
            pistol,,,RangedWeapon,,90
            grenade,,,ThrowableWeapon,,40
            picklock,,,Tool,,15
            helmet,,,Armor,,30
            jacket,,,Armor,,35
            shed,,,Building,,
            """,
        ["food.csv"] = "item_id,water,food,poisoning\nberry,0,25,-5",
        ["medicine.csv"] = "item_id,health,bleeding,poisoning\nbandage,10,-30,0",
        ["ammo.csv"] = "item_id,penetration,ammo_type\nbullet,15,pistol_bullet",
        ["melee.csv"] = $"{Weapon},durability,durability_reduction,damage_block\nknife,12,Cutting,1.5,0.6,0,100,2,5",
        ["ranged.csv"] = $"{Weapon},durability,durability_reduction,range_modifier,clip_size,reload_time,ammo_type\n"
            + "pistol,20,Penetrating,40,0.4,0,200,1,0.25,8,1.5,pistol_bullet",
        ["throwable.csv"] = $"{Weapon},range_modifier\ngrenade,80,Explosive,15,1,0,0.5",
        ["tools.csv"] = "item_id,damage_block,durability,durability_reduction\npicklock,10,50,4",
        ["armor.csv"] = """
            item_id,armor,max_condition,speed_multiplier,hunger_per_second,damage_multiplier,max_durability,equipment_type
            helmet,10,100,1,0,0.5,80,Head
            jacket,20,90,0.9,0.01,0.25,120,Torso
            """,
    };

    /// <summary>
    /// The columns that the three weapon sheets begin with; a change here shifts the values in the
    /// knife, pistol and grenade rows. As a property it is ready when the initializer of Sheets
    /// runs, whereas a static readonly field declared this far down would still be null.
    /// </summary>
    private static string Weapon => "item_id,damage,damage_type,attack_range,attack_speed,vitality_reduction";

    /// <summary>
    /// A file name that Sheets lacks throws when the catalogue is read.
    /// </summary>
    public static ContentLibrary AddTestItems(this ContentLibrary content) =>
        content.AddResource(ItemDatabase.Path, () => ItemCatalogue.Read(file => new CsvSheet(file, Sheets[file])));

    public static TestHost NewHost() => new(new ContentLibrary().AddTestItems());

    public static ISurvivalItem Make(string key, int amount = 1) => Make<ISurvivalItem>(key, amount);

    /// <summary>
    /// The cast throws if the key belongs to an item of another kind than T.
    /// </summary>
    public static T Make<T>(string key, int amount = 1) where T : ISurvivalItem => (T)ItemDatabase.Instance.Create(key, amount);

    /// <summary>Reads the like of "wood 3, knife".</summary>
    public static ItemAmountDefinition[] Amounts(string text) =>
    [
        .. text.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(' '))
            .Select(words => new ItemAmountDefinition(words[0], words.Length > 1 ? int.Parse(words[1]) : 1)),
    ];

    /// <summary>A collection with one item or stack for each entry of the like of "wood 3, knife".</summary>
    public static SurvivalItemCollection Bag(string content = "", int capacity = 10)
    {
        // An empty text has no entries and so gives an empty bag; an entry without a number, such
        // as "knife", counts as one.
        var bag = new SurvivalItemCollection { _capacity = capacity };
        bag.SetItems(Amounts(content).Select(entry => Make(entry.ItemKey, entry.Amount)));
        return bag;
    }

    /// <summary>Writes items as <see cref="Bag"/> reads them.</summary>
    public static string Listed(this IEnumerable<IItem> items) =>
        string.Join(", ", items.Select(item => item is IStackItem stack ? $"{item.Key} {stack.Amount}" : item.Key));
}
