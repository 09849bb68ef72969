using Talmora.Content.Models;
using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>Whole-body poses of a fighting figure, written as the stance of its legs and trunk and the pose of each arm.</summary>
public static class BotBody
{
    /// <summary>The object that holds what a bot carries in its right fist; a clip that scales it to 0 empties the hand.</summary>
    public const string Weapon = nameof(Weapon);

    /// <summary>The bones above the hips: what the layers over the legs move.</summary>
    public static IReadOnlyCollection<string> Arms { get; } =
    [
        .. new[] { Bones.Left, Bones.Right }.SelectMany(side => new[] { side.UpperArm, side.Forearm, side.Hand }),
    ];

    /// <summary>The arms, the chest and the head: what lines up the sights of an aimed gun.</summary>
    public static IReadOnlyCollection<string> Sighting { get; } = [.. Arms, Bones.Chest, Bones.Head];

    /// <summary>The right arm alone.</summary>
    public static IReadOnlyCollection<string> RightArm { get; } = [Bones.Right.UpperArm, Bones.Right.Forearm, Bones.Right.Hand];

    /// <summary>The right hand alone.</summary>
    public static IReadOnlyCollection<string> RightHand { get; } = [Bones.Right.Hand];

    /// <summary>A stance with the left foot forward. Angles in degrees, lengths in metres.</summary>
    /// <param name="crouch">How far the hips sink.</param>
    /// <param name="lean">The trunk forwards, shared between the hips and the chest.</param>
    /// <param name="twist">The shoulders to the right.</param>
    /// <param name="shift">The hips moved over the feet, in the figure's space.</param>
    /// <param name="tilt">The trunk leaning to the right.</param>
    /// <param name="wide">How far apart the feet are, and how far the left is ahead.</param>
    public static Pose Stance(
        float crouch = 0, float lean = 0, float twist = 0, Vector3 shift = default, float tilt = 0, float nod = 0,
        float look = 0, float wide = 1)
    {
        var hips = Quaternion.Euler(lean * 0.4f, twist * 0.35f, -tilt * 0.4f);
        var left = Footing.Planted(-0.13f * wide, 0.12f * wide, yaw: -8);
        var right = Footing.Planted(0.14f * wide, -0.1f * wide, yaw: 22);
        var chest = Quaternion.Euler(lean, twist, -tilt);
        return Posture.Standing(shift + Vector3.Down * crouch, hips, left, right)
            .Turn(Bones.Chest, hips.Inverted * chest)
            .Turn(Bones.Head, Quaternion.Euler(nod - lean * 0.6f, look - twist * 0.6f, tilt * 0.5f));
    }

    public static Pose With(this Pose pose, ArmPose right, ArmPose left) => left.ApplyTo(right.ApplyTo(pose, Bones.Right), Bones.Left);

    /// <summary>Lying on the ground: the hips are put down where they land, turned as the body lies, the legs spread a little.</summary>
    public static Pose Lying(Vector3 hips, Quaternion turn, float chest = 0, float knees = 10, float spread = 8) => Pose.Rest
        .Shift(Bones.Hips, hips.X, hips.Y - Physique.HipHeight, hips.Z)
        .Turn(Bones.Hips, turn)
        .Turn(Bones.Chest, pitch: chest)
        .Turn(Bones.Left.Thigh, pitch: -knees, roll: -spread)
        .Turn(Bones.Right.Thigh, pitch: -knees * 0.4f, roll: spread)
        .Turn(Bones.Left.Shin, pitch: knees * 1.6f)
        .Turn(Bones.Right.Shin, pitch: knees * 0.6f)
        .Turn(Bones.Left.Foot, pitch: 30)
        .Turn(Bones.Right.Foot, pitch: 25);
}
