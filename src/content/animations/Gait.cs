using Talmora.Content.Models;
using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>
/// A way of walking or running. Its clip is worked out from the path of the feet, which pass under the body at exactly
/// <see cref="Speed"/> while they are down. The left foot lands at phase 0 and the right at 0.5, so any two gaits blend.
/// Lengths are metres and angles degrees.
/// </summary>
public sealed record Gait
{
    private const int KeyCount = 40;
    private const float TrackOffset = 0.085f;
    private const float ToeOut = 5;

    public required float Speed { get; init; }

    /// <summary>Seconds for two steps.</summary>
    public required float Duration { get; init; }

    /// <summary>The share of the cycle for which a foot is down; below a half, the figure flies between steps.</summary>
    public required float Contact { get; init; }

    /// <summary>How far ahead of the hips a foot lands.</summary>
    public required float Reach { get; init; }

    /// <summary>How high the heel is kicked up behind.</summary>
    public required float Lift { get; init; }

    public required float HeelStrike { get; init; }
    public required float ToeOff { get; init; }

    /// <summary>How far the hips are lowered over the standing foot, and between two steps.</summary>
    public required (float OverFoot, float Between) Dip { get; init; }

    public required float Lean { get; init; }

    /// <summary>How far the hips turn with the legs, and the shoulders against them.</summary>
    public required float Twist { get; init; }

    public required float ArmSwing { get; init; }
    public required float Elbow { get; init; }

    /// <summary>The way it goes, in degrees from straight ahead; the body keeps facing forwards and the hips turn part way.</summary>
    public float Heading { get; init; }

    /// <summary>How far the head and shoulders look ahead of the hips, in degrees to the right; a figure turning leads with them.</summary>
    public float Lead { get; init; }

    /// <summary>Which way the figure goes, in its own space.</summary>
    public Vector3 Direction => Quaternion.Euler(0, Heading, 0) * Vector3.Forward;

    /// <summary>How far the hips turn towards the way it goes. Going backwards they stay square.</summary>
    private float HipYaw => 0.4f * (MathF.Abs(Heading) <= 90 ? Heading : Heading - 180 * MathF.Sign(Heading));

    /// <summary>Across the way it goes, towards the figure's right, so each foot keeps to its own side.</summary>
    private Vector3 Across
    {
        get
        {
            var across = Quaternion.Euler(0, Heading, 0) * Vector3.Right;
            return across.X < -0.001f ? -across : across;
        }
    }

    /// <summary>Sideways the feet keep a wider track, so the legs swing past each other.</summary>
    private float Track => TrackOffset + 0.05f * MathF.Abs(MathF.Sin(Heading * MathF.PI / 180));

    public AnimationClip ToClip() => ClipBuilder.Loop(Duration)
        .Keys(KeyCount, PoseAt)
        .Event<IStepReceiver>(0, static receiver => receiver.OnStepAnimationEvent())
        .Event<IStepReceiver>(Duration / 2, static receiver => receiver.OnStepAnimationEvent())
        .Travels(Direction * Speed * Duration)
        .Build();

    private static float Wave(float phase) => MathF.Cos(MathF.Tau * phase);

    private Pose PoseAt(float phase)
    {
        var onLeft = Wave(phase - Contact / 2);
        var shift = new Vector3(-0.03f * Contact * onLeft, -float.Lerp(Dip.Between, Dip.OverFoot, onLeft * onLeft), 0);

        // The left leg is furthest forward a little before it lands, the more so the longer the flight.
        var stride = Wave(phase + 0.3f * (0.6f - Contact));
        var hips = Quaternion.Euler(Lean / 2, HipYaw + Twist * stride, -2.5f * onLeft);
        var chest = Quaternion.Euler(Lean + Wave(2 * phase - 0.2f), Lead / 2 - Twist * stride, onLeft);
        return Posture.Standing(shift, hips, FootAt(Bones.Left, phase), FootAt(Bones.Right, (phase + 0.5f) % 1))
            .Turn(Bones.Chest, hips.Inverted * chest)
            .Turn(Bones.Head, chest.Inverted * Quaternion.Euler(Lean / 3, Lead, 0))
            .Arm(Bones.Left, Swing(-stride), 7, Elbow - ArmSwing * 0.35f * stride)
            .Arm(Bones.Right, Swing(stride), 7, Elbow + ArmSwing * 0.35f * stride);
    }

    /// <summary>A bent arm swings further back than forwards, to keep the hand by the body.</summary>
    private float Swing(float forwards) => ArmSwing * forwards - Elbow / 6;

    private Footing FootAt(BodySide side, float phase) => phase <= Contact ? Down(side, phase) : InTheAir(side, phase);

    private Footing Down(BodySide side, float phase)
    {
        var progress = phase / Contact;
        var (landing, leaving) = (1 - Maths.Smooth(progress / 0.22f), Maths.InverseLerp(0.45f, 1, progress));
        var pitch = ToeOff * leaving * leaving - HeelStrike * landing;
        var spot = Across * (side.Sign * Track) + Direction * (Reach - Speed * Duration * phase);
        return Footing.Planted(spot.X, spot.Z, pitch, HipYaw + side.Sign * ToeOut);
    }

    private Footing InTheAir(BodySide side, float phase)
    {
        var (last, next) = (Down(side, Contact), Down(side, 0));
        var progress = (phase - Contact) / (1 - Contact);
        var eased = Maths.Smooth(progress);

        // The foot trails a little after leaving the ground, and is already drawing back when it lands.
        var trail = Speed * Duration * 0.3f * progress * (1 - progress) * (2 * progress - 1);
        var lift = Lift * 6.75f * progress * (1 - progress) * (1 - progress);
        var pitch = float.Lerp(last.Pitch, next.Pitch, eased) + 110 * lift;
        var ankle = Vector3.Lerp(last.Ankle, next.Ankle, eased) + Vector3.Up * lift + Direction * trail;
        return last with { Ankle = ankle, Pitch = pitch };
    }
}
