namespace Talmora.Content.Animations;

/// <summary>The triggers of a bot's animator. Each one-off animation starts on one and ends with <see cref="BotEvents.Finished"/>.</summary>
public static class BotTriggers
{
    /// <summary>Melee: a blow from the side, and one from above.</summary>
    public const string Swing = nameof(Swing), Chop = nameof(Chop);

    public const string Shoot = nameof(Shoot);

    /// <summary>Any of the grip's attacks, by <see cref="BotParameters.AttackIndex"/>, for casts that choose by number.</summary>
    public const string Attack = nameof(Attack);
    public const string Throw = nameof(Throw);

    public const string Taunt = nameof(Taunt), Beckon = nameof(Beckon);

    /// <summary>A stagger away from a heavy blow, named by the side it came from, and a longer daze.</summary>
    public const string FlinchFront = "Flinch Front", FlinchBack = "Flinch Back", FlinchLeft = "Flinch Left", FlinchRight = "Flinch Right";

    public const string Stun = nameof(Stun);

    /// <summary>A small jolt on top of whatever plays, towards <see cref="BotParameters.ImpactDirectionX"/> and Z.</summary>
    public const string Impact = nameof(Impact);

    public const string LookAroundSlow = "Look Around Slow", LookAroundFast = "Look Around Fast";

    /// <summary>What a bot does while it stands about.</summary>
    public const string Stretch = nameof(Stretch), Scratch = nameof(Scratch);

    /// <summary>Reaches for a door's handle with the hand on its side and pulls or pushes it open.</summary>
    public const string OpenDoorRight = "Open Door Right", OpenDoorLeft = "Open Door Left";

    public const string EnterCover = "Enter Cover", LeaveCover = "Leave Cover";

    /// <summary>From the crouch: rises over the cover, shoots once and ducks again.</summary>
    public const string Peek = nameof(Peek);

    // These end whatever one-off animation plays; they are answered before any other trigger, so one that is left over
    // never cuts short the animation that starts next.
    public const string InterruptIdle = "Interrupt Idle";
    public const string InterruptCrouch = "Interrupt Crouch";
    public const string Cancel = nameof(Cancel);

    public static IReadOnlyList<string> Flinches { get; } = [FlinchFront, FlinchBack, FlinchLeft, FlinchRight];
}
