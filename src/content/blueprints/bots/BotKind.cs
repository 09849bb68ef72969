using Talmora.Content.Models;
using Template.Behaviours;

namespace Talmora.Content.Blueprints;

/// <summary>How a bot fights: with a blow in reach, with shots from afar, or with a thrown grenade.</summary>
public enum BotAttackKind { Melee, Ranged, Throw }

/// <summary>
/// One kind of bot: its look, how it attacks and how it is tuned. Distances are in metres, times in seconds of game time,
/// speeds in metres a second.
/// </summary>
public sealed record BotKind(string Name, BotLook Look, BotAttackKind Attack, string WeaponItem)
{
    public float Health { get; init; } = 100;

    /// <summary>The whole width of the view cone, in degrees.</summary>
    public float ViewAngle { get; init; } = 110;

    public float ViewRange { get; init; } = 24;

    /// <summary>
    /// Metres within which the bot's call to its team is heard. Whoever hears it joins the fight and calls in turn, so a call
    /// that reached across a location would bring all of it at once: it reaches only the mates about the bot.
    /// </summary>
    public float CallRange { get; init; } = 15;

    /// <summary>A seen enemy nearer than this is attacked; one farther off is watched.</summary>
    public float AttackOnSightRange { get; init; } = 18;

    /// <summary>How far an enemy once fought may run before the bot gives up the fight.</summary>
    public float PursuitRange { get; init; } = 30;

    /// <summary>How near the bot comes before it attacks, and how far its attack reaches.</summary>
    public float Reach { get; init; } = 1.5f;
    public float AttackRange { get; init; } = 2.4f;

    public float Cooldown { get; init; } = 1.6f;
    public int Burst { get; init; } = 1;

    /// <summary>
    /// The chance, 0 to 1, that a blow or shot misses, over the distance as a share of <see cref="AttackRange"/>. Each miss
    /// in a row takes <see cref="MissChanceDrop"/> off it, down to <see cref="MissChanceFloor"/>.
    /// </summary>
    public Curve MissChance { get; init; } = Curve.Constant(0.1f);

    public Curve MissChanceFloor { get; init; } = Curve.Constant(0.05f);
    public float MissChanceDrop { get; init; } = 0.05f;

    /// <summary>Damage for a thrown grenade; the other attacks take theirs from the weapon item.</summary>
    public float ThrowDamage { get; init; } = 35;

    public float RunSpeed { get; init; } = 3.4f;

    /// <summary>A share of <see cref="RunSpeed"/> while walking a round.</summary>
    public float PatrolPace { get; init; } = 0.36f;

    public GuardBehaviour.AggressionMode Aggression { get; init; } = GuardBehaviour.AggressionMode.AttackOnSight;

    /// <summary>Circles the enemy between attacks, and taunts him now and then.</summary>
    public bool Circles { get; init; }
    public bool Taunts { get; init; }

    /// <summary>Fights from the cover positions of the cover areas it stands in.</summary>
    public bool UsesCover { get; init; }

    /// <summary>
    /// Keeps to its post: follows no enemy it has lost, looks into a noise from where it stands, walks no nearer an enemy to
    /// attack him but waits for him to come within <see cref="Reach"/>, and waits a while in cover for an enemy who has gone
    /// out of range to come back.
    /// </summary>
    public bool HoldsPost { get; init; }

    /// <summary>Damage within a short while that makes the bot stagger.</summary>
    public float StunDamage { get; init; } = 30;

    /// <summary>The loot sheet's box type of what it carries.</summary>
    public string LootBox { get; init; } = "bandit";
}
