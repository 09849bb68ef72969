/*
 * Walks navigation agents over a small plot built by Site and checks planning, steering, links,
 * avoidance and allocation. A test builds its walls, bakes the surface, then adds walkers, whose
 * paths are worked out in the next frame; frames are then run until a condition holds, often with
 * a check inside each one. Positions are given in the plot's own space, so the same numbers hold
 * when the plot is turned. Velocities, destinations and crossings are in world space, which equals
 * plot space when the yaw is 0.
 */
using Talmora.Engine.Navigation;

namespace Talmora.Tests.Navigation;

public sealed class AgentTests
{
    /// <summary>
    /// On a plot with a wall the straight line between these meets solid wall 4 m to the side of
    /// the doorway, so the way must bend.
    /// </summary>
    private static readonly Vector3 South = new(-4, 0, -5), North = new(-4, 0, 5);

    [Fact]
    public void It_plans_for_the_next_frame_then_speeds_up_turns_and_stops_short()
    {
        using var site = new Site().Bake();
        var agent = site.Walker(Vector3.Zero, new(10, 1, 0));
        agent.StoppingDistance = 2;
        // Setting the destination merely asks for a path; it is worked out in the next step.
        Assert.True(agent.IsPathPending);

        site.Host.Step();
        Assert.Equal((false, PathStatus.Complete), (agent.IsPathPending, agent.PathStatus));
        // The goal was given 1 m up and has been brought down to the surface.
        Near.Equal(new(10, 0, 0), agent.Destination);
        Near.Equal(Vector3.Right * agent.Speed, agent.DesiredVelocity);
        // The desired velocity is at full speed at once, while the real one has gained a single
        // frame of acceleration.
        Near.Equal(Vector3.Right * agent.Acceleration * TestHost.FrameTime, agent.Velocity);
        Assert.Equal(agent.AngularSpeed * TestHost.FrameTime, agent.Transform.Euler.Y, 0.1f);

        site.Host.Run(1);
        Near.Equal(Vector3.Right * agent.Speed, agent.Velocity);
        Near.Equal(Vector3.Right, agent.Transform.Forward, 0.01f);

        site.Host.Run(3);
        // It comes to rest just inside the stopping distance of 2 m, not at the goal.
        Assert.InRange(agent.RemainingDistance, 1.85f, 2);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void Stopping_keeps_the_path_and_warping_drops_it()
    {
        using var site = new Site().Bake();
        var agent = site.Walker(South, North);
        site.Host.Run(1);

        agent.IsStopped = true;
        site.Host.Run(3);
        // The path is 10 m long, so it has covered 3 to 4 m, braking included, and still knows the
        // rest.
        Assert.InRange(agent.RemainingDistance, 6, 7);
        agent.IsStopped = false;
        site.RunUntilAt(agent, North);

        // 50 lies far outside the plot, which ends at 12, so the warp is refused.
        Assert.False(agent.Warp(new(50, 0, 0)));
        Assert.True(agent.Warp(new(5, 1, 5)));
        site.Host.Run(1);
        // With the old path kept it would be walking back to North by now. The height of 1 has
        // been brought down to the ground.
        Near.Equal(new(5, 0, 5), site.PlaceOf(agent));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(27)]
    [InlineData(45)]
    [InlineData(200)]
    public void It_takes_the_stairs_to_the_place_right_above_it_with_its_feet_on_the_ground(float yaw)
    {
        using var site = new Site(yaw).Deck().Bake();
        // The goal is 3 m straight overhead, so the way leads out from under the deck and round to
        // the stairs, which start at z = 0.
        var agent = site.Walker(new(3, 0, 7), new(3, 3, 7));
        var framesOnStairs = 0;

        site.RunUntilAt(agent, new(3, 3, 7), () =>
        {
            // Leaves the floor and the deck out, so the checks below apply to the climb alone.
            if (site.PlaceOf(agent) is not { Y: > 0.3f and < 2.7f } place)
                return;

            framesOnStairs++;
            Assert.InRange(place.X, -0.25f, 0.25f);
            // The stairs rise 3 m over 4 m, hence 0.75. The first tread is 0.1875 high from z = 0
            // to 0.25, so feet resting on it are between 0.1875 and 0 above that line.
            Assert.InRange(place.Y - place.Z * 0.75f, 0, 0.3f);
        });

        // The lower bound proves that the checks above really ran; the upper one catches an agent
        // that stalls on the way up.
        Assert.InRange(framesOnStairs, 40, 90);
    }

    [Fact]
    public void A_planning_agent_leaves_the_moving_to_its_owner()
    {
        using var site = new Site(10).Wall().Bake();
        var agent = site.Walker(South, North);
        (agent.UpdatesPosition, agent.UpdatesRotation) = (false, false);
        site.Host.Run(0.5f);
        // With both updates off the agent plans but leaves its transform alone.
        Near.Equal(South, site.PlaceOf(agent));
        Assert.Equal(Quaternion.Identity, agent.Transform.LocalRotation);

        site.RunUntilAt(agent, North, () =>
        {
            // The owner moves at half the wanted speed, then tells the agent where it is and how
            // fast it goes, so that steering continues from the true place.
            agent.Transform.Position += agent.DesiredVelocity / 2 * TestHost.FrameTime;
            (agent.SimulatedPosition, agent.Velocity) = (agent.Transform.Position, agent.DesiredVelocity / 2);
            // The wall is 0.3 m thick and the doorway 0.9 m wide; within the wall's depth the
            // agent's centre must keep to the middle 0.6 m.
            Assert.True(site.PlaceOf(agent) is not { Z: > -0.15f and < 0.15f, X: < -0.3f or > 0.3f });
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_goes_round_an_obstacle_that_appears_on_its_way(bool carves)
    {
        using var site = new Site().Bake();
        var agent = site.Walker(South, North);
        site.Host.Run(0.5f);

        // Placed halfway along the straight line while the agent is already walking it, so the
        // path planned at the start no longer serves.
        site.Add(new NavigationObstacle { Carves = carves }, new(-4, 0.5f, 0));

        site.RunUntilAt(agent, North, () => Assert.True(Vector3.Distance(site.PlaceOf(agent), new(-4, 0, 0)) > 0.7f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void It_waits_at_a_door_link_to_be_carried_over_even_when_the_link_goes_off(int direction)
    {
        using var site = new Site(25).Wall();
        var (obstacle, link) = site.Door();
        // Negating both points starts the agent beyond the door, on the other side, so the link is
        // tried both ways.
        var agent = site.Bake().Walker(South * direction, North * direction);

        site.Host.RunUntil(() => agent.IsOnLink);
        var crossing = agent.Crossing!.Value;
        Assert.Same(link.SceneObject, crossing.SceneObject);
        // The crossing starts 1 m before the door on the agent's own side: z = -1 one way and z =
        // 1 the other.
        Near.Equal(site.World(Vector3.Back * direction), crossing.Start);
        Near.Equal(crossing.Start, agent.Transform.Position, 0.35f);

        // The crossing has begun, so turning the link off must neither end it nor move the agent
        // from the far end during the next second.
        obstacle.Enabled = link.Enabled = false;
        agent.Transform.Position = crossing.End;
        site.Host.Run(1);
        Assert.Equal(crossing, agent.Crossing);
        Near.Equal(Vector3.Forward * direction, site.PlaceOf(agent));

        obstacle.Enabled = link.Enabled = true;
        // The owner of the crossing ends it; from here the agent walks on by itself and must not
        // take the link again.
        agent.CompleteCrossing();
        site.RunUntilAt(agent, North * direction, () => Assert.False(agent.IsOnLink));
    }

    [Fact]
    public void A_locked_door_is_no_way_a_closed_one_takes_one_at_a_time_and_an_open_one_needs_no_link()
    {
        using var site = new Site().Wall();
        var (obstacle, link) = site.Door();
        link.Enabled = false;
        NavigationAgent first = site.Bake().Walker(new(0, 0, -3), North), second = site.Walker(South, new(4, 0, 5));
        site.Host.Step();
        // With the link off the closed door cannot be passed, so the path ends on the near side.
        Assert.Equal(PathStatus.Partial, first.PathStatus);

        link.Enabled = true;
        site.Host.Run(4);
        // The first starts 3 m from the door and takes the link; the second arrives to find it in
        // use and has to wait.
        Assert.Equal((true, false), (first.IsOnLink, second.IsOnLink));

        // Gives up the link, and then the door is opened by removing its obstacle, so the second
        // passes over plain ground while the first stays behind.
        first.ClearPath();
        obstacle.Enabled = link.Enabled = false;
        site.RunUntilAt(second, new(4, 0, 5), () => Assert.False(second.IsOnLink));
        Assert.True(site.PlaceOf(first).Z < 0);
    }

    [Fact]
    public void Two_who_meet_head_on_pass_without_touching()
    {
        using var site = new Site().Bake();
        NavigationAgent a = site.Walker(South, North), b = site.Walker(North, South);

        // Both walk the same line from opposite ends; the distance between centres must stay above
        // the sum of the two radii.
        site.RunUntilAt(a, North, () => Assert.True(Vector3.Distance(site.PlaceOf(a), site.PlaceOf(b)) > a.Radius + b.Radius));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(27)]
    [InlineData(45)]
    public void Crowds_cross_in_a_doorway(float yaw)
    {
        using var site = new Site(yaw).Wall().Bake();
        // Whole-number division pairs the agents: x runs from -2.5 to 2.5, with one of each pair
        // at z = 4 and the other at -4. Each goal is the start mirrored through the doorway, so
        // six cross from either side.
        var starts = Enumerable.Range(0, 12).Select(i => new Vector3(i / 2 - 2.5f, 0, i % 2 == 0 ? 4 : -4));
        var agents = starts.Select(start => site.Walker(start, -start)).ToList();

        site.Host.RunUntil(() =>
        {
            // Checked in each frame before the end condition, so cutting through the wall fails
            // the test even if everyone arrives.
            Assert.DoesNotContain(agents, agent => site.PlaceOf(agent) is { Z: > -0.15f and < 0.15f, X: < -0.3f or > 0.3f });
            return agents.TrueForAll(agent => agent.RemainingDistance < 0.1f);
        }, limitSeconds: 15);
    }

    [Fact]
    public void A_group_files_through_a_doorway_without_merging()
    {
        using var site = new Site(20).Wall().Bake();
        var agents = Enumerable.Range(-2, 5).Select(x => site.Walker(new(x, 0, -4), new(x, 0, 4))).ToList();

        site.Host.RunUntil(() =>
        {
            // At most one centre may be within 0.1 m of the wall's middle plane at a time, which
            // makes them pass one behind another.
            Assert.InRange(agents.Count(agent => MathF.Abs(site.PlaceOf(agent).Z) < 0.1f), 0, 1);
            return agents.TrueForAll(agent => agent.RemainingDistance < 0.1f);
        });
    }

    [Fact]
    public void A_chase_follows_a_target_that_drifts_behind_a_wall()
    {
        using var site = new Site().Wall().Bake();
        var agent = site.Walker(new(-11, 0, -11), South);
        // Held in place, so the remaining distance depends on planning alone.
        agent.IsStopped = true;

        for (var z = -5f; z <= 1; z += 0.5f)
        {
            agent.Destination = new Vector3(-4, 0, z);
            site.Host.Step();
        }

        Near.Equal(new(-4, 0, 1), agent.Destination);
        // The straight line is about 13.9 m. Through the doorway it is about 15.6 m and then 4.1
        // m, so a path not replanned after the target crossed the wall would fail.
        Assert.InRange(agent.RemainingDistance, 19, 20.5f);
    }

    [Fact]
    public void Planning_and_walking_allocate_nothing()
    {
        using var site = new Site(15).Wall().Bake();
        NavigationAgent near = site.Walker(South, North), far = site.Walker(North, South);
        void Chase()
        {
            for (var i = 0; i < 60; i++)
            {
                (near.Destination, far.Destination) = (North + Vector3.Right * i / 10, new Vector3(i, 0, -100));
                site.Host.Step(3);
            }
        }

        // A first run lets buffers grow and code compile, so that what is measured is the steady
        // state.
        Chase();

        Assert.Equal(0, Allocations.Fewest(() =>
        {
            // Both go back to their starts, so each measured run repeats the same work. One of the
            // goals lies off the plot, which brings partial paths into it.
            near.Warp(South);
            far.Warp(North);
            Chase();
        }));
    }
}
