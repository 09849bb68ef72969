/*
 * Tests how SceneBuilder and Landscape put props, scattered things, puddles and solids into a
 * scene, mostly by casting rays or comparing positions with the ground's height. Peg, Hut and
 * Hills are the small inputs that the first tests share. Each test opens a TestHost before it
 * builds anything, and the expected numbers follow from the sizes given in the inputs.
 */
using Talmora.Content.Models;
using Talmora.Content.Scenes;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Content;

public class SceneBuilderTests
{
    private static readonly Prop Peg = new("Peg", kit => kit.Box((0, 0, 0), (0.1f, 0.1f, 0.1f), Color.Gray));
    /// <summary>
    /// Eight long in X and two deep in Z, so that a turn by 90 degrees shows in its footprint.
    /// </summary>
    private static readonly Prop Hut = new("Hut", kit => kit.Solid.Block((-4, 0, -1), (4, 2, 1), Color.Gray));

    private static readonly Landscape Hills = new()
    {
        Size = 40,
        Relief = 4,
        Plots = [new(Centre: (8, 8), Size: (6, 6), Height: 1.5f)],
        Trails = [new(width: 2, (-20, -10), (20, -10))],
    };

    [Fact]
    public void Heights_count_from_the_ground_that_feet_meet_and_plots_are_level()
    {
        using var test = new TestHost();
        var scene = new SceneBuilder(Scene.Active, Hills, Hours.Dusk);

        var peg = scene.Add(Peg, at: (-7.3f, 2, 4.6f)).Transform.Position;

        Assert.True(PhysicsWorld.Current.CastRay(new Ray(peg, Vector3.Down), out var hit));
        // The peg was placed at height 2, and that is its distance to the ground below, not its
        // height in the world.
        Assert.Equal(2, hit.Distance, 0.001f);
        // The ground here must itself be off zero, or counting from zero would pass as well.
        Assert.NotEqual(0, hit.Point.Y, 0.1f);
        // The plot reaches 3 each way from (8, 8), so (6.5, 9.5) lies on it and takes its height
        // of 1.5.
        Near.Equal(new Vector3(6.5f, 1.5f, 9.5f), scene.OnGround((6.5f, 0, 9.5f)));
    }

    [Fact]
    public void Scattering_repeats_itself_and_keeps_off_trails_and_buildings()
    {
        static List<Vector3> Scattered()
        {
            // Each call fills a scene of its own, so equal lists mean that the scattering repeats
            // and not that one scene was read twice.
            var target = new Scene("Test");
            var scene = new SceneBuilder(target, Hills, Hours.Dusk);
            scene.Add(Hut, at: (8, 0, 8), yaw: 90);
            scene.Scatter([Peg], spacing: 0.8f, _ => 0.9f, clearance: 0.5f);
            return [.. target.Roots.Where(root => root.Name == Peg.Name).Select(root => root.Transform.Position)];
        }

        using var test = new TestHost();
        var pegs = Scattered();

        Assert.Equal(pegs, Scattered());
        // The trail runs along Z = -10 with half its width, 1, to each side. The clearance of 0.5
        // makes that 1.5.
        Assert.DoesNotContain(pegs, peg => MathF.Abs(peg.Z + 10) < 1.5f);
        // Turned by 90 degrees the hut reaches 1 in X and 4 in Z. With the clearance that is 1.5
        // and 4.5, and the limits tested lie 0.2 inside.
        Assert.DoesNotContain(pegs, peg => MathF.Abs(peg.X - 8) < 1.3f && MathF.Abs(peg.Z - 8) < 4.3f);
        // An unturned hut would reach X = 12 and cover this spot. A peg here shows that the
        // footprint turns with the hut and that the rest of the plot is not kept bare.
        Assert.Contains(pegs, peg => MathF.Abs(peg.X - 11) < 1 && MathF.Abs(peg.Z - 8) < 1);
    }

    [Fact]
    public void Puddles_lie_flat_in_the_ruts_and_only_where_the_ground_is_level()
    {
        using var test = new TestHost();

        // One road across a levelled yard, where water should stand, and one over rolling hills, where it should run off.
        var land = new Landscape
        {
            Size = 80,
            Relief = 4,
            Seed = 3,
            Plots = [new(Centre: (0, 0), Size: (44, 8)) { IsBare = true }],
            Trails = [new(width: 3.6f, (-40, 0), (40, 0)) { IsRutted = true }, new(width: 3.6f, (-40, 24), (40, 24)) { IsRutted = true }],
        };
        var ruts = land.Features.Where(feature => feature.Name == "Ruts")
            .SelectMany(feature => feature.BuildObject().Require<MeshRenderer>().Mesh!.Vertices.ToArray());

        // The puddles lie a little higher than the tracks that they fill.
        var water = ruts.Select(vertex => vertex.Position)
            .Where(point => point.Y - land.HeightAt(new Vector2(point.X, point.Z)) > 0.025f).ToList();

        // Water must stand on the road across the yard, otherwise the check of all points below
        // could pass with none. Z = 12 is halfway between the roads at 0 and 24.
        Assert.Contains(water, point => point.Z < 12);
        Assert.All(water, point =>
        {
            var ground = new Vector2(point.X, point.Z);
            Assert.Equal(0.03f, point.Y - land.HeightAt(ground), 0.001f);
            // Tracks run 0.75 to each side of a road's middle, and water may lie up to 0.5 from
            // that line. A point at Z = 24.9 is 0.9 from its road, hence 0.15 off the track.
            Assert.InRange(MathF.Abs(MathF.Abs(point.Z - (point.Z < 12 ? 0 : 24)) - 0.75f), 0, 0.5f);
            // An upward part of 0.99 allows a slope of about 8 degrees. Water on the hilly road is
            // not forbidden, but it must pass this too.
            Assert.True(land.NormalAt(ground).Y > 0.99f, $"Water stands on a slope at {point}");
        });
    }

    [Fact]
    public void Instances_share_their_mesh_and_a_mirrored_slanting_solid_stops_rays_where_it_is_drawn()
    {
        using var test = new TestHost();
        var wings = new Prop(
            "Wings", kit => kit.BothSides.At((3, 0, 0), roll: 45).Scaled(2).Solid.Box((0, 0, 0), (2, 0.001f, 1), Color.Gray));
        var placed = Scene.Active.Add(wings.BuildObject());

        Assert.Same(placed.Require<MeshRenderer>().Mesh, wings.BuildObject().Require<MeshRenderer>().Mesh);
        foreach (var x in new[] { -4, 4 })
        {
            Assert.True(PhysicsWorld.Current.CastRay(new Ray(new Vector3(x, 5, 0), Vector3.Down), out var hit));
            // The slab's middle is at X = 3 and it rises at 45 degrees, so 1 further out, at X =
            // 4, it is 1 high. The mirrored slab gives the same height at X = -4.
            Assert.Equal(1, hit.Point.Y, 0.01f);
            Assert.Equal(Surfaces.Wood, hit.Collider.SceneObject.Tag);
        }
    }
}
