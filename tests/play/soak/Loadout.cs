namespace Talmora.Tests.Playing;

/// <summary>
/// What a player carries into a location: the backpack, the gun and the blade he holds, the medicine he heals with. Each
/// location's loadout is what the one before it yields in an ordinary visit or two, with what the workshop at home makes of
/// it; the clothes he wears come in the backpack and are put on before he sets off.
/// </summary>
public sealed record Loadout(string Name, (string Key, int Amount)[] Backpack, string? Gun = null, string? Blade = null)
{
    /// <summary>The clothes in the backpack that he puts on, with the slot each goes to.</summary>
    public (string Key, string Slot)[] Wears { get; init; } = [];

    /// <summary>The clothes he already has on as he arrives, with the slot of each: they take no place in the backpack.</summary>
    public (string Key, string Slot)[] Worn { get; init; } = [];

    public static readonly string[] Medicine = ["first_aid_kit", "bandage"];

    /// <summary>The everyday clothes, made at home from the start; declared before the loadouts that wear them.</summary>
    public static readonly (string Key, string Slot)[] Clothes =
        [("regular_head", "Head"), ("regular_body", "Torso"), ("regular_legs", "Legs"), ("regular_feet", "Feet")];

    /// <summary>The start: the bat in the yard at home and the marauder's rucksack there.</summary>
    public static Loadout Start { get; } = new(nameof(Start), [("homemade_bat", 1), ("canned_stew", 1), ("water_bottle", 1)], Blade: "homemade_bat");

    /// <summary>
    /// What Woods yields: an axe from a toolbox, the forester's master key, bandages from the shelves, and food; and the
    /// everyday clothes, since whoever comes back from Woods has been home, where the assembly table makes them.
    /// </summary>
    public static Loadout FromWoods { get; } = new(
        nameof(FromWoods),
        [("axe", 1), ("master_key", 1), ("bandage", 3), ("berries", 2), ("water_bottle", 1), .. Clothes.Select(worn => (worn.Key, 1))],
        Blade: "axe")
    { Wears = Clothes };

    /// <summary>
    /// What Garages yields: a pistol from a locker, and a stack of its rounds (48) from the lockers, the shelves and the
    /// bandits, who drop a handful at a time, over a visit or two; a grenade from a locker; the axe still; bandages and a
    /// first-aid kit from the shelves and the bandits, with a couple more bandages that the medic's table makes of cloth and
    /// herbs; a tin of stew and a bottle of water from the crates and shelves; and the everyday clothes that the assembly
    /// table makes of the cloth and rope found on the way, put on at home before he sets off.
    /// </summary>
    public static Loadout FromGarages { get; } = new(
        nameof(FromGarages),
        [("pistol", 1), ("pistol_bullet", 48), ("axe", 1), ("bandage", 6), ("first_aid_kit", 1), ("canned_stew", 1), ("water_bottle", 1), ("grenade", 1)],
        Gun: "pistol", Blade: "axe")
    { Worn = Clothes };

    /// <summary>Nothing at all.</summary>
    public static Loadout BareHands { get; } = new(nameof(BareHands), []);

    public override string ToString() => Name;
}
