using Talmora.Content.Models;
using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>
/// An arm, in angles that mean the same on either side: raised forwards, away from the body, the bend of the elbow, and
/// the wrist bent down (which points a held weapon's head forwards) and rolled outwards. Degrees.
/// </summary>
public readonly record struct ArmPose(float Forwards, float Outwards, float Elbow, float Wrist = 0, float Roll = 0)
{
    /// <summary>Hanging loosely by the side.</summary>
    public static ArmPose Down { get; } = new(-3, 8, 16);

    public static ArmPose Lerp(ArmPose a, ArmPose b, float t) => new(
        float.Lerp(a.Forwards, b.Forwards, t), float.Lerp(a.Outwards, b.Outwards, t), float.Lerp(a.Elbow, b.Elbow, t),
        float.Lerp(a.Wrist, b.Wrist, t), float.Lerp(a.Roll, b.Roll, t));

    public Pose ApplyTo(Pose pose, BodySide side) => pose
        .Arm(side, Forwards, Outwards, Elbow)
        .Turn(side.Hand, pitch: Wrist, yaw: 0, roll: side.Sign * -Roll);
}
