/*
 * Tests by ray casting on the built meshes that a building's shell hides its room. Around gives
 * eye positions outside, Within gives points inside, and each pair is a straight line that must
 * either cross an opening, as Passes decides, or be stopped by an opaque triangle, as IsBlocked
 * decides. The geometry is worked out here from vertex positions, without the physics engine.
 */
using Talmora.Content.Models;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Content;

/// <summary>The shells of the buildings hide their rooms from every side, but where their openings let one see in.</summary>
public sealed class BuildingShellTests
{
    private static readonly Dictionary<string, Prop> Buildings = new()
    {
        ["house"] = CountryHouse.Blueprint,
        ["hut"] = ForesterHut.Blueprint,
        ["workshop"] = Workshop.Blueprint,
        ["shed"] = Props.Shed,
    };

    public static TheoryData<string> BuildingNames => [.. Buildings.Keys];

    [Theory]
    [MemberData(nameof(BuildingNames))]
    public void Every_line_of_sight_from_outside_into_the_room_meets_the_shell_or_one_of_its_openings(string name)
    {
        using var test = new TestHost();
        var building = Buildings[name].BuildObject();
        var shell = building.GetInChildren<Enclosure>(includeInactive: true)!;
        // Three vertices in a row make one triangle. Positions are taken as the mesh stores them,
        // with no transform applied, so they must share a space with the shell's interior and
        // openings. Surfaces that are not opaque hide nothing and are dropped.
        var triangles = building.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(renderer => renderer.Material.Blending == Blending.Opaque)
            .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray().Chunk(3))
            .Select(corners => (corners[0].Position, corners[1].Position, corners[2].Position)).ToArray();
        var room = shell.Interior;

        var unseen = Within(room).Where(point => shell.Holds(point)).ToArray();
        Assert.NotEmpty(shell.Openings);
        // Without enough points the loops below would pass while checking next to nothing.
        Assert.True(unseen.Length > 10, name);
        foreach (var eye in Around(room))
        {
            foreach (var point in unseen)
            {
                if (!shell.Openings.Any(opening => Passes(opening, eye, point)))
                    Assert.True(IsBlocked(triangles, eye, point), $"{name}: {eye} sees {point}");
            }
        }
    }

    private static IEnumerable<Vector3> Within(Bounds room)
    {
        // The negative growth keeps the points off the walls. Steps of 0, 1/3, 2/3 and 1 on three
        // axes make 64 points, before those the shell does not hold are dropped.
        var inner = room.Grown(-0.3f);
        for (var x = 0f; x <= 1; x += 1 / 3f)
            for (var y = 0f; y <= 1; y += 1 / 3f)
                for (var z = 0f; z <= 1; z += 1 / 3f)
                    yield return Vector3.Lerp(inner.Min, inner.Max, new Vector3(x, y, z));
    }

    private static IEnumerable<Vector3> Around(Bounds room)
    {
        // Half the room's diagonal reaches its corners, so the added distance keeps the eyes
        // outside the room. 16 directions with 3 placings each make 48 eyes, the last placing
        // looking down from above.
        var radius = room.Size.Length() / 2;
        for (var turn = 0; turn < 16; turn++)
        {
            var angle = turn * MathF.Tau / 16;
            foreach (var (distance, height) in new[] { (radius + 2, 1.7f), (radius + 8, 1.7f), (radius + 4, room.Max.Y + 3) })
                yield return new Vector3(room.Center.X, height, room.Center.Z) + distance * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        }
    }

    private static bool Passes(in Aperture opening, Vector3 from, Vector3 to)
    {
        var (normal, run) = (Vector3.Normalize(opening.Outward), to - from);
        var across = Vector3.Dot(normal, run);
        if (MathF.Abs(across) < 1e-6f)
            return false;

        // The line meets the opening's plane at fraction t. Across and Up reach from the centre to
        // the edges, so comparing with the squared length avoids a root: with Across 0.5 long, an
        // offset of 0.4 gives 0.2, within 0.25, while 0.6 gives 0.3 and misses.
        var t = Vector3.Dot(normal, opening.Centre - from) / across;
        var offset = from + t * run - opening.Centre;
        return t is > 0 and < 1
            && MathF.Abs(Vector3.Dot(offset, opening.Across)) <= opening.Across.LengthSquared()
            && MathF.Abs(Vector3.Dot(offset, opening.Up)) <= opening.Up.LengthSquared();
    }

    /// <summary>Whether a triangle that faces the eye stands between it and the point.</summary>
    private static bool IsBlocked((Vector3 A, Vector3 B, Vector3 C)[] triangles, Vector3 eye, Vector3 point)
    {
        var run = point - eye;
        foreach (var (a, b, c) in triangles)
        {
            var (ab, ac) = (b - a, c - a);
            // The winding gives the normal; a triangle seen from behind does not count as cover.
            if (Vector3.Dot(Vector3.Cross(ab, ac), eye - a) <= 0)
                continue;

            var side = Vector3.Cross(run, ac);
            var determinant = Vector3.Dot(ab, side);
            if (MathF.Abs(determinant) < 1e-9f)
                continue;

            var toEye = eye - a;
            // u and v place the hit within the triangle and t along the line. Hits on an edge
            // count, so a line through the seam of two triangles is still stopped.
            var u = Vector3.Dot(toEye, side) / determinant;
            var up = Vector3.Cross(toEye, ab);
            var v = Vector3.Dot(run, up) / determinant;
            var t = Vector3.Dot(ac, up) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && t is > 0 and < 1)
                return true;
        }

        return false;
    }
}
