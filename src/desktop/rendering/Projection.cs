using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// From the engine's left-handed world to OpenGL's clip space. This, and the winding that <see cref="MeshPacker"/> gives
/// triangles, is all the mirroring there is.
/// </summary>
internal static class Projection
{
    public static Matrix4x4 Of(Camera camera, float nearClip)
    {
        var half = camera.HalfViewAt(nearClip);
        var lens = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * half.X, 2 * half.Y, nearClip, camera.FarClip)
            : Matrix4x4.CreatePerspectiveLeftHanded(2 * half.X, 2 * half.Y, nearClip, camera.FarClip);
        return Matrix4x4.CreateTranslation(-camera.Transform.Position) * Seen(camera.Transform.Rotation) * ToClip(lens);
    }

    /// <summary>A parallel view of a box that is given in the space of <see cref="Seen"/>.</summary>
    public static Matrix4x4 Of(Quaternion rotation, Bounds box) => Seen(rotation)
        * ToClip(Matrix4x4.CreateOrthographicOffCenterLeftHanded(box.Min.X, box.Max.X, box.Min.Y, box.Max.Y, box.Min.Z, box.Max.Z));

    /// <summary>From the world to the axes of a viewer at its origin.</summary>
    public static Matrix4x4 Seen(Quaternion rotation) => Matrix4x4.CreateFromQuaternion(rotation.Inverted);

    /// <summary>OpenGL's depth runs from -1 to 1, not from 0.</summary>
    private static Matrix4x4 ToClip(in Matrix4x4 lens) => lens * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
