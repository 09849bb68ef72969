namespace Talmora.Engine.Physics;

/// <summary>
/// Whether a shape lies wholly inside a box, told from the shape's bounds alone. A trigger only needs to know who is in it,
/// and a zone such as a watched yard holds whole figures, limb by limb: this spares each limb an exact measure.
/// </summary>
internal static class Enclosure
{
    /// <summary>The gap of a shape with these bounds to a box that holds them; none when they are not wholly inside.</summary>
    public static Gap? Within(in Bounds shape, in Convex box)
    {
        if (box.Kind != ConvexKind.Box)
            return null;

        var toLocal = Matrix4x4.CreateFromQuaternion(box.Rotation.Inverted);
        var local = new Bounds(shape.Min - box.Center, shape.Max - box.Center).Transformed(toLocal);
        var (center, extents, half) = (local.Center, local.Extents, box.HalfSize);
        var margins = half - Vector3.Abs(center) - extents;
        if (margins.Least < 0)
            return null;

        // Out through the nearest face: the shape has to travel its own width past the margin to be clear.
        var axis = margins.X <= margins.Y && margins.X <= margins.Z ? 0 : margins.Y <= margins.Z ? 1 : 2;
        var outwards = Vector3.Zero;
        outwards[axis] = center[axis] < 0 ? -1 : 1;
        var onFace = center;
        onFace[axis] = outwards[axis] * half[axis];
        return new Gap(-(margins[axis] + 2 * extents[axis]), box.Rotation * outwards, box.Center + box.Rotation * onFace);
    }
}
