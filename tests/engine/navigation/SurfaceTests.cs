/*
 * Checks which parts of a built plot can be walked on and what paths come out of them. Site lays
 * down solids, Bake adds the surface that reads them, and queries follow without an agent. A
 * Complete path reaches its goal, a Partial one ends at the nearest place that can be reached, and
 * Invalid means that the start is off the surface. Solids must be in place before the bake, while
 * obstacles may come, move and go afterwards.
 */
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Navigation;

public sealed class SurfaceTests
{
    private static readonly Vector3 South = new(-4, 0, -5), North = new(-4, 0, 5);

    [Theory]
    [InlineData(0.9f, 2, PathStatus.Complete)]
    [InlineData(0.55f, 2, PathStatus.Partial)]
    [InlineData(0.9f, 1.6f, PathStatus.Partial)]
    public void A_doorway_lets_through_whoever_fits_at_any_angle(float width, float height, PathStatus expected)
    {
        // Tries ten angles from 0 to 81; a plot turned by 90 would look like the first again. The
        // angle is compared along with the status so that a failure shows which one it was.
        for (var yaw = 0; yaw < 90; yaw += 9)
        {
            using var site = new Site(yaw).Wall(width, height).Bake();
            Assert.Equal((yaw, expected), (yaw, site.Path(South, North).Status));
        }
    }

    [Theory]
    [InlineData(0.35f, PathStatus.Complete)]
    [InlineData(0.5f, PathStatus.Partial)]
    public void Only_a_low_step_is_climbed(float height, PathStatus expected)
    {
        using var site = new Site();
        // A platform 4 m square around North, with its top at the tested height; the goal is put
        // on that top.
        site.Block(new(-6, 0, 3), new(-2, height, 7));

        Assert.Equal(expected, site.Bake().Path(South, North with { Y = height }).Status);
    }

    [Theory]
    [InlineData(40, PathStatus.Complete)]
    [InlineData(55, PathStatus.Partial)]
    public void Only_a_gentle_slope_is_climbed(float degrees, PathStatus expected)
    {
        using var site = new Site();
        var ramp = site.Add(new BoxCollider { Size = new(3, 0.2f, 8) }).Transform;
        // A positive pitch looks down, so the negative one raises the far end. The goal is on the
        // upper face, 3 m along the ramp from its middle.
        ramp.Euler = new Vector3(-degrees, 0, 0);

        Assert.Equal(expected, site.Bake().Path(South, ramp.TransformPoint(new(0, 0.1f, 3))).Status);
    }

    [Fact]
    public void Only_static_colliders_on_the_chosen_layers_are_baked()
    {
        using var site = new Site();
        // Each barrier spans the whole plot between South and North, so a single one wrongly baked
        // would cut the path. Each is given one reason to be left out.
        BoxCollider Barrier(float z) => site.Block(new(-12, 0, z), new(12, 3, z + 0.2f));
        Barrier(-3).IsTrigger = true;
        Barrier(-2).Enabled = false;
        Barrier(-1).SceneObject.SetActive(false);
        Barrier(0).SceneObject.Layer = 7;
        Barrier(1).SceneObject.Add<RigidBody>();
        Barrier(2).SceneObject.Add<NavigationAgent>();
        site.Add(new NavigationSurface { Layers = ~LayerMask.Of(7) });

        Assert.Equal(PathStatus.Complete, site.Path(South, North).Status);
        // Two corners are the start and the end: the line is straight, and no barrier has left a
        // mark.
        Assert.Equal(2, site.Path(South, North).CornerCount);
    }

    [Fact]
    public void The_nearest_point_is_on_the_right_storey_and_never_inside_a_solid()
    {
        using var site = new Site().Deck();
        site.Block(new(-9, 0, -9), new(-3, 4, -3));
        site.Bake();
        var navigation = NavigationSystem.Current;

        // The deck's top is nearer, 1.3 m against 1.7 m, yet the ground is right, because the
        // point is below the slab. At 2.9 the point lies within the slab and belongs to the deck.
        Near.Equal(new(3, 0, 7), navigation.FindNearestPoint(new(3, 1.7f, 7))!.Value);
        Near.Equal(new(3, 3, 7), navigation.FindNearestPoint(new(3, 2.9f, 7))!.Value);
        // Half a metre inside the solid, whose face is at x = -3; the answer keeps 0.35 m clear of
        // that face. The next point is 3 m from the nearest side and gets no answer.
        Near.Equal(new(-2.65f, 0, -6), navigation.FindNearestPoint(new(-3.5f, 0, -6))!.Value, 0.06f);
        Assert.Null(navigation.FindNearestPoint(new(-6, 0, -6)));
    }

    [Fact]
    public void A_path_is_pulled_straight_round_the_door_posts()
    {
        using var site = new Site(20).Wall(2).Bake();

        var path = site.Path(South, North);

        Assert.InRange(path.CornerCount, 3, 6);
        // The straight line would be 10 m; bending round the posts makes it about 6 m on either
        // side of the wall.
        Assert.InRange(path.Length, 11.9f, 12.3f);
    }

    [Fact]
    public void An_unreachable_place_gives_the_way_to_the_nearest_one_and_a_start_off_the_surface_none()
    {
        // A doorway of width 0 makes the two halves of the wall meet.
        using var site = new Site().Wall(0).Bake();

        NavigationPath walledOff = site.Path(South, North), outside = site.Path(South, new(300, 0, -5));

        Assert.All([walledOff, outside], path => Assert.Equal(PathStatus.Partial, path.Status));
        // The wall's face is at z = -0.15 and the path ends about 0.35 m before it. Towards the
        // far goal it ends about 0.3 m inside the plot's edge at 12.
        Near.Equal(new(-4, 0, -0.5f), walledOff[walledOff.CornerCount - 1], 0.1f);
        Near.Equal(new(11.7f, 0, -5), outside[outside.CornerCount - 1], 0.15f);
        Assert.Equal(PathStatus.Invalid, site.Path(new(30, 0, 0), South).Status);
    }

    [Fact]
    public void An_obstacle_carves_its_own_storey_while_it_is_there()
    {
        using var site = new Site(30).Deck().Bake();
        float Length(float height) => site.Path(new(-4, height, 7), new(4, height, 7)).Length;

        var obstacle = site.Add(new NavigationObstacle { Size = new(1, 2, 3) }, new(0, 1, 7));
        // The obstacle stands across the straight line of 8 m on the ground and reaches up 2 m, so
        // the deck's path above it keeps its length.
        Assert.InRange(Length(0), 8.7f, 9.3f);
        Assert.Equal(8, Length(3), 0.01f);

        obstacle.Transform.LocalPosition += Vector3.Up * 3;
        // A moved obstacle is noticed with the next frame, whereas adding one and disabling one
        // show in the queries without a step.
        site.Host.Step();
        Assert.Equal(8, Length(0), 0.01f);
        Assert.InRange(Length(3), 8.7f, 9.3f);

        obstacle.Enabled = false;
        Assert.Equal(8, Length(3), 0.01f);
    }
}
