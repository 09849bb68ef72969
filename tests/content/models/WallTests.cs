using Talmora.Content.Models;

namespace Talmora.Tests.Content;

public sealed class WallTests
{
    /// <summary>The inside of the boards, where the wall's thickness puts it.</summary>
    private const float InsideZ = -0.09f;

    /// <summary>Darkest at the foot, lighter up to 0.6 m above it and even from there on.</summary>
    private static float Shade(Vector3 point) => point.Z > InsideZ + 0.001f ? 1 : 0.5f + 0.5f * Maths.Clamp01(point.Y / 0.6f);

    public static TheoryData<string> Walls => [.. Built.Keys];

    private static readonly Dictionary<string, Wall> Built = new()
    {
        ["gable with two windows"] = new Wall(4, 1.8f, new Opening(-0.9f, 0.8f, 0.9f, 1.3f), new Opening(0.9f, 0.8f, 0.9f, 1.3f)) { Gable = 2, ShadeBands = [0.6f] },
        ["with a doorway"] = new Wall(3, 2.5f, new Opening(0.4f, 0, 1, 2)) { ShadeBands = [0.6f] },
        ["plain"] = new Wall(2, 2.5f) { ShadeBands = [0.6f] },
    };

    /// <summary>
    /// The shade is worked out at the corners and blended across each triangle, so a board inside must be cut where the
    /// shade bends and where the boards beside an opening end: then every point of it, the pieces round the opening and
    /// the whole boards beside them alike, shows the shade of its place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walls))]
    public void Every_point_inside_a_boarded_wall_shows_the_shade_of_its_place(string name)
    {
        var inside = MeshKit.Build(kit => Built[name].OfBoards(kit, Color.Gray, Color.Gray)).Vertices.ToArray().Chunk(3)
            .Where(static face => face.All(static corner => MathF.Abs(corner.Position.Z - InsideZ) < 0.001f && corner.Normal.Z < -0.99f))
            .ToList();

        Assert.NotEmpty(inside);
        Assert.All(inside, face =>
        {
            var (a, b, c) = (face[0].Position, face[1].Position, face[2].Position);
            foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(1 / 3f, 1 / 3f), (0.5f, 0), (0, 0.5f), (0.5f, 0.5f), (0.1f, 0.8f)])
            {
                var point = a + (b - a) * u + (c - a) * v;
                var blended = Shade(a) + (Shade(b) - Shade(a)) * u + (Shade(c) - Shade(a)) * v;
                Assert.True(MathF.Abs(blended - Shade(point)) < 0.002f, $"At {point} the triangle {a} {b} {c} blends {blended}, not {Shade(point)}");
            }
        });
    }
}
