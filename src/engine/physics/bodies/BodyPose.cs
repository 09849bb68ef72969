/*
 * Composes, inverts and blends poses of position and rotation without scale, which callers must
 * apply to local points themselves.
 */
namespace Talmora.Engine.Physics;

internal readonly record struct BodyPose(Vector3 Position, Quaternion Rotation)
{
    public static BodyPose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// Its ToWorld takes world points into this pose's space: unturned at (3, 0, 0), it maps (5, 0,
    /// 0) to (2, 0, 0).
    /// </summary>
    public BodyPose Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public static BodyPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>
    /// Equal poses skip interpolation, whose rounding could defeat the exact comparison by which
    /// BodyTrack.Show avoids rewriting the transform.
    /// </summary>
    public static BodyPose Blend(BodyPose from, BodyPose to, float blend) => blend >= 1 || from == to
        ? to
        : new(Vector3.Lerp(from.Position, to.Position, blend), Quaternion.Slerp(from.Rotation, to.Rotation, blend));

    /// <summary>Takes a pose from the space of another into the world.</summary>
    public static BodyPose operator *(BodyPose frame, BodyPose local) =>
        new(frame.ToWorld(local.Position), frame.Rotation * local.Rotation);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;
}
