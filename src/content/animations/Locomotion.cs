/*
 * Turns a forward speed into a standing or moving figure. Each gait is a set of numbers that
 * Gait.ToClip makes into a clip, and Moving blends those clips by speed, while Idle is keyed from
 * AtEase. Graph switches between the two on the Speed parameter alone. Static initialisers run in
 * textual order, so the gaits must stay above Moving, and both motions above Graph.
 */
using Talmora.Content.Models;
using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>A person standing, walking and running, with the feet keeping pace with the ground.</summary>
public static class Locomotion
{
    /// <summary>The float parameter of <see cref="Graph"/>: how fast the figure goes forwards, in metres a second.</summary>
    public const string Speed = nameof(Speed);

    /// <summary>
    /// Metres a second above which the figure leaves Idle.
    /// </summary>
    private const float SlowestWalk = 0.1f;

    /// <summary>
    /// A foot is down for 0.7 * 1.25 * 0.64 = 0.56 m of travel, so landing 0.23 m ahead it leaves
    /// 0.33 m behind.
    /// </summary>
    public static Gait Stroll { get; } = new()
    {
        Speed = 0.7f,
        Duration = 1.25f,
        Contact = 0.64f,
        Reach = 0.23f,
        Lift = 0.03f,
        HeelStrike = 12,
        ToeOff = 35,
        Dip = (0.008f, 0.03f),
        Lean = 2,
        Twist = 4,
        ArmSwing = 10,
        Elbow = 16,
    };

    /// <summary>
    /// With no speed or reach each foot comes down where it left, yet Stroll's lift still raises
    /// it.
    /// </summary>
    public static Gait OnTheSpot { get; } =
        Stroll with { Speed = 0, Reach = 0, HeelStrike = 4, ToeOff = 20, Dip = (0.008f, 0.014f), Twist = 1, ArmSwing = 2 };

    /// <summary>
    /// Contact above a half makes the steps overlap, and the hips ride highest over the standing
    /// foot.
    /// </summary>
    public static Gait Walk { get; } = new()
    {
        Speed = 1.4f,
        Duration = 1,
        Contact = 0.6f,
        Reach = 0.32f,
        Lift = 0.04f,
        HeelStrike = 18,
        ToeOff = 55,
        Dip = (0.004f, 0.044f),
        Lean = 4,
        Twist = 6,
        ArmSwing = 20,
        Elbow = 22,
    };

    /// <summary>
    /// Contact below a half leaves 0.2 of the cycle in flight, so Dip is reversed: the hips sink
    /// over the foot and rise between steps.
    /// </summary>
    public static Gait Jog { get; } = new()
    {
        Speed = 2.6f,
        Duration = 0.74f,
        Contact = 0.4f,
        Reach = 0.27f,
        Lift = 0.16f,
        HeelStrike = 10,
        ToeOff = 50,
        Dip = (0.06f, 0.02f),
        Lean = 8,
        Twist = 8,
        ArmSwing = 24,
        Elbow = 85,
    };

    /// <summary>
    /// Two flights share 1 - 2 * 0.28 = 0.44 of the cycle, about 0.14 s each.
    /// </summary>
    public static Gait Run { get; } = new()
    {
        Speed = 4.8f,
        Duration = 0.64f,
        Contact = 0.28f,
        Reach = 0.3f,
        Lift = 0.32f,
        HeelStrike = 8,
        ToeOff = 55,
        Dip = (0.09f, 0.035f),
        Lean = 14,
        Twist = 10,
        ArmSwing = 42,
        Elbow = 92,
    };

    /// <summary>Breathes, shifts its weight and glances about.</summary>
    public static AnimationClip Idle { get; } = ClipBuilder.Loop(8).Keys(24, AtEase).Build();

    /// <summary>All the gaits by <see cref="Speed"/>, shortening to steps on the spot at 0.</summary>
    public static Motion Moving { get; } =
        new LineBlend(Speed, [.. new[] { OnTheSpot, Stroll, Walk, Jog, Run }.Select(gait => (gait.Speed, gait.ToClip()))]);

    /// <summary>
    /// Moving starts above 0.1 and ends below 0.05; at 0.07 the current state holds, so a wavering
    /// speed doesn't flicker between them.
    /// </summary>
    public static AnimationGraph Graph { get; } = new(
        [GraphParameter.Float(Speed)],
        new GraphLayer(
            "Base",
            new GraphState(nameof(Idle), Idle, Transition.To(nameof(Moving), fade: 0.2f).IfAbove(Speed, SlowestWalk)),
            new GraphState(nameof(Moving), Moving, Transition.To(nameof(Idle), fade: 0.25f).IfBelow(Speed, SlowestWalk / 2))));

    private static Pose AtEase(float phase)
    {
        // Whole cycles per loop, one sway and two breaths, bring both back to 0 where the clip
        // repeats.
        var (sway, breath) = (MathF.Sin(MathF.Tau * phase), MathF.Sin(2 * MathF.Tau * phase));
        // Over 8 seconds, the head looks 22 degrees right from 2 s to 3.2 s, then 16 left; the
        // chest follows by a sixth.
        var glance = Curve.Eased((0.15f, 0), (0.25f, 22), (0.4f, 22), (0.5f, 0), (0.65f, 0), (0.73f, -16), (0.85f, -16), (0.95f, 0));
        // Neither foot depends on the phase, so the legs bend to the swaying hips and the soles
        // never slide.
        var (left, right) = (Footing.Planted(-0.125f, 0.035f, yaw: -9), Footing.Planted(0.125f, -0.035f, yaw: 13));
        return Posture.Standing(new Vector3(0.018f * sway, -0.005f, 0), Quaternion.Euler(0, 3, 1.2f * sway), left, right)
            .Turn(Bones.Chest, pitch: 2 - breath, yaw: -3 + glance.Evaluate(phase) / 6, roll: -2 * sway)
            .Turn(Bones.Head, pitch: breath, yaw: glance.Evaluate(phase), roll: sway)
            .Arm(Bones.Left, forwards: -2, outwards: 8 + breath / 2, elbow: 15 + breath)
            .Arm(Bones.Right, forwards: -4, outwards: 8 + breath / 2, elbow: 19 + breath);
    }
}
