using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>How each grip carries its weapon at rest, on a round, ready to fight and aimed.</summary>
public static class BotStances
{
    /// <summary>Pointed forwards from the shoulder, the left hand under the grip.</summary>
    public static ArmPose PistolAimRight { get; } = new(84, -6, 6, Wrist: -4);

    public static ArmPose PistolAimLeft { get; } = new(70, -32, 40, Roll: 20);

    /// <summary>
    /// Shouldered: the right elbow out, the left hand under the fore-end. The rifle lies where the aim pass puts it for a
    /// mark straight ahead, so that the hands do not move as the pass takes them over.
    /// </summary>
    public static ArmPose RifleAimRight { get; } = new(66, -10, 82, Wrist: 23, Roll: -37, Twist: -51, Palm: 61);

    public static ArmPose RifleAimLeft { get; } = new(69, 12, 44, Wrist: 61, Roll: 2, Twist: 33, Palm: 122);

    /// <summary>
    /// How far the shoulders turn to the right behind a shouldered rifle, in degrees: it brings the left hand out to the
    /// fore-end and the butt in against the right shoulder.
    /// </summary>
    private const float RifleBlade = 40;

    /// <summary>The chest turned behind an aimed gun, from the hips.</summary>
    public static Quaternion Blade(BotGrip grip) => Quaternion.Euler(0, grip == BotGrip.Rifle ? RifleBlade : 0, 0);

    /// <summary>
    /// The head over the sights of an aimed gun, once its face is turned to the mark: upright behind a rifle, only leant
    /// a little to lay the cheek on the stock. A pistol is pointed from the shoulder, the head straight.
    /// </summary>
    public static Quaternion OnSights(BotGrip grip) => grip switch
    {
        BotGrip.Rifle => Quaternion.Euler(7, 6, -14),
        _ => Quaternion.Identity,
    };

    /// <summary>
    /// How far the neck brings the head forwards, down and over to the right onto a shouldered rifle's stock, from the way
    /// the body faces: the right eye comes over the sights without the head bowing.
    /// </summary>
    private static readonly Vector3 HeadToStock = new(0.043f, -0.055f, 0.02f);

    /// <summary>The shoulders behind a shouldered rifle, from the way the body faces: the right one raised into the butt, the left reaching.</summary>
    private static readonly Vector3 RightShoulderToStock = new(0, 0.035f, 0.035f), LeftShoulderReach = new(0.015f, 0, 0.035f);

    /// <summary>The head of an aimed gun from the chest, which looks ahead however the chest is turned.</summary>
    public static Quaternion SightingHead(BotGrip grip) => Blade(grip).Inverted * OnSights(grip);

    /// <summary>The muzzle down and ahead, across the body.</summary>
    public static ArmPose RifleLowRight { get; } = new(22, 14, 62, Wrist: 30);

    public static ArmPose RifleLowLeft { get; } = new(50, -28, 70, Roll: 30);

    /// <summary>Cocked over the shoulder, the free hand up as a guard.</summary>
    public static ArmPose MeleeReadyRight { get; } = new(34, 22, 88, Wrist: -14);

    public static ArmPose GuardLeft { get; } = new(38, 12, 95, Roll: -10);

    /// <summary>The weapon arm's wrist, whatever the arm does while the figure stands and walks.</summary>
    public static Pose Hold(BotGrip grip) => grip switch
    {
        BotGrip.Melee => Pose.Rest.Turn(Models.Bones.Right.Hand, pitch: 58),
        BotGrip.Pistol => Pose.Rest.Turn(Models.Bones.Right.Hand, pitch: 40),
        BotGrip.Rifle => Pose.Rest.With(RifleLowRight, RifleLowLeft).Drive(BotParameters.SupportHand, 1),
        _ => Pose.Rest.Turn(Models.Bones.Right.Hand, pitch: 10),
    };

    public static IReadOnlyCollection<string> HoldMask(BotGrip grip) => grip == BotGrip.Rifle ? BotBody.Arms : BotBody.RightHand;

    /// <summary>What the ready pose moves: the arms, and behind a rifle the chest and head that line up its sights.</summary>
    public static IReadOnlyCollection<string> ReadyMask(BotGrip grip) => grip == BotGrip.Rifle ? BotBody.Sighting : BotBody.Arms;

    /// <summary>Walking a round at ease: a bat over the shoulder, a pistol hanging, a long gun carried low.</summary>
    public static Pose Patrol(BotGrip grip) => grip switch
    {
        BotGrip.Melee => Pose.Rest.With(new ArmPose(8, 24, 138, Wrist: 4), ArmPose.Down),
        BotGrip.Pistol => Pose.Rest.With(new ArmPose(2, 10, 12, Wrist: 38), ArmPose.Down),
        BotGrip.Rifle => Pose.Rest.With(RifleLowRight with { Forwards = 14 }, RifleLowLeft).Drive(BotParameters.SupportHand, 1),
        _ => Pose.Rest.With(new ArmPose(4, 10, 30, Wrist: 10), ArmPose.Down),
    };

    /// <summary>Alert: ready to strike, or the gun up and aimed.</summary>
    public static Pose Ready(BotGrip grip) => grip switch
    {
        BotGrip.Melee => Pose.Rest.With(MeleeReadyRight, GuardLeft),
        BotGrip.Pistol or BotGrip.Rifle => Pose.Rest.Aimed(grip),
        _ => Pose.Rest.With(new ArmPose(30, 12, 105, Wrist: 10), GuardLeft),
    };

    /// <summary>
    /// The weapon arm aimed or raised, for poses that do not move it themselves. A rifle brings the chest and head behind
    /// it, the chest leaning forwards from the hips by <paramref name="lean"/> degrees; a shot's recoil tips a gun's muzzle
    /// up by <paramref name="kick"/> degrees at the wrist.
    /// </summary>
    public static Pose Aimed(this Pose pose, BotGrip grip, float lean = 0, float kick = 0) => grip switch
    {
        BotGrip.Pistol => pose.With(Kicked(PistolAimRight, kick), PistolAimLeft).Drive(BotParameters.SupportHand, 1),
        BotGrip.Rifle => pose.Shouldered(lean).With(Kicked(RifleAimRight, kick), RifleAimLeft).Drive(BotParameters.SupportHand, 1),
        BotGrip.Melee => pose.With(MeleeReadyRight, GuardLeft),
        _ => pose.With(new ArmPose(30, 12, 105, Wrist: 10), GuardLeft),
    };

    private static ArmPose Kicked(ArmPose arm, float kick) => arm with { Wrist = arm.Wrist - kick };

    /// <summary>The chest turned and leant behind a shouldered rifle, the head and shoulders brought onto its stock.</summary>
    private static Pose Shouldered(this Pose pose, float lean)
    {
        var blade = Blade(BotGrip.Rifle);
        return pose.Turn(Models.Bones.Chest, Quaternion.Euler(lean, 0, 0) * blade)
            .Turn(Models.Bones.Head, SightingHead(BotGrip.Rifle))
            .Shift(Models.Bones.Head, blade.Inverted * HeadToStock)
            .Shift(Models.Bones.Right.UpperArm, blade.Inverted * RightShoulderToStock)
            .Shift(Models.Bones.Left.UpperArm, blade.Inverted * LeftShoulderReach);
    }
}
