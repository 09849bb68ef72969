namespace Talmora.Items;

/// <summary>The kind of item that a row of the item sheet names.</summary>
public enum ItemType
{
    Resource,
    Seed,
    Food,
    Medicine,
    Tool,
    Ammo,
    Backpack,
    Armor,
    RangedWeapon,
    MeleeWeapon,
    ThrowableWeapon,
    Junk,
    Building,
}
