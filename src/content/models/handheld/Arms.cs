using Talmora.Engine.Animation;
using static Talmora.Content.Models.HandheldModels;

namespace Talmora.Content.Models;

/// <summary>How far each first-person arm is turned (pitch, yaw, roll, in degrees) and moved from where it was modelled.</summary>
public readonly record struct Arms(Vector3 Right = default, Vector3 Left = default, Vector3 RightShift = default, Vector3 LeftShift = default)
{
    public static Arms operator +(Arms a, Arms b) =>
        new(a.Right + b.Right, a.Left + b.Left, a.RightShift + b.RightShift, a.LeftShift + b.LeftShift);

    /// <summary>Only the right arm, turned.</summary>
    public static Arms R(float pitch = 0, float yaw = 0, float roll = 0, float forward = 0) =>
        new(new Vector3(pitch, yaw, roll), RightShift: new Vector3(0, 0, forward));

    /// <summary>Only the left arm, turned.</summary>
    public static Arms L(float pitch = 0, float yaw = 0, float roll = 0, float forward = 0) =>
        new(Left: new Vector3(pitch, yaw, roll), LeftShift: new Vector3(0, 0, forward));

    /// <summary>Both arms, turned alike, as when they hold one handle.</summary>
    public static Arms Both(float pitch = 0, float yaw = 0, float roll = 0) => R(pitch, yaw, roll) + L(pitch, yaw, roll);

    public Pose ToPose() => Pose.Rest
        .Turn(RightArm, Right.X, Right.Y, Right.Z).Shift(RightArm, RightShift.X, RightShift.Y, RightShift.Z)
        .Turn(LeftArm, Left.X, Left.Y, Left.Z).Shift(LeftArm, LeftShift.X, LeftShift.Y, LeftShift.Z);
}
