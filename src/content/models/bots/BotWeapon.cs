/*
 * Names a bot's weapons and maps each to a grip.
 */
using Talmora.Content.Animations;

namespace Talmora.Content.Models;

/// <summary>What a bot holds in its right fist.</summary>
public enum BotWeapon { Bat, Knife, Axe, Pistol, Rifle, Grenade }

public static class BotWeapons
{
    /// <summary>
    /// Bat, Knife and Axe take the default arm, as will a newly added weapon without its own.
    /// </summary>
    public static BotGrip Grip(this BotWeapon weapon) => weapon switch
    {
        BotWeapon.Pistol => BotGrip.Pistol,
        BotWeapon.Rifle => BotGrip.Rifle,
        BotWeapon.Grenade => BotGrip.Throwable,
        _ => BotGrip.Melee,
    };
}
