namespace Talmora.Content.Models;

/// <summary>Floors and stairs.</summary>
public static class Flooring
{
    /// <summary>A solid floor between two corners in x and z, with its top at y = 0, boarded above and below.</summary>
    public static void Floor(MeshKit kit, Xy from, Xy to, float thickness, Color wood)
    {
        const float Gap = 0.006f;
        kit.Barrier(from.Vector.OnGround(-thickness), to.Vector.OnGround());
        kit.Block(from.Vector.OnGround(Gap - thickness), to.Vector.OnGround(-Gap), wood.Shaded(0.72f));
        Boards(kit, from, to, wood, Gap);
        Boards(kit.At((0, -thickness, 0)).Scaled((1, -1, 1)), from, to, wood);
    }

    /// <summary>Boards along z that face up, with their joints staggered.</summary>
    /// <param name="joints">
    /// Where every board has a joint as well, such as above the walls that a roof's boards reach out over: the shading is
    /// worked out at the corners, and a board reaching from the daylight outside into the room would carry the daylight in.
    /// </param>
    public static void Boards(MeshKit kit, Xy from, Xy to, Color wood, float gap = 0, params float[] joints)
    {
        const float Length = 2.6f;
        var ((left, near), (right, far)) = (from, to);
        var count = (int)MathF.Ceiling((right - left) / 0.28f);
        for (var board = 0f; board < count; board++)
        {
            var (a, b) = (float.Lerp(left, right, board / count) + gap, float.Lerp(left, right, (board + 1) / count) - gap);
            for (var z = near - board % 3 * Length / 3; z < far; z += Length)
            {
                var (start, end) = (MathF.Max(z, near), MathF.Min(z + Length - gap, far));
                float[] ends = [start, .. joints.Where(joint => start < joint && joint < end).Order(), end];
                foreach (var (low, high) in ends.Zip(ends.Skip(1)))
                    kit.Varied(0.09f).Face(wood, (a, 0, low), (a, 0, high), (b, 0, high), (b, 0, low));
            }
        }
    }

    /// <summary>A straight flight that climbs along +z from the origin. Feet meet a ramp, so that the view does not jolt.</summary>
    public static void Stairs(MeshKit kit, float width, float rise, float run, Color wood)
    {
        var count = (int)MathF.Round(rise / 0.19f);
        var step = new Vector3(0, rise, run) / count;
        kit.Varied(0.08f).Row(count, step)
            .Block((-width / 2, step.Y - 0.05f, step.Z / 2 - 0.03f), (width / 2, step.Y - 0.003f, step.Z * 1.5f), wood)
            .Block((-width / 2, 0, step.Z / 2), (width / 2, step.Y - 0.05f, step.Z / 2 + 0.02f), wood.Shaded(0.7f))
            .Block((-width / 2, step.Y - 0.03f, step.Z / 2 - 0.04f), (width / 2, step.Y, step.Z / 2 + 0.03f), wood.Shaded(1.25f));
        kit.BothSides.At((width / 2, 0, 0), yaw: -90)
            .Extrude((0, 0, 0), [(-0.02f, 0), (0.6f, 0), (run, rise * (1 - 0.6f / run)), (run, rise + 0.02f),
                (run - 0.15f, rise + 0.02f), (-0.02f, 0.12f)], 0.06f, wood.Shaded(0.8f));
        kit.At(Vector3.Zero, Quaternion.LookRotation(step)).Barrier((-width / 2, -0.15f, 0), (width / 2, 0, step.Length() * count));
    }
}
