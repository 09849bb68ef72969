/*
 * Checks what a look through the stage's camera hands on for drawing: which meshes are in view, in
 * what order, and in which list, be it solid, blended, hands, shadow casters or outlined. Meshes
 * are put at an x and a z before a camera that looks along +z, so for those at x = 0 the z is also
 * the distance they are sorted by. The last test plays many frames to see that a look allocates
 * nothing.
 */
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class CameraViewTests : Stage
{
    [Theory]
    [InlineData(false, 0, 10, true)]
    [InlineData(false, 10.5f, 10, true)]
    [InlineData(false, 11, 10, false)]
    [InlineData(false, -11, 10, false)]
    [InlineData(false, 0, -1, false)]
    [InlineData(false, 0, 501, false)]
    [InlineData(true, 9, 1, true)]
    [InlineData(true, 10, 100, false)]
    public void Only_what_reaches_into_the_view_is_drawn(bool isOrthographic, float x, float z, bool isDrawn)
    {
        Camera.IsOrthographic = isOrthographic;
        Put(x, z);
        Put(x, z, isStatic: true);

        // The loose mesh and the static one share a spot and give an item each, so a count of 1
        // would mean that the two ways of culling disagree.
        Assert.Equal(isDrawn ? 2 : 0, Look().World.Solid.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Layers_and_draw_distances_leave_things_out(bool isStatic)
    {
        Put(0, 10, isStatic).SceneObject.Layer = 3;
        Put(0, 12, isStatic).DrawDistance = 11;
        Put(0, 9, isStatic).DrawDistance = 11;
        Camera.CullingMask = ~LayerMask.Of(3);

        Assert.Equal(9, Assert.Single(Look().World.Solid).Distance);
    }

    [Fact]
    public void Solid_things_go_from_near_to_far_and_see_through_ones_the_other_way()
    {
        Put(0, 30, isStatic: true);
        Put(0, 5);
        Put(0, 6, isStatic: true).Material = Material.Transparent;
        Put(0, 8).SetFloat(Material.AlphaProperty, 0.5f);
        // Wholly clear, so the mesh at 7 must turn up in neither list.
        Put(0, 7).Tint = Color.Clear;

        var world = Look().World;

        Assert.Equal([5, 30], world.Solid.Select(item => item.Distance));
        Assert.Equal([8, 6], world.Blended.Select(item => item.Distance));
    }

    [Fact]
    public void What_is_handed_to_the_hands_is_drawn_apart_and_casts_no_shadow()
    {
        var hands = Test.Spawn(new HandsLayer());
        var item = Put(0, 1);
        Assert.Single(Look().ShadowCasters);

        item.Transform.SetParent(hands.SceneObject.AddChild("Grip").Transform);
        var view = Look();

        Assert.Single(view.Hands.Solid);
        Assert.Empty(view.World.Solid.Concat(view.ShadowCasters));
    }

    [Fact]
    public void Something_out_of_sight_still_throws_its_shadow_into_view()
    {
        // The mesh is behind the camera. With the sun at a bearing of 180 its shadow falls forward
        // into view; at 0 the shadow falls away from it, and the mesh is left out.
        var lighting = Test.Spawn(new SceneLighting { SunBearing = 180 });
        Put(0, -2);
        Assert.Single(Look().ShadowCasters);

        lighting.SunBearing = 0;
        Assert.Empty(Look().ShadowCasters);
    }

    [Fact]
    public void An_outline_takes_the_shown_meshes_beneath_it_while_it_is_enabled()
    {
        var outline = Test.Spawn(new OutlineHighlight());
        MeshRenderer[] parts = [Put(0, 5, isStatic: true), Put(1, 5), Put(2, 5)];
        Array.ForEach(parts, part => part.Transform.SetParent(outline.Transform));
        parts[2].Enabled = false;
        Put(-1, 5);
        Assert.Equal(parts[..2], Look().Outlined.Select(entry => entry.Renderer));

        outline.Enabled = false;
        Assert.Empty(Look().Outlined);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Put(0, 5, isStatic: true).SceneObject.Add<OutlineHighlight>();
        var mover = Put(1, 5);
        mover.SceneObject.Add<TrailRenderer>();
        mover.SceneObject.Add<PointLight>();
        mover.SceneObject.Add(new ParticleEmitter { Rate = 50, PlaysWhenEnabled = true });
        Put(2, 6);
        var sketch = new EffectSketch();
        // An unmeasured round first lets buffers grow and code get compiled, so that the measured
        // ones show the steady state.
        Frames();

        Assert.Equal(0, Allocations.Fewest(Frames));
        // Guards the zero above, which would prove little if no effect had been drawn.
        Assert.False(sketch.Vertices.IsEmpty);

        void Frames()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                mover.Transform.Position = new Vector3(frame % 2, 0, 5);
                mover.SetFloat(Material.AlphaProperty, frame % 2 + 0.5f);
                Test.Step();
                sketch.Make(Look().World, Camera);
            }
        }
    }
}
