using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>How a bot steps in every direction while it keeps facing one way, and how it turns on the spot.</summary>
public static class BotGaits
{
    public static Gait WalkBack { get; } = Locomotion.Walk with
    {
        Speed = 1.2f,
        Heading = 180,
        Reach = 0.26f,
        Lift = 0.07f,
        HeelStrike = 0,
        ToeOff = -15,
        Lean = -2,
        ArmSwing = 12,
    };

    public static Gait JogBack { get; } = Locomotion.Jog with { Speed = 2.2f, Heading = 180, Reach = 0.22f, HeelStrike = -4, ToeOff = -10, Lean = 2 };

    public static Gait StrafeRight { get; } = Sideways(90);
    public static Gait StrafeLeft { get; } = Sideways(-90);
    public static Gait JogRight { get; } = JogSideways(90);
    public static Gait JogLeft { get; } = JogSideways(-90);

    public static Gait TurnRight { get; } = Locomotion.OnTheSpot with { Duration = 0.9f, Lead = 25, Twist = 3, ArmSwing = 4 };
    public static Gait TurnLeft { get; } = TurnRight with { Lead = -25 };

    /// <summary>Every way of stepping, at its velocity to the right and forwards in metres a second.</summary>
    public static Motion Moving { get; } = new PlaneBlend(
        BotParameters.VelocityX,
        BotParameters.VelocityZ,
        [.. new[]
        {
            Locomotion.OnTheSpot, Locomotion.Stroll, Locomotion.Walk, Locomotion.Jog, Locomotion.Run,
            WalkBack, JogBack, StrafeRight, StrafeLeft, JogRight, JogLeft,
        }.Select(gait => (gait.Direction.X * gait.Speed, gait.Direction.Z * gait.Speed, gait.ToClip()))]);

    /// <summary>Stepping round on the spot, by <see cref="BotParameters.TurnSpeed"/>.</summary>
    public static Motion Turning { get; } =
        new LineBlend(BotParameters.TurnSpeed, (-120, TurnLeft.ToClip()), (120, TurnRight.ToClip()));

    private static Gait Sideways(float heading) => Locomotion.Walk with
    {
        Speed = 1.3f,
        Heading = heading,
        Reach = 0.22f,
        HeelStrike = 6,
        ToeOff = 25,
        Lean = 1,
        Twist = 2,
        ArmSwing = 8,
    };

    private static Gait JogSideways(float heading) => Locomotion.Jog with
    {
        Speed = 2.4f,
        Heading = heading,
        Reach = 0.2f,
        HeelStrike = 4,
        ToeOff = 30,
        Lean = 3,
        Twist = 3,
        ArmSwing = 14,
    };
}
