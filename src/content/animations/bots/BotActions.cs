using Talmora.Bots;
using Talmora.Content.Models;
using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>A bot's attacks, taunts, staggers and idle moments, for the weapon it holds.</summary>
public static class BotActions
{
    /// <summary>The moment a blow lands or a shot leaves, in seconds from the start of each attack.</summary>
    public const float SwingHit = 0.56f, ChopHit = 0.62f, ShotAt = 0.05f, ThrowRelease = 0.62f, PeekShot = 0.55f;

    /// <summary>Seconds into a door's opening at which its handle has turned.</summary>
    public const float DoorHandleTurned = 0.55f;

    /// <summary>How the arms hang when the clip moves nothing else, with the weapon held as it is walked with.</summary>
    public static Pose Arms(this Pose pose, BotGrip grip) => grip switch
    {
        BotGrip.Rifle => pose.With(BotStances.RifleLowRight, BotStances.RifleLowLeft).Drive(BotParameters.SupportHand, 1),
        BotGrip.Pistol => pose.With(ArmPose.Down with { Wrist = 40 }, ArmPose.Down).Drive(BotParameters.SupportHand, 0),
        BotGrip.Melee => pose.With(ArmPose.Down with { Wrist = 58 }, ArmPose.Down),
        _ => pose.With(ArmPose.Down with { Wrist = 10 }, ArmPose.Down),
    };

    private static Pose Ready(BotGrip grip, float crouch = 0.04f) => BotBody.Stance(crouch: crouch).Aimed(grip);

    /// <summary>A blow from the right: the shoulders wind back, then whip round as the weapon comes across.</summary>
    public static AnimationClip Swing(BotGrip grip) => BotClip.Once(1.15f,
    [
        (0, Ready(grip)),
        (0.38f, BotBody.Stance(crouch: 0.08f, lean: 4, twist: 42, look: 30)
            .With(new ArmPose(-4, 82, 116, Wrist: -40), new ArmPose(52, -10, 70))),
        (SwingHit, BotBody.Stance(crouch: 0.11f, lean: 12, twist: -30, shift: new(0, 0, 0.07f), look: -20)
            .With(new ArmPose(78, 6, 14, Wrist: 72), new ArmPose(12, 22, 60))),
        (0.76f, BotBody.Stance(crouch: 0.09f, lean: 10, twist: -48, shift: new(0, 0, 0.06f), look: -36)
            .With(new ArmPose(52, -22, 22, Wrist: 84), new ArmPose(8, 26, 50))),
        (1.15f, Ready(grip)),
    ], hit: SwingHit, whoosh: SwingHit - 0.12f);

    /// <summary>A blow from above: the weapon goes up behind the head and comes straight down.</summary>
    public static AnimationClip Chop(BotGrip grip) => BotClip.Once(1.25f,
    [
        (0, Ready(grip)),
        (0.45f, BotBody.Stance(crouch: 0.02f, lean: -8, twist: 12, nod: -10)
            .With(new ArmPose(165, 12, 100, Wrist: -20), new ArmPose(62, 8, 60))),
        (ChopHit, BotBody.Stance(crouch: 0.14f, lean: 24, twist: -6, shift: new(0, 0, 0.08f), nod: 12)
            .With(new ArmPose(58, 2, 10, Wrist: 76), new ArmPose(18, 18, 55))),
        (0.86f, BotBody.Stance(crouch: 0.12f, lean: 20, twist: -4, shift: new(0, 0, 0.08f), nod: 10)
            .With(new ArmPose(40, 4, 14, Wrist: 80), new ArmPose(14, 18, 55))),
        (1.25f, Ready(grip)),
    ], hit: ChopHit, whoosh: ChopHit - 0.12f);

    /// <summary>One shot from the aim: the muzzle kicks up and settles.</summary>
    public static AnimationClip Shoot(BotGrip grip)
    {
        var aimed = Ready(grip, crouch: 0.05f);
        var kicked = BotBody.Stance(crouch: 0.05f, lean: -4, nod: -3).Aimed(grip, lean: -2.4f, kick: Kick(grip));
        return BotClip.Once(0.6f, [(0, aimed), (ShotAt + 0.03f, kicked), (0.3f, aimed), (0.6f, aimed)], hit: ShotAt, finished: 0.5f);
    }

    /// <summary>A grenade bowled overarm: the arm goes back, the free hand points, and the hand is empty until it is refilled.</summary>
    public static AnimationClip Throw(BotGrip grip) => BotClip.Once(1.35f,
    [
        (0, Ready(grip)),
        (0.44f, BotBody.Stance(crouch: 0.08f, lean: -10, twist: 44, look: -30, nod: -8)
            .With(new ArmPose(-28, 58, 118, Wrist: -24), new ArmPose(86, -12, 10))),
        (ThrowRelease, BotBody.Stance(crouch: 0.1f, lean: 16, twist: -26, shift: new(0, 0, 0.1f), look: 20)
            .With(new ArmPose(125, 10, 22, Wrist: 30), new ArmPose(12, 16, 40))),
        (ThrowRelease + 0.04f, BotBody.Stance(crouch: 0.1f, lean: 18, twist: -30, shift: new(0, 0, 0.1f), look: 22)
            .With(new ArmPose(110, 8, 20, Wrist: 32), new ArmPose(10, 16, 40)).Scale(BotBody.Weapon, 0)),
        (0.92f, BotBody.Stance(crouch: 0.08f, lean: 14, twist: -34, shift: new(0, 0, 0.08f), look: 24)
            .With(new ArmPose(36, -12, 24, Wrist: 20), new ArmPose(10, 14, 40)).Scale(BotBody.Weapon, 0)),
        (1.2f, Ready(grip).Scale(BotBody.Weapon, 0)),
        (1.35f, Ready(grip)),
    ], hit: ThrowRelease, whoosh: ThrowRelease - 0.12f);

    /// <summary>The weapon shaken over the head, the chest thrown out.</summary>
    public static AnimationClip Taunt(BotGrip grip)
    {
        Pose Up(float shake) => BotBody.Stance(crouch: 0.03f, lean: -6, twist: -6, nod: -14)
            .With(new ArmPose(150, 26, 30 + shake, Wrist: -10 - shake / 2), new ArmPose(20, 36, 62 + shake / 2))
            .Drive(BotParameters.SupportHand, 0);
        return BotClip.Once(2, [(0, Ready(grip)), (0.4f, Up(0)), (0.7f, Up(24)), (1, Up(0)), (1.3f, Up(24)), (1.6f, Up(0)), (2, Ready(grip))]);
    }

    /// <summary>Come on, then: the free hand waves the enemy in, twice, with a jerk of the chin.</summary>
    public static AnimationClip Beckon(BotGrip grip)
    {
        var right = grip == BotGrip.Rifle ? BotStances.RifleLowRight : BotStances.MeleeReadyRight;
        Pose Wave(float curl) => BotBody.Stance(crouch: 0.03f, lean: 4, twist: 14, nod: curl / 6)
            .With(right, new ArmPose(62, 12, 20 + curl, Roll: 80)).Drive(BotParameters.SupportHand, 0);
        return BotClip.Once(1.8f, [(0, Ready(grip)), (0.35f, Wave(0)), (0.6f, Wave(80)), (0.85f, Wave(0)), (1.1f, Wave(80)), (1.35f, Wave(0)), (1.8f, Ready(grip))]);
    }

    /// <summary>Thrown off balance away from the side a heavy blow came from, and back.</summary>
    public static AnimationClip Flinch(BotGrip grip, string side)
    {
        var (lean, tilt, away) = side switch
        {
            BotTriggers.FlinchFront => (-20f, 0f, new Vector3(0, 0, -0.09f)),
            BotTriggers.FlinchBack => (26f, 0f, new Vector3(0, 0, 0.08f)),
            BotTriggers.FlinchRight => (4f, -18f, new Vector3(-0.08f, 0, 0)),
            _ => (4f, 18f, new Vector3(0.08f, 0, 0)),
        };
        var jolt = BotBody.Stance(crouch: 0.06f, lean: lean, tilt: tilt, shift: away, nod: lean * 0.6f, look: -tilt)
            .With(new ArmPose(24, 38, 44, Wrist: 20), new ArmPose(22, 40, 50)).Drive(BotParameters.SupportHand, 0);
        var caught = BotBody.Stance(crouch: 0.1f, lean: lean * 0.4f, tilt: tilt * 0.4f, shift: away * 1.2f)
            .With(new ArmPose(14, 20, 40, Wrist: 30), new ArmPose(16, 24, 46)).Drive(BotParameters.SupportHand, 0);
        return BotClip.Once(0.75f, [(0, BotBody.Stance().Arms(grip)), (0.1f, jolt), (0.36f, caught), (0.75f, BotBody.Stance().Arms(grip))]);
    }

    /// <summary>Dazed: it doubles up with a hand to the head, sways, and finds its feet.</summary>
    public static AnimationClip Stun(BotGrip grip)
    {
        var head = new ArmPose(112, 34, 142, Roll: 30);
        var low = new ArmPose(20, 30, 40, Wrist: 30);
        return BotClip.Once(1.9f,
        [
            (0, BotBody.Stance().Arms(grip)),
            (0.15f, BotBody.Stance(crouch: 0.1f, lean: -14, tilt: 10, nod: -10).With(low, new ArmPose(30, 40, 60)).Drive(BotParameters.SupportHand, 0)),
            (0.55f, BotBody.Stance(crouch: 0.22f, lean: 24, tilt: -4, nod: 20).With(low, head).Drive(BotParameters.SupportHand, 0)),
            (1.05f, BotBody.Stance(crouch: 0.2f, lean: 18, tilt: -12, shift: new(-0.05f, 0, 0), nod: 14).With(low, head).Drive(BotParameters.SupportHand, 0)),
            (1.45f, BotBody.Stance(crouch: 0.1f, lean: 8, tilt: 4).With(low, new ArmPose(30, 30, 80)).Drive(BotParameters.SupportHand, 0)),
            (1.9f, BotBody.Stance().Arms(grip)),
        ]);
    }

    /// <summary>The head turned one way and then the other, to search a place.</summary>
    public static AnimationClip LookAround(BotGrip grip, bool fast)
    {
        var seconds = fast ? 1.6f : 3.4f;
        Pose Look(float yaw) => BotBody.Stance(wide: 0.85f, twist: yaw * 0.3f, look: yaw * 0.75f, nod: 4).Arms(grip);
        return BotClip.Once(seconds,
            [(0, Look(0)), (seconds * 0.22f, Look(-60)), (seconds * 0.38f, Look(-60)), (seconds * 0.62f, Look(62)), (seconds * 0.78f, Look(62)), (seconds, Look(0))]);
    }

    /// <summary>The free arm stretched up over the head, the neck rolled.</summary>
    public static AnimationClip Stretch(BotGrip grip)
    {
        var stand = BotBody.Stance(wide: 0.85f).Arms(grip);
        var up = BotBody.Stance(wide: 0.85f, lean: -8, tilt: 10, nod: -18).Arms(grip).With(RightOf(grip), new ArmPose(172, 14, 8, Roll: 60)).Drive(BotParameters.SupportHand, 0);
        return BotClip.Once(2.6f, [(0, stand), (0.7f, up), (1.4f, up.Turn(Bones.Head, pitch: -10, yaw: 25, roll: -15)), (2.6f, stand)]);
    }

    /// <summary>A scratch at the back of the head.</summary>
    public static AnimationClip Scratch(BotGrip grip)
    {
        var stand = BotBody.Stance(wide: 0.85f).Arms(grip);
        Pose Scratching(float rub) => BotBody.Stance(wide: 0.85f, nod: 14, look: -10).Arms(grip)
            .With(RightOf(grip), new ArmPose(120, 48, 150 + rub, Roll: 40)).Drive(BotParameters.SupportHand, 0);
        return BotClip.Once(2.2f, [(0, stand), (0.5f, Scratching(0)), (0.8f, Scratching(-12)), (1.1f, Scratching(0)), (1.4f, Scratching(-12)), (2.2f, stand)]);
    }

    /// <summary>
    /// A hand out to a door's handle, a turn of the wrist, and a push. The handle turns at <see cref="DoorHandleTurned"/>,
    /// which the door crossing waits for through its receiver's unnamed event.
    /// </summary>
    public static AnimationClip OpenDoor(BotGrip grip, bool rightHand)
    {
        const float Seconds = 1.1f;
        var stand = BotBody.Stance().Arms(grip);
        Pose Reach(float wrist, float push)
        {
            var hand = new ArmPose(74 + push, 6, 34 - push, Wrist: wrist, Roll: 70);
            var pose = BotBody.Stance(crouch: 0.04f, lean: 5 + push / 4, twist: rightHand ? -10 : 10);
            return (rightHand ? pose.With(hand, ArmPose.Down) : pose.With(RightOf(grip), hand)).Drive(BotParameters.SupportHand, 0);
        }

        return ClipBuilder.Once(Seconds)
            .Key(0, stand)
            .Key(0.35f, Reach(0, 0))
            .Key(DoorHandleTurned, Reach(50, 0))
            .Key(0.8f, Reach(50, 14))
            .Key(Seconds, stand)
            .Event<CharacterAnimationEventReceiver>(DoorHandleTurned, static receiver => receiver.OnAnimationEvent())
            .Sends(Seconds * 0.9f, BotEvents.Finished)
            .Build();
    }

    /// <summary>Down behind cover, weapon held close.</summary>
    public static Pose Crouched(BotGrip grip) => BotBody.Stance(crouch: 0.5f, lean: 26, wide: 1.35f, nod: 10).Arms(grip);

    public static AnimationClip CrouchDown(BotGrip grip) =>
        BotClip.Once(0.5f, [(0, BotBody.Stance().Arms(grip)), (0.5f, Crouched(grip))], finished: 0.5f);

    public static AnimationClip Crouching(BotGrip grip) => BotClip.Loop(2.4f,
        (0, Crouched(grip)), (1.2f, BotBody.Stance(crouch: 0.49f, lean: 27, wide: 1.35f, nod: 8, look: 8).Arms(grip)));

    public static AnimationClip StandUp(BotGrip grip) =>
        BotClip.Once(0.5f, [(0, Crouched(grip)), (0.5f, BotBody.Stance().Arms(grip))], finished: 0.5f);

    /// <summary>Up over the cover for one shot, and down again.</summary>
    public static AnimationClip Peek(BotGrip grip)
    {
        var up = BotBody.Stance(crouch: 0.16f, lean: 6, wide: 1.35f).Aimed(grip, lean: 3.6f);
        return BotClip.Once(1.3f, [(0, Crouched(grip)), (0.35f, up), (0.8f, up), (1.3f, Crouched(grip))], hit: PeekShot);
    }

    private static ArmPose RightOf(BotGrip grip) => grip == BotGrip.Rifle ? BotStances.RifleLowRight : ArmPose.Down with { Wrist = 40 };

    /// <summary>How far a shot tips the muzzle up, in degrees: a pistol flips in the hand, a rifle rocks the shoulder back.</summary>
    private static float Kick(BotGrip grip) => grip == BotGrip.Rifle ? 8 : 12;
}
