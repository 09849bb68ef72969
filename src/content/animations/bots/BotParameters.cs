namespace Talmora.Content.Animations;

/// <summary>The values through which a bot's components steer its animator, named as those components look them up.</summary>
public static class BotParameters
{
    // Fed by the movement every frame.
    public const string IsMoving = nameof(IsMoving);
    public const string MoveSpeed01 = nameof(MoveSpeed01);
    public const string TargetMoveSpeed01 = nameof(TargetMoveSpeed01);

    /// <summary>Multiplies the pace of the steps; 1 keeps the feet on the ground.</summary>
    public const string MoveAnimationSpeedMultiplier = nameof(MoveAnimationSpeedMultiplier);

    /// <summary>Metres a second to the right and forwards, relative to the way the bot faces.</summary>
    public const string VelocityX = "Current Velocity X", VelocityZ = "Current Velocity Z";

    public const string IsTurning = nameof(IsTurning);

    /// <summary>Positive to the right.</summary>
    public const string TurnSpeed = "Turn Speed Deg Per Sec";

    /// <summary>Eases from 0 to 1 while the bot is alert.</summary>
    public const string Alert = "Alert01";

    /// <summary>Towards whoever struck the last blow, relative to the way the bot faces: x to the right, z ahead.</summary>
    public const string ImpactDirectionX = "Impact Direction X", ImpactDirectionZ = "Impact Direction Z";

    public const string IsDead = nameof(IsDead);

    /// <summary>Which of the deaths <see cref="IsDead"/> plays, when no side is named.</summary>
    public const string DeathIndex = "Death Index";

    /// <summary>Kept for the aim's settings; nothing drives it.</summary>
    public const string ReduceIkWeight = "Reduce IK Weight Animation Curve";

    /// <summary>For casts: which attack <see cref="BotTriggers.Attack"/> plays, and how fast.</summary>
    public const string AttackIndex = "Attack Index", AttackSpeed = "Attack Speed";

    /// <summary>Driven by the clips: how firmly the free hand holds a long gun or a pistol's grip.</summary>
    public const string SupportHand = "Support Hand";

    /// <summary>Flags that each play a fall, chosen by the side the killing blow came from.</summary>
    public const string DeathFront = "Death Front", DeathBack = "Death Back", DeathLeft = "Death Left", DeathRight = "Death Right";

    public static IReadOnlyList<string> Deaths { get; } = [DeathFront, DeathBack, DeathLeft, DeathRight];
}
