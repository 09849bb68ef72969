using Talmora.Content.Models;
using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>
/// An arm, in angles that mean the same on either side: raised forwards, away from the body, the bend of the elbow, the
/// wrist bent down (which points a held weapon's head forwards) and rolled outwards, the upper arm turned about its
/// length, which swings the forearm outwards, and the hand turned about the forearm, palm inwards. Degrees.
/// </summary>
public readonly record struct ArmPose(
    float Forwards, float Outwards, float Elbow, float Wrist = 0, float Roll = 0, float Twist = 0, float Palm = 0)
{
    /// <summary>Hanging loosely by the side.</summary>
    public static ArmPose Down { get; } = new(-3, 8, 16);

    public static ArmPose Lerp(ArmPose a, ArmPose b, float t) => new(
        float.Lerp(a.Forwards, b.Forwards, t), float.Lerp(a.Outwards, b.Outwards, t), float.Lerp(a.Elbow, b.Elbow, t),
        float.Lerp(a.Wrist, b.Wrist, t), float.Lerp(a.Roll, b.Roll, t), float.Lerp(a.Twist, b.Twist, t),
        float.Lerp(a.Palm, b.Palm, t));

    public Pose ApplyTo(Pose pose, BodySide side) => pose
        .Arm(side, Forwards, Outwards, Elbow, Twist)
        .Turn(side.Hand, pitch: Wrist, yaw: side.Sign * Palm, roll: side.Sign * -Roll);
}
