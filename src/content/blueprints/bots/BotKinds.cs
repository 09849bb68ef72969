using Talmora.Content.Models;
using Template.Behaviours;

namespace Talmora.Content.Blueprints;

/// <summary>The bots that the locations place.</summary>
public static class BotKinds
{
    /// <summary>
    /// Walks its round, runs at whoever it sees and swings a nailed bat. Its shout reaches only the mates about it, so
    /// that a band walking its rounds is met a few at a time, not all at once.
    /// </summary>
    public static BotKind Marauder { get; } = new(nameof(Marauder), BotLook.Marauder, BotAttackKind.Melee, "homemade_bat");

    /// <summary>Quick with a knife: circles its enemy, jeers and darts in.</summary>
    public static BotKind Circler { get; } = new(nameof(Circler), BotLook.Circler, BotAttackKind.Melee, "knife")
    {
        Health = 80,
        RunSpeed = 3.8f,
        Cooldown = 1.1f,
        Reach = 1.3f,
        AttackRange = 2.1f,
        Circles = true,
        Taunts = true,
    };

    /// <summary>
    /// Keeps its distance behind cover and shoots. It holds its post: it shoots from where it stands at whoever its gun
    /// reaches, and lets go of an enemy who runs beyond that.
    /// </summary>
    public static BotKind Gunman { get; } = new(nameof(Gunman), BotLook.Gunman, BotAttackKind.Ranged, "pistol")
    {
        ViewRange = 32,
        AttackOnSightRange = 26,
        PursuitRange = 30,
        Reach = 26,
        AttackRange = 30,
        Cooldown = 2.2f,
        MissChance = Curve.Straight((0.13f, 0.2f), (1, 0.65f)),
        MissChanceFloor = Curve.Straight((0, 0.05f), (1, 0.3f)),
        MissChanceDrop = 0.1f,
        UsesCover = true,
        HoldsPost = true,
    };

    /// <summary>Lobs grenades from a way off.</summary>
    public static BotKind Thrower { get; } = new(nameof(Thrower), BotLook.Thrower, BotAttackKind.Throw, "grenade")
    {
        ViewRange = 28,
        AttackOnSightRange = 22,
        Reach = 9,
        AttackRange = 14,
        Cooldown = 4,
    };

    /// <summary>
    /// A thrower who keeps to a raised post: he lobs his grenades from where he stands at whoever comes within his throw,
    /// and never climbs down to bring anyone into it.
    /// </summary>
    public static BotKind Grenadier { get; } = Thrower with { Name = nameof(Grenadier), Reach = 14, HoldsPost = true };

    /// <summary>Tells whoever comes too near to go away, and shoots if he does not.</summary>
    public static BotKind Guard { get; } = new(nameof(Guard), BotLook.Guard, BotAttackKind.Ranged, "rifle")
    {
        Health = 140,
        ViewRange = 34,
        AttackOnSightRange = 28,
        PursuitRange = 40,
        Reach = 16,
        AttackRange = 32,
        Cooldown = 1.8f,
        MissChance = Curve.Straight((0.125f, 0.15f), (1, 0.6f)),
        MissChanceFloor = Curve.Straight((0, 0.05f), (1, 0.25f)),
        MissChanceDrop = 0.1f,
        Aggression = GuardBehaviour.AggressionMode.ProximityWarning,
        UsesCover = true,
    };

    public static IReadOnlyList<BotKind> All { get; } = [Marauder, Circler, Gunman, Thrower, Grenadier, Guard];
}
