using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>How each grip carries its weapon at rest, on a round, ready to fight and aimed.</summary>
public static class BotStances
{
    /// <summary>Pointed forwards from the shoulder, the left hand under the grip.</summary>
    public static ArmPose PistolAimRight { get; } = new(84, -6, 6, Wrist: -4);

    public static ArmPose PistolAimLeft { get; } = new(70, -32, 40, Roll: 20);

    /// <summary>Shouldered: the right elbow out, the left hand on the handguard.</summary>
    public static ArmPose RifleAimRight { get; } = new(22, 60, 128, Wrist: 62);

    public static ArmPose RifleAimLeft { get; } = new(72, -24, 28, Roll: 40);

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
        BotGrip.Pistol => Pose.Rest.With(PistolAimRight, PistolAimLeft).Drive(BotParameters.SupportHand, 1),
        BotGrip.Rifle => Pose.Rest.With(RifleAimRight, RifleAimLeft).Drive(BotParameters.SupportHand, 1),
        _ => Pose.Rest.With(new ArmPose(30, 12, 105, Wrist: 10), GuardLeft),
    };

    /// <summary>The weapon arm aimed or raised, for poses that do not move it themselves.</summary>
    public static Pose Aimed(this Pose pose, BotGrip grip) => grip switch
    {
        BotGrip.Pistol => pose.With(PistolAimRight, PistolAimLeft).Drive(BotParameters.SupportHand, 1),
        BotGrip.Rifle => pose.With(RifleAimRight, RifleAimLeft).Drive(BotParameters.SupportHand, 1),
        BotGrip.Melee => pose.With(MeleeReadyRight, GuardLeft),
        _ => pose.With(new ArmPose(30, 12, 105, Wrist: 10), GuardLeft),
    };
}
