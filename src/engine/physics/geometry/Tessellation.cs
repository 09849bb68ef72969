/*
 * Append adds a shape's surface to the caller's list without clearing it. A box becomes two
 * triangles a face, and a capsule becomes bands between rings of points, which run from the pole
 * beyond the core's start to the pole beyond its end.
 */
namespace Talmora.Engine.Physics;

/// <summary>Turns convex shapes into outward-facing triangles.</summary>
internal static class Tessellation
{
    private const int Sides = 8;
    private const int RingsPerCap = 3;

    public static void Append(in Convex shape, List<Triangle> triangles)
    {
        if (shape.Kind == ConvexKind.Box)
            AppendBox(shape, triangles);
        else
            AppendCapsule(shape.Core, shape.Radius, triangles);
    }

    private static void AppendBox(in Convex box, List<Triangle> triangles)
    {
        var (turn, half) = (box.Rotation, box.HalfSize);
        ReadOnlySpan<Vector3> axes = [turn * Vector3.Right * half.X, turn * Vector3.Up * half.Y, turn * Vector3.Forward * half.Z];
        for (var face = 0; face < 6; face++)
        {
            var side = face < 3 ? 1 : -1;
            // Flipping u along with the side reverses the winding, so that opposite faces both
            // look outwards.
            var (middle, u, v) = (box.Center + axes[face % 3] * side, axes[(face + 1) % 3] * side, axes[(face + 2) % 3]);
            triangles.Add(new Triangle(middle - u - v, middle + u - v, middle + u + v));
            triangles.Add(new Triangle(middle - u - v, middle + u + v, middle - u + v));
        }
    }

    private static void AppendCapsule(Segment core, float radius, List<Triangle> triangles)
    {
        const int LastRing = 2 * RingsPerCap - 1;
        var turn = Quaternion.FromTo(Vector3.Up, core.Span);
        for (var ring = 0; ring < LastRing; ring++)
        {
            // On a sphere the two middle rings coincide, and the band between them would have no
            // area.
            if (ring == RingsPerCap - 1 && core.Span == Vector3.Zero)
                continue;

            for (var side = 0; side < Sides; side++)
            {
                // The first and last rings shrink to a pole, so the bands there take one triangle
                // a side where the others take two.
                if (ring > 0)
                    triangles.Add(new Triangle(Point(ring, side), Point(ring, side + 1), Point(ring + 1, side + 1)));
                if (ring < LastRing - 1)
                    triangles.Add(new Triangle(Point(ring, side), Point(ring + 1, side + 1), Point(ring + 1, side)));
            }
        }

        Vector3 Point(int ring, int side)
        {
            // Six rings share five levels: rings 2 and 3 are both level 2, at pitch 0, one round
            // each end of the core. The pitches run 90, 45, 0, 0, -45, -90.
            var (center, level) = ring < RingsPerCap ? (core.Start, ring) : (core.End, ring - 1);
            var pitch = 90 - 90f * level / (RingsPerCap - 1);
            return center + turn * Quaternion.Euler(pitch, 360f * side / Sides, 0) * Vector3.Forward * radius;
        }
    }
}
