/*
 * Checks how static meshes are gathered into batches, when they leave them, and how a terrain
 * turns into batches of ground and grass. Tests put meshes or a terrain on the stage, and
 * `Batches` takes a new look on each read, so a change shows at the next read. A batch kept in a
 * variable can thus be compared with the one found later, to see whether it was made anew.
 */
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class BatchingTests : Stage
{
    private static readonly Blueprint<MeshRenderer> Tuft = new(() => new SceneObject("Tuft").Add(new MeshRenderer { Mesh = Wedge }));

    private MeshBatch[] Batches => [.. Look().World.Solid.Select(item => item.Batch).OfType<MeshBatch>()];

    [Fact]
    public void Static_meshes_are_batched_by_area_and_material()
    {
        Put(1, 5, isStatic: true);
        Put(2, 6, isStatic: true).Tint = Color.Red;
        Put(3, 7, isStatic: true).Material = Material.Lit with { };
        Put(3, 9, isStatic: true).Material = Material.Unlit;
        Put(1, 40, isStatic: true);

        // `Lit with { }` is a copy with equal values and must join the first two, and a tint is
        // kept per placement and splits nothing. The unlit mesh and the one at z = 40 stand alone,
        // hence 3, 1, 1.
        Assert.Equal([3, 1, 1], Batches.Select(batch => batch.Placements.Length));
        Assert.Equal(Color.Red, Batches[0].Placements[1].Tint);
    }

    [Theory]
    [InlineData("switch off", 0)]
    [InlineData("destroy", 0)]
    [InlineData("fade", 1)]
    [InlineData("move the parent", 1)]
    public void A_static_mesh_leaves_its_batch_and_no_other_is_remade(string change, int drawnLoose)
    {
        var leaver = Put(1, 5, isStatic: true);
        var parent = SceneObject.Spawn("Parent");
        leaver.Transform.SetParent(parent.Transform);
        Put(2, 6, isStatic: true);
        Put(1, 40, isStatic: true);
        var far = Batches[1];

        Action apply = change switch
        {
            "switch off" => () => parent.SetActive(false),
            "destroy" => parent.Destroy,
            "fade" => () => leaver.SetFloat(Material.AlphaProperty, 0.5f),
            _ => () => parent.Transform.Position += Vector3.Up,
        };
        apply();
        Test.Step();

        Assert.Equal(new Vector3(2, 0, 6), Assert.Single(Batches[0].Placements.ToArray()).ToWorld.Translation);
        Assert.Same(far, Batches[1]);
        // A faded leaver is expected among the blended items and a moved one among the solid, so
        // the count goes over both lists.
        Assert.Equal(drawnLoose, Look().World.Solid.Concat(Look().World.Blended).Count(item => item.Renderer == leaver));
    }

    [Fact]
    public void Given_its_material_back_a_faded_mesh_is_solid_and_batched_again()
    {
        var wall = Put(1, 5, isStatic: true);
        wall.SetFloat(Material.AlphaProperty, 0.2f);
        Assert.Empty(Batches);

        // Setting the material has to drop the alpha set on the renderer as well, or the wall
        // would stay see-through and out of the batches.
        wall.Material = Material.Lit;

        Assert.Single(Batches);
        Assert.Equal(1, wall.Color.A);
    }

    [Fact]
    public void Nothing_of_a_scene_is_left_once_it_has_gone()
    {
        Put(1, 5, isStatic: true);
        Put(1, 6).SceneObject.Add<TrailRenderer>();
        Test.Spawn(Lawn());
        Look();

        Test.Host.Scenes.Open(new Scene("Next"));
        var world = RenderWorld.Current;
        world.Settle();

        Assert.Equal(0, world.Meshes.Batches.Count + world.Meshes.Loose.Count + world.Effects.Count + world.Cameras.Count);
    }

    [Fact]
    public void Grass_stands_on_the_ground_where_it_is_wanted_and_obeys_the_switches()
    {
        var terrain = Test.Spawn(Lawn(), new Vector3(-5, -3, 8));
        var (ground, tufts) = (Placed(isGrass: false), Placed(isGrass: true).Select(tuft => tuft.ToWorld.Translation).ToList());
        Assert.Equal(terrain.Heights.TriangleCount, ground.Sum(piece => piece.Mesh.TriangleCount));
        // The terrain's x runs from -5 to 5 and grass is wanted where x > 0, on 50 of its 100
        // square metres; at 2.5 each that makes about 125 tufts. They must follow the slope: at x
        // = 0 the ground is at -3 + 5 / 5 = -2.
        Assert.InRange(tufts.Count, 110, 140);
        Assert.All(tufts, spot => Assert.True(spot.X > 0 && MathF.Abs(spot.Y - (-3 + (spot.X + 5) / 5)) < 0.001f));

        terrain.DrawsHeightMap = false;
        Assert.Equal((0, tufts.Count), (Placed(isGrass: false).Count, Placed(isGrass: true).Count));

        terrain.Details = [terrain.Details[0] with { Density = _ => 1 }];
        Assert.Equal(100, Placed(isGrass: true).Count);

        terrain.DrawsFoliage = false;
        Assert.Empty(Batches);

        List<MeshPlacement> Placed(bool isGrass) =>
            [.. Batches.Where(batch => batch.Style.Kind is BatchKind.Detail == isGrass).SelectMany(batch => batch.Placements.ToArray())];
    }

    [Fact]
    public void Any_first_share_of_a_square_of_grass_is_spread_over_the_whole_square()
    {
        var terrain = Test.Spawn(Lawn(), Vector3.Zero);
        terrain.Details = [terrain.Details[0] with { Density = _ => 1 }];

        var squares = Batches.Where(batch => batch.Style.Kind == BatchKind.Detail).ToList();

        Assert.All(squares, square =>
        {
            var spots = square.Placements.ToArray().Select(tuft => tuft.ToWorld.Translation.XZ).ToList();
            // Laid row by row, the first two fifths would span less than half of the square one
            // way and fail. `Aggregate` throws on an empty list, so a square needs at least three
            // tufts for this share to hold one.
            var first = spots.Take(spots.Count * 2 / 5).ToList();
            Assert.True(Span(first).X >= Span(spots).X / 2 && Span(first).Y >= Span(spots).Y / 2);
        });

        static Vector2 Span(List<Vector2> spots) => spots.Aggregate(Vector2.Max) - spots.Aggregate(Vector2.Min);
    }

    [Theory]
    [InlineData(float.PositiveInfinity, 264)]
    [InlineData(3f, 218)]
    [InlineData(0f, 102)]
    public void Ground_beyond_its_detail_reach_is_coarser_with_no_crack_and_its_faces_up(float reach, int triangles)
    {
        // Two triangles a cell make 12 * 11 * 2 = 264, the count expected when the reach is
        // endless and nothing is coarser.
        const int Across = 12, Along = 11;
        var terrain = Test.Spawn(new Terrain
        {
            Heights = new HeightField(Across, Along, 1, (x, z) => MathF.Sin(x * 1.3f) + MathF.Cos(z * 0.7f)),
            Paint = (_, _) => Color.Green,
            DetailReach = reach,
        }, Vector3.Zero);

        var corners = Batches.Where(batch => batch.Style.Kind == BatchKind.Ground)
            .SelectMany(batch => batch.Placements.ToArray()).SelectMany(piece => piece.Mesh.Vertices.ToArray()).ToList();

        Assert.Equal(triangles, corners.Count / 3);
        Assert.All(corners, corner => Assert.True(corner.Normal.Y > 0));
        // An inner edge belongs to two triangles and a rim edge to one. A crack, or a corner of
        // fine ground halfway along a coarse edge, would leave edges without a partner. `Edge`
        // puts the ends in order of x, then z, so both triangles give the same key.
        var edges = corners.Chunk(3).SelectMany(triangle => triangle.Select((corner, i) =>
            Edge(corner.Position, triangle[(i + 1) % 3].Position))).GroupBy(edge => edge).ToList();
        Assert.All(edges, edge => Assert.Equal(IsOnRim(edge.Key) ? 1 : 2, edge.Count()));

        static (Vector3, Vector3) Edge(Vector3 a, Vector3 b) => a.X < b.X || a.X == b.X && a.Z < b.Z ? (a, b) : (b, a);
        static bool IsOnRim((Vector3 A, Vector3 B) edge) =>
            (edge.A.X == edge.B.X && edge.A.X is 0 or Across) || (edge.A.Z == edge.B.Z && edge.A.Z is 0 or Along);
    }

    private static Terrain Lawn() => new()
    {
        Heights = new HeightField(10, 10, 1, (x, _) => x / 5),
        Paint = (_, _) => Color.Green,
        Details = [new TerrainDetail(Tuft, at => at.X > 0 ? 2.5f : 0)],
    };
}
