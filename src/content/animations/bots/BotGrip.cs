namespace Talmora.Content.Animations;

/// <summary>How a bot holds its weapon, which decides how its arms move.</summary>
public enum BotGrip
{
    /// <summary>A bat, a knife or an axe in the right hand.</summary>
    Melee,

    /// <summary>A pistol in the right hand, steadied by the left when aimed.</summary>
    Pistol,

    /// <summary>A long gun in both hands.</summary>
    Rifle,

    /// <summary>A grenade in the right hand.</summary>
    Throwable,
}
