namespace Talmora.Tests.Playing;

/// <summary>
/// What a player carries into a location: the backpack, the gun and the blade he holds, the medicine he heals with. Each
/// location's loadout is what the one before it yields in an ordinary visit or two.
/// </summary>
public sealed record Loadout(string Name, (string Key, int Amount)[] Backpack, string? Gun = null, string? Blade = null)
{
    public static readonly string[] Medicine = ["first_aid_kit", "bandage"];

    /// <summary>The start: the bat in the yard at home and the marauder's rucksack there.</summary>
    public static Loadout Start { get; } = new(nameof(Start), [("homemade_bat", 1), ("canned_stew", 1), ("water_bottle", 1)], Blade: "homemade_bat");

    /// <summary>What Woods yields: an axe from a toolbox, the forester's master key, bandages from the shelves, and food.</summary>
    public static Loadout FromWoods { get; } = new(
        nameof(FromWoods), [("axe", 1), ("master_key", 1), ("bandage", 3), ("berries", 2), ("water_bottle", 1)], Blade: "axe");

    /// <summary>What Garages yields: a pistol and rounds from the lockers and the bandits, the axe still, and more bandages.</summary>
    public static Loadout FromGarages { get; } = new(
        nameof(FromGarages), [("pistol", 1), ("pistol_bullet", 40), ("axe", 1), ("bandage", 4), ("canned_stew", 1)], Gun: "pistol", Blade: "axe");

    /// <summary>Nothing at all.</summary>
    public static Loadout BareHands { get; } = new(nameof(BareHands), []);

    public override string ToString() => Name;
}
