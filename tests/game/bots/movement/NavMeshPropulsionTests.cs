/*
 * Checks the propulsion that walks a character along paths planned on a navigation mesh, on small
 * sites that are built, baked and run for real. NavMeshWalker.Place gives a walker moved by its
 * agent, while BodyWalker gives one whose agent plans and whose rigid body does the walking. A
 * movement is a routine: a test starts it, runs the host until it ends and then checks place, time
 * and what was let go. Walls and stairs have to be in the site before Bake for the plan to know
 * them, and several tests add things afterwards so that it does not. Places are given in the
 * site's own coordinates and pass through World before they reach a walker.
 */
using Talmora.Content.Blueprints;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Tests.Navigation;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Bots.Movement;

public sealed class NavMeshPropulsionTests
{
    /// <summary>
    /// The two points are 10 m apart along z, a length the time and distance limits below rely on.
    /// </summary>
    private static readonly Vector3 Start = new(-4, 0, -5), Goal = new(-4, 0, 5);

    /// <summary>
    /// Without a reach of its own, a move uses the default of 0.5 m.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(2f, 2f)]
    public void A_move_to_a_position_stops_within_reach_and_lets_go_of_the_agent(float? reach, float expectedReach)
    {
        using var site = new Site().Bake();
        var walker = NavMeshWalker.Place(site, Start);

        var seconds = site.RunToEnd(walker, walker.MoveToPosition(site.World(Goal), reach));

        Assert.InRange(Vector3.Distance(site.PlaceOf(walker), Goal), expectedReach - 0.15f, expectedReach);
        // The lower limit is the time the way takes at top speed, 9.5 m for the default reach, so
        // a walker that jumped ahead or ended its routine early would be caught.
        Assert.InRange(seconds, (10 - expectedReach) / walker.MaxSpeed, 5);
        Assert.False(walker.IsPathfinding);
        Assert.False(walker.Agent().HasPath);
        site.Host.Run(0.5f);
        Assert.Equal(Vector3.Zero, walker.Agent().Velocity);
        // The walker may drift a little after the routine has ended, so the window below the reach
        // grows from 0.15 m to 0.6 m, but it may not slide back out of reach.
        Assert.InRange(Vector3.Distance(site.PlaceOf(walker), Goal), expectedReach - 0.6f, expectedReach);
    }

    [Fact]
    public void With_a_custom_propulsion_the_agent_only_plans_and_the_body_walks_the_way_round_a_wall()
    {
        using var site = new Site().Wall();
        var (walker, legs) = BodyWalker(site.Bake(), Start);

        site.RunToEnd(walker, walker.MoveToPosition(site.World(Goal)), limitSeconds: 20);

        Assert.InRange(Vector3.Distance(site.PlaceOf(walker), Goal), 0, 0.6f);
        // At the end the legs must be left without a target velocity, or the body would walk on.
        // The agent must not move the object itself, since the body already does.
        Assert.Null(legs.TargetVelocity);
        Assert.False(walker.Agent().UpdatesPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_walks_its_plan_up_a_flight_of_stairs_also_past_a_backpack_dropped_on_it(bool dropped)
    {
        // The mesh is baked before the backpack is dropped, so the bake holds the stairs alone.
        using var site = new Site().Deck().Bake();
        var (walker, _) = BodyWalker(site, new(0, 0, -3));
        // Where a player fell half way up: the pack fills the middle of the flight.
        if (dropped)
            DeathBackpacks.PlayerBackpack.Instantiate(site.World(new(0, 27 / 16f, 2.1f)), Quaternion.Identity);
        var deck = new Vector3(0, 3, 7);

        site.RunToEnd(walker, walker.MoveToPosition(site.World(deck)), limitSeconds: 20);

        Assert.InRange(Vector3.Distance(site.PlaceOf(walker), deck), 0, 0.6f);
    }

    [Fact]
    public void A_body_held_back_by_what_the_plan_does_not_know_gives_up_its_walk_instead_of_pressing_on_for_ever()
    {
        using var site = new Site().Bake();
        var (walker, legs) = BodyWalker(site, Start);
        // The walker is up and running on the open mesh before the barrier appears. The barrier
        // comes after the bake, so the plan still leads straight through it.
        site.Host.Step();
        site.Block(new(-12, 0, -0.15f), new(12, 3, 0.15f));

        var seconds = site.RunToEnd(walker, walker.MoveToPosition(site.World(Goal)), limitSeconds: 20);

        // At 2 m/s the 4.5 m or so to the barrier take a little over two seconds. The rest, up to
        // six, is the time the walker may press against it before it gives up.
        Assert.InRange(seconds, 2, 6);
        // The near face of the barrier is at z = -0.15 and the capsule's radius is 0.3, so the
        // body can come no nearer than about -0.45.
        Assert.InRange(site.PlaceOf(walker).Z, -1, -0.4f);
        Assert.Equal((false, null), (walker.IsPathfinding, legs.TargetVelocity));
    }

    [Fact]
    public void A_move_to_a_place_it_cannot_reach_gives_up_after_the_first_plan()
    {
        // A doorway of width zero closes the wall, so the goal lies on ground that no path
        // reaches.
        using var site = new Site().Wall(doorway: 0);
        var walker = NavMeshWalker.Place(site.Bake(), Start);

        var seconds = site.RunToEnd(walker, walker.MoveToPosition(site.World(Goal)));
        // The extra second shows that the walker does not set off after its routine has already
        // ended.
        site.Host.Run(1);

        Assert.InRange(seconds, 0, 0.1f);
        Near.Equal(Start, site.PlaceOf(walker), 0.1f);
    }

    [Theory]
    [InlineData(true, 3.5f)]
    [InlineData(false, 0.5f)]
    public void An_occupied_destination_counts_as_reached_from_farther_once_the_path_is_short(bool occupied, float reachedAt)
    {
        const int Bots = 9;
        using var site = new Site().Bake();
        // The sphere is raised by its radius so that it rests on the ground at the goal. Detection
        // is on in both rows, which leaves the occupant as the one difference between stopping at
        // 3.5 m and at 0.5 m.
        if (occupied)
            site.Add(new SphereCollider { Radius = 0.3f }, Goal + Vector3.Up * 0.3f).SceneObject.Layer = Bots;
        var walker = NavMeshWalker.Place(site, Start);
        (walker.DetectDestinationOccupied, walker.ObstructionLayerMask) = (true, LayerMask.Of(Bots));

        site.RunToEnd(walker, walker.MoveToPosition(site.World(Goal)));

        Assert.InRange(Vector3.Distance(site.PlaceOf(walker), Goal), reachedAt - 0.2f, reachedAt);
    }

    // A bot at -z asks about a place at +z; 9 is the layer of whatever may stand there. The wall lies across z = 0 with its
    // doorway 4 m aside, so a place just across it is near as the crow flies and far along the way.
    [Theory]
    [InlineData(-5, 5, null, false, null, false, true)]
    [InlineData(-5, 5, null, false, 12f, true, false)]
    [InlineData(3, 5, null, true, null, true, false)]
    [InlineData(-1.5f, 1.5f, 0.9f, true, null, true, true)]
    [InlineData(-5, 5, 0f, false, null, false, false)]
    public void Closeness_goes_by_the_straight_line_and_a_way_closer_by_the_planned_path(
        float fromZ, float toZ, float? doorway, bool occupied, float? tolerance, bool closeEnough, bool hasWayCloser)
    {
        // In the first two rows 10 m is too far by default but close within a tolerance of 12. In
        // the third and fourth an occupied goal counts as close from 2 m and 3 m. The fourth still
        // has a way closer, as the route by the doorway is about 2 * sqrt(4² + 1.5²) = 8.5 m long.
        // In the last the wall is closed, so the place is neither close nor to be got closer to.
        const int Bots = 9;
        var site = new Site();
        using var _ = site;
        if (doorway is { } width)
            site.Wall(width);
        site.Bake();
        var goal = new Vector3(-4, 0, toZ);
        if (occupied)
            site.Add(new SphereCollider { Radius = 0.3f }, goal + Vector3.Up * 0.3f).SceneObject.Layer = Bots;
        var walker = NavMeshWalker.Place(site, new(-4, 0, fromZ));
        (walker.DetectDestinationOccupied, walker.ObstructionLayerMask) = (true, LayerMask.Of(Bots));
        site.Host.Step();

        Assert.Equal(
            (closeEnough, hasWayCloser),
            (walker.CheckIsCloseEnough(site.World(goal), tolerance), walker.CheckHavePathToGetCloser(site.World(goal), tolerance)));
    }

    [Fact]
    public void Speed_multipliers_multiply_the_agents_speed_and_removing_one_takes_effect_at_once()
    {
        using var site = new Site().Bake();
        var walker = NavMeshWalker.Place(site, Start);
        IHaveSpeedMultipliers multiplied = walker;
        walker.MaxSpeed = 3;

        // The factors multiply: 0.5 * 2 = 1 leaves the speed at 3, and taking away the 0.5 leaves
        // 2 and so 6. MaxSpeed keeps the plain 3 while both are set.
        walker.SetSpeedMultiplier("patrol", 0.5f);
        walker.SetSpeedMultiplier("wounded", 2);
        Assert.Equal((3f, 1f, 3f), (walker.Agent().Speed, multiplied.TotalSpeedMultiplier, walker.MaxSpeed));

        Assert.True(walker.TryRemoveSpeedMultiplier("patrol", out var removed));
        // No frame runs between the removal and this check, so the agent's speed has to be updated
        // by the call itself.
        Assert.Equal((0.5f, 6f), (removed, walker.Agent().Speed));
        Assert.False(walker.TryRemoveSpeedMultiplier("patrol", out _));

        walker.StartRoutine(walker.MoveToPosition(site.World(Goal)));
        site.Host.Run(1);
        Assert.Equal(6, walker.CurrentSpeed, 0.01f);
    }

    [Fact]
    public void A_chase_until_a_condition_follows_a_moving_target_and_ends_only_by_its_condition()
    {
        using var site = new Site().Bake();
        var walker = NavMeshWalker.Place(site, Start);
        var target = site.Add(new Blank(), Goal).Transform;
        var isOver = false;

        var routine = walker.StartRoutine(walker.ChaseUntilCondition(target, () => isOver));
        site.Host.Run(5);
        // The walker has already come within reach here, and the chase must go on regardless,
        // ready for the target to move again.
        Assert.True(routine.IsRunning);
        Assert.True(Vector3.Distance(walker.Transform.Position, target.Position) < 0.5f);

        target.Position = site.World(new(6, 0, 5));
        site.Host.Run(5);
        Assert.True(routine.IsRunning);
        Assert.True(Vector3.Distance(walker.Transform.Position, target.Position) < 0.5f);

        isOver = true;
        site.Host.Step(2);
        Assert.Equal((false, false), (routine.IsRunning, walker.IsPathfinding));
    }

    [Fact]
    public void A_chase_with_turning_ends_only_once_the_bot_faces_the_target()
    {
        using var site = new Site().Bake();
        var walker = NavMeshWalker.Place(site, Start);
        (walker.Agent().AngularSpeed, walker.Agent().UpdatesRotation) = (45, false);
        var target = site.World(Start + Vector3.Right);
        // The target lies 1 m off at yaw 90, inside the reach of 2 m from the start, so only the
        // turn is left to do. The bot begins 170 degrees away and may stop within 3, which makes
        // 167 / 45 = 3.7 s.
        walker.Transform.Euler = new(0, 90 + 170, 0);

        var seconds = site.RunToEnd(walker, walker.ChaseUntilTargetReached(() => target, minDistance: 2, rotateTowardsTarget: true));

        Assert.InRange(seconds, 167f / 45, 167f / 45 + 0.1f);
        Assert.InRange(Vector3.Angle(walker.Transform.Forward, target - walker.Transform.Position), 0, 3);
    }

    // The body runs at 2 m/s from 10 m off; a target that walks away at 0.8 m/s is caught in reach and kept pace with.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.8f)]
    public void A_body_that_chases_a_target_into_reach_halts_there_instead_of_running_on_into_it(float targetSpeed)
    {
        using var site = new Site().Bake();
        var (walker, legs) = BodyWalker(site, new(-4, 0, -10));
        var target = site.Add(new Blank(), new(-4, 0, 0)).Transform;
        var away = (target.Position - walker.Transform.Position).Normalized;
        var routine = walker.StartRoutine(walker.ChaseUntilTargetReached(target, minDistance: 1.5f));
        float Apart() => (target.Position - walker.Transform.Position).Horizontal.Length();

        site.Host.RunUntil(() =>
        {
            // The target is moved inside the run's condition, so it keeps walking while the chase
            // lasts and stands still once the routine is over.
            target.Position += away * targetSpeed * GameTime.Delta;
            return !routine.IsRunning;
        }, limitSeconds: 15);
        // Both values are taken at the moment the chase ends, before the extra second. Closing is
        // the body's speed towards the target less the target's own: a body still at its full 2
        // m/s would show 2 or 1.2, far outside the 0.3 allowed.
        var (endedAt, closing) = (Apart(), Vector3.Dot(legs.CurrentVelocity, away) - targetSpeed);
        site.Host.Run(1);

        Assert.InRange(endedAt, 1.2f, 1.5f);
        Assert.InRange(closing, -0.3f, 0.3f);
        if (targetSpeed == 0)
            Assert.InRange(Apart(), endedAt - 0.05f, endedAt);
    }

    [Fact]
    public void Suspending_ends_a_chase_and_resuming_with_a_carving_obstacle_brings_the_agent_back_a_frame_later()
    {
        using var site = new Site().Bake();
        var walker = NavMeshWalker.Place(site, Start);
        var obstacle = walker.SceneObject.Add(new NavigationObstacle { Size = new(0.6f, 2, 0.6f), Enabled = false });
        walker._enableObstacleWhenSuspended = obstacle;
        var target = site.Add(new Blank(), Goal).Transform;
        // With no stop condition the chase has no end of its own, so its routine can stop here
        // only because of the suspension.
        var routine = walker.StartRoutine(walker.ChaseUntilCondition(target, null));
        site.Host.Run(0.5f);

        walker.IsSuspended = true;
        site.Host.Step();
        Assert.Equal((false, false, true), (routine.IsRunning, walker.Agent().Enabled, obstacle.Enabled));

        walker.IsSuspended = false;
        // Resuming switches the obstacle off at once but the agent on only after the next frame.
        // Code that resumes a walker cannot count on its agent within the same frame.
        Assert.Equal((false, false), (walker.Agent().Enabled, obstacle.Enabled));
        site.Host.Step();
        Assert.True(walker.Agent().Enabled);
    }

    /// <summary>A bot's build: the agent plans, and a body in a capsule walks.</summary>
    private static (CharacterPropulsionNavMesh, CharacterPropulsionRigidbody) BodyWalker(Site site, Vector3 at)
    {
        var agent = site.Add(new NavigationAgent(), at);
        var body = agent.SceneObject.Add(new RigidBody { FreezeRotation = true, Mass = 75 });
        // The capsule is 1.8 m high and centred 0.9 m up, which puts its foot at the object's
        // origin, where the agent's position is too.
        var capsule = agent.SceneObject.AddChild("Capsule", Vector3.Up * 0.9f).Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f });
        var legs = agent.SceneObject.Add(new CharacterPropulsionRigidbody { _rigidbody = body, _maxSpeed = 2, _capsule = capsule });
        var walker = agent.SceneObject.Add(new CharacterPropulsionNavMesh
        {
            _navMeshAgent = agent,
            _useCustomPropulsion = true,
            _customPropulsion = legs,
        });
        return (walker, legs);
    }

    [Fact]
    public void An_agent_that_stops_short_of_the_reach_distance_is_reported()
    {
        using var site = new Site().Bake();
        // The stopping distance of 1 m is beyond the default reach of 0.5 m, so such an agent
        // would halt before a move could count as arrived. The error must name the field to
        // change.
        var agent = site.Add(new NavigationAgent { StoppingDistance = 1 });
        agent.SceneObject.Add(new CharacterPropulsionNavMesh { _navMeshAgent = agent });

        site.Host.ExpectError("_defaultReachDistance");
    }
}
