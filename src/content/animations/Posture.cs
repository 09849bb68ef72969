using Talmora.Content.Models;
using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>Poses a person by where the body is and where the feet stand, and works out the joints between.</summary>
public static class Posture
{
    /// <summary>Places the hips and plants both feet, which are given in the figure's space.</summary>
    /// <param name="shift">How far the hips are from their place at rest.</param>
    public static Pose Standing(Vector3 shift, Quaternion hips, Footing left, Footing right) => Pose.Rest
        .Shift(Bones.Hips, shift.X, shift.Y, shift.Z)
        .Turn(Bones.Hips, hips)
        .Leg(Bones.Left, shift, hips, left)
        .Leg(Bones.Right, shift, hips, right);

    /// <summary>
    /// Angles that mean the same on either side: forwards, away from the body, the bend of the elbow, and the upper arm
    /// turned about its length, which swings the forearm outwards.
    /// </summary>
    public static Pose Arm(this Pose pose, BodySide side, float forwards, float outwards, float elbow, float twist = 0) => pose
        .Turn(side.UpperArm, Quaternion.Euler(-forwards, 0, side.Sign * outwards) * Quaternion.Euler(0, side.Sign * (twist - 14), 0))
        .Turn(side.Forearm, pitch: -elbow);

    private static Pose Leg(this Pose pose, BodySide side, Vector3 shift, Quaternion hips, Footing foot)
    {
        var hip = Vector3.Up * Physique.HipHeight + shift + hips * Vector3.Right * (side.Sign * Physique.HipOffset);
        var heading = Quaternion.Euler(0, foot.Yaw, 0);
        var knee = LimbGoal.Joint(hip, foot.Ankle, Physique.Thigh, Physique.Shin, heading * Vector3.Forward);
        var thigh = Quaternion.FromTo(Vector3.Down, knee - hip) * heading;
        var shin = Quaternion.FromTo(knee - hip, foot.Ankle - knee) * thigh;
        return pose
            .Turn(side.Thigh, hips.Inverted * thigh)
            .Turn(side.Shin, thigh.Inverted * shin)
            .Turn(side.Foot, shin.Inverted * Quaternion.Euler(foot.Pitch, foot.Yaw, 0));
    }
}
