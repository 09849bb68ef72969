using Talmora.Content.Scenes.Abandoned;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Content;

public sealed class RuinsTests
{
    /// <summary>
    /// Lines through the walls of a burnt house, from the street to the rooms (front at -z, back at +z): through a window
    /// or the doorway they meet nothing; under a sill they meet the bricks.
    /// </summary>
    [Theory]
    [InlineData(-2.2f, 1.85f, -1, true)] // the front windows
    [InlineData(2.2f, 1.85f, -1, true)]
    [InlineData(0, 1.2f, -1, true)] // the doorway
    [InlineData(1.8f, 1.85f, 1, true)] // a back window
    [InlineData(-2.2f, 0.85f, -1, false)] // under a front sill
    [InlineData(1.1f, 0.85f, -1, false)] // beside the doorway
    [InlineData(-1.8f, 0.85f, 1, false)] // under a back sill
    public void The_burnt_houses_windows_and_doorway_open_through_their_walls(float x, float y, int side, bool open)
    {
        foreach (var house in Ruins.BurntHouses)
        {
            var triangles = house.BuildObject().GetAllInChildren<MeshRenderer>()
                .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray().Chunk(3))
                .Select(face => (face[0].Position, face[1].Position, face[2].Position)).ToList();
            var (from, to) = (new Vector3(x, y, side * 3.6f), new Vector3(x, y, side * 2.3f));

            Assert.True(open != triangles.Any(face => Crosses(from, to, face)), $"{house.Name} at ({x}, {y}, {side})");
        }
    }

    private static bool Crosses(Vector3 from, Vector3 to, (Vector3 A, Vector3 B, Vector3 C) face)
    {
        var (run, ab, ac) = (to - from, face.B - face.A, face.C - face.A);
        var p = Vector3.Cross(run, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
            return false;
        var t = from - face.A;
        var u = Vector3.Dot(t, p) / det;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(run, q) / det;
        var along = Vector3.Dot(ac, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && along is >= 0 and <= 1;
    }
}
