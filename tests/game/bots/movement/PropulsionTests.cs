/*
 * Checks the propulsions that move a character's body: by velocity on a rigid body, by root
 * motion, and by way of the adapter and the retargeting that feed or follow root motion. The
 * helpers at the end spawn a body with one propulsion, a test sets a target or an input on it and
 * steps the host, and the checks read velocity, heading, height or animator parameters. Tests of a
 * rate run a single physics step so that the change can be worked out exactly. The climbing tests
 * build their floors, steps and ramps from boxes and let the body walk for two seconds.
 */
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Bots.Movement;

public sealed class PropulsionTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_body_settles_at_its_top_speed_and_keeps_its_own_vertical_velocity()
    {
        var propulsion = Rigid(maxSpeed: 5);
        propulsion._rigidbody.Velocity = new(0, 1, 0);
        // The wanted 10 m/s is over the top speed of 5, so it is cut to 5. The upward 1 m/s is not
        // part of the target and survives, as gravity is off for this body.
        propulsion.TargetVelocity = new(10, 0, 0);

        _test.Run(2);

        Near.Equal(new(5, 1, 0), propulsion.CurrentVelocity);
        Near.Equal(Vector3.Right, propulsion.Transform.Forward, 0.01f);
    }

    /// <summary>
    /// The body moves at 1 m/s along x. Only a faster target in the same direction uses the
    /// acceleration of 2; a slower one, a reverse, a near stop and a turn to the side at equal
    /// speed use the deceleration of 6.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0, false, 2)]
    [InlineData(0.5f, 0, true, 6)]
    [InlineData(-1, 0, true, 6)]
    [InlineData(0.05f, 0, true, 6)]
    [InlineData(0, 1, true, 6)]
    public void Turning_back_slowing_or_nearly_stopping_brakes_at_the_deceleration(float x, float z, bool braking, float changePerSec)
    {
        var propulsion = Rigid(maxSpeed: 5);
        (propulsion._acceleration, propulsion._deceleration) = (2, 6);
        propulsion._rigidbody.Velocity = new(1, 0, 0);
        propulsion.TargetVelocity = new(x, 0, z);

        // Braking is read before the physics step, so it follows from the current and the wanted
        // velocity alone.
        Assert.Equal(braking, propulsion.IsBraking);
        OnePhysicsStep();

        // The change is measured as a vector length, so the sideways row counts by the same rule.
        // The wanted velocities lie farther off than one step can bring the body, or the change
        // would come out smaller.
        var change = Vector3.Distance(propulsion.CurrentVelocity, new(1, 0, 0));
        Assert.Equal(changePerSec * GameTime.PhysicsDelta, change, 0.001f);
    }

    /// <summary>
    /// The step height is 0.35 m, so rises up to 0.3 are climbed, also at a slant of 40 degrees,
    /// and 0.45 stops the body. In the doorway row the head hangs at 2.1 m: standing on the 0.15
    /// step the 1.8 m body needs 1.95 and fits, but lifted by the full step height it would need
    /// 2.15 and hit the head.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, true, true, 0)]
    [InlineData(0.1f, 40, true, true, 0)]
    [InlineData(0.3f, 0, true, true, 0)]
    [InlineData(0.15f, 0, true, true, 2.1f)]
    [InlineData(0.45f, 0, true, false, 0)]
    [InlineData(0.1f, 0, false, false, 0)]
    public void A_walking_body_steps_up_onto_what_is_no_higher_than_its_step_and_stops_at_what_is(
        float rise, float headingDeg, bool climbs, bool endsOnTop, float doorHead)
    {
        // The floor's top is at height zero and the step's edge at z = 1. A body that cannot climb
        // stops with its centre about one radius, 0.3 m, before the edge, hence the range of 0.6
        // to 1 below.
        Box(new(-10, -1, -10), new(10, 0, 10));
        Box(new(-10, 0, 1), new(10, rise, 10));
        // The head of a doorway just past the step, high enough for the body standing on the step.
        if (doorHead > 0)
            Box(new(-10, doorHead, 1.1f), new(10, doorHead + 1, 1.35f));
        var legs = Walker(Vector3.Zero, climbs);
        legs.TargetVelocity = Quaternion.Euler(0, headingDeg, 0) * new Vector3(0, 0, 2);

        _test.Run(2);

        var foot = legs._rigidbody.Position;
        Assert.Equal(endsOnTop ? rise : 0, foot.Y, 0.02f);
        if (endsOnTop)
            Assert.True(foot.Z > 2, $"the body stands at {foot}");
        else
            Assert.InRange(foot.Z, 0.6f, 1);
    }

    /// <summary>
    /// The first row walks up from the foot of the ramp. The next two come from the side, where the
    /// surface beside the start is (1.15 - 1) * tan 38 = 0.12 m and (1.3 - 1) * tan 38 = 0.23 m
    /// high. The last lacks its capsule, so it cannot climb.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, 2.5f)]
    [InlineData(1, 1.15f, 80, true, 0.15f)]
    [InlineData(1, 1.3f, 90, true, 0.2f)]
    [InlineData(0, 0, 0, false, 0)]
    public void A_walking_body_goes_up_a_steep_stair_ramp_from_its_foot_or_onto_it_from_its_side(
        float startX, float startZ, float headingDeg, bool hasCapsule, float leastHeight)
    {
        const float Slope = 38, Run = 3.8f;
        Box(new(-10, -1, -10), new(10, 0, 10));
        // The run is measured along the ground, so the slab itself is longer: 3.8 / cos 38 is
        // about 4.8 m.
        var length = Run / MathF.Cos(Slope * Maths.DegreesToRadians);
        var ramp = _test.Spawn(new BoxCollider { Size = new(1.2f, 0.15f, length) }).Transform;
        ramp.Rotation = Quaternion.Euler(-Slope, 0, 0);
        // The box is placed by its centre. Going back half the thickness and half the length along
        // its own axes puts the lower edge of its top surface on the floor at z = 1.
        ramp.Position = new Vector3(0, 0, 1) + ramp.Rotation * new Vector3(0, -0.075f, length / 2);
        var legs = Walker(new(startX, 0, startZ), hasCapsule);
        legs.TargetVelocity = Quaternion.Euler(0, -headingDeg, 0) * new Vector3(0, 0, 3);

        var highest = 0f;
        for (var time = 0f; time < 2; time += TestHost.FrameTime)
        {
            _test.Step();
            // The peak is kept and not the last height, because a body that comes from the side
            // can cross the 1.2 m wide ramp and drop off again before the two seconds are over.
            highest = MathF.Max(highest, legs._rigidbody.Position.Y);
        }

        if (hasCapsule)
            Assert.True(highest > leastHeight, $"the body got no higher than {highest} m");
        else
            Assert.InRange(highest, 0, 0.1f);
    }

    /// <summary>The round foot rests on a slope a hair off it along the slope's normal, as the solver leaves it.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(38)]
    [InlineData(44)]
    public void A_foot_resting_on_walkable_ground_finds_its_footing_however_steep_the_ground(float slope)
    {
        const float Radius = 0.3f, Gap = 0.008f;
        var ground = _test.Spawn(new BoxCollider { Size = new(4, 0.2f, 4) }).Transform;
        ground.Rotation = Quaternion.Euler(-slope, 0, 0);
        var normal = ground.Rotation * Vector3.Up;
        // The slab is 0.2 m thick, so moving its centre 0.1 m against the normal lets its top
        // surface pass through the origin at whatever slope.
        ground.Position = -normal * 0.1f;
        // The centre of the round foot sits radius plus gap off the surface along the normal, and
        // the body's position is one radius straight below that centre. Radius has to match the
        // capsule that Walker builds.
        var legs = Walker(normal * (Radius + Gap) + Vector3.Down * Radius, knowsItsCapsule: true);
        var climbing = new StepClimbing(legs._capsule!, 0.35f, 45, LayerMask.All);

        // Finding no footing gives null, which becomes a zero vector here and fails the comparison
        // with a unit normal. The steepest row, 44 degrees, stays just under the 45 given to the
        // climbing.
        Near.Equal(normal, climbing.Footing(legs._rigidbody) ?? Vector3.Zero, 0.01f);
    }

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees to the right, so the speed is +360, and the
    /// reverse gives -360. Differences of 1 and 0.8 degrees report no turn. In the last row the
    /// turn is reported although the body is left for the animation to turn.
    /// </summary>
    [Theory]
    [InlineData(350, 10, false, 360)]
    [InlineData(10, 350, false, -360)]
    [InlineData(90, 91, false, 0)]
    [InlineData(359.5f, 0.3f, false, 0)]
    [InlineData(350, 10, true, 360)]
    public void A_root_motion_character_turns_the_short_way_and_reports_its_turn(float yaw, float wantedYaw, bool animationTurns, float expected)
    {
        var propulsion = RootMotion();
        propulsion._disableRigidbodyTurn = animationTurns;
        propulsion.Transform.Euler = new(0, yaw, 0);
        propulsion.InputFaceDirection = Quaternion.Euler(0, wantedYaw, 0) * Vector3.Forward;

        OnePhysicsStep();

        Assert.Equal(expected, propulsion.CurrentTurnSpeedDegPerSec);
        Assert.Equal(expected != 0, propulsion.IsTurning);
        var turned = Maths.DeltaAngle(yaw, propulsion._rigidbody.Rotation.EulerAngles.Y);
        var step = propulsion.TurnSpeedDegPerSec * GameTime.PhysicsDelta;
        // The body turns by at most one step's worth. A difference smaller than that is closed in
        // full, so the 1 degree row does turn by 1 degree while its reported speed is zero.
        var expectedTurn = animationTurns ? 0 : Math.Clamp(Maths.DeltaAngle(yaw, wantedYaw), -step, step);
        Assert.Equal(expectedTurn, turned, 0.01f);
    }

    [Fact]
    public void Move_parameters_are_smoothed_over_ten_frames_and_drop_to_zero_when_the_input_goes()
    {
        var propulsion = RootMotion();
        // The turn speed is set to zero so that the body keeps facing +x, and the conversion into
        // its own frame stays the same throughout.
        var animator = propulsion._animator;
        (propulsion.Transform.Euler, propulsion._turnSpeedDegPerSec) = (new(0, 90, 0), 0);

        propulsion.InputMove01 = new(0.5f, 0, 0);
        _test.Step(3);
        // World +x is straight ahead for this body. Three samples of 0.5 in a window of ten give 3
        // * 0.5 / 10 = 0.15.
        Assert.Equal((0, 0.15f), (animator.GetFloat("Move X"), animator.GetFloat("Move Z")), Pair);
        Assert.True(animator.GetBool("IsMoving"));

        propulsion.InputMove01 = null;
        _test.Step();
        Assert.Equal((0, 0), (animator.GetFloat("Move X"), animator.GetFloat("Move Z")), Pair);

        propulsion.InputMove01 = new(0, 0, 1);
        _test.Step();
        // World +z is to the body's left, so one new sample gives -1 / 10 = -0.1. Forward shows
        // 0.15 again, which means losing the input zeroes the parameters without emptying the
        // window.
        Assert.Equal((-0.1f, 0.15f), (animator.GetFloat("Move X"), animator.GetFloat("Move Z")), Pair);
    }

    // The body faces +x; 360 is its turn speed in degrees a second, positive to the right.
    [Theory]
    [InlineData(null, false, 0f, 0)]
    [InlineData(null, true, 0f, -360)]
    [InlineData(null, true, null, 0)]
    [InlineData(180f, false, null, 360)]
    public void A_velocity_root_motion_character_turns_to_its_face_direction_or_else_by_choice_where_it_goes(
        float? faceYaw, bool facesMoveDirection, float? velocityYaw, float expected)
    {
        var propulsion = VelocityRootMotion();
        propulsion._faceMoveDirectionWhenNoInput = facesMoveDirection;
        propulsion.InputFaceDirection = faceYaw is { } face ? Quaternion.Euler(0, face, 0) * Vector3.Forward : null;
        propulsion.TargetVelocity = velocityYaw is { } way ? Quaternion.Euler(0, way, 0) * Vector3.Forward * 2 : null;

        OnePhysicsStep();

        // IsTurning goes with an explicit face direction alone. A turn towards the direction of
        // movement reports its speed of -360 but leaves the flag false.
        Assert.Equal((expected, faceYaw is not null), (propulsion.CurrentTurnSpeedDegPerSec, propulsion.IsTurning));
        var turned = Maths.DeltaAngle(90, propulsion._rigidbody.Rotation.EulerAngles.Y);
        Assert.Equal(MathF.Sign(expected) * propulsion._turnSpeedDegPerSec * GameTime.PhysicsDelta, turned, 0.01f);
    }

    [Fact]
    public void A_velocity_root_motion_character_shows_its_velocity_in_its_own_frame_smoothed_over_ten_frames()
    {
        var propulsion = VelocityRootMotion();
        var animator = propulsion._animator;
        (float, float) Shown() => (animator.GetFloat("Current Speed X"), animator.GetFloat("Current Speed Z"));

        // Sideways to the world is straight ahead to the body; no velocity counts as a still one, so the average eases down.
        (Vector3? Velocity, int Frames, (float, float) Shown)[] steps =
            [(new(2, 0, 0), 3, (0, 0.6f)), (null, 1, (0, 0.6f)), (new(0, 0, -1), 1, (0.1f, 0.6f))];
        // The steps share one window. Three samples of 2 give 6 / 10 = 0.6, the sample for no
        // velocity adds nothing, and one of 1 to the body's right gives 0.1 sideways.
        foreach (var step in steps)
        {
            propulsion.TargetVelocity = step.Velocity;
            _test.Step(step.Frames);
            Assert.Equal(step.Shown, Shown(), Pair);
        }

        Assert.True(animator.GetBool("IsMoving"));
    }

    /// <summary>
    /// A speed of 2.5 becomes an input of 0.5, and 10 is held at 1. Without strafing the adapter
    /// also passes the velocity on as face direction and feeds only the part along the body's
    /// forward, so a purely sideways velocity gives zero input until the body has turned.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f, 0, 0.5f, 0, false)]
    [InlineData(false, 10, 0, 1, 0, false)]
    [InlineData(true, 0, 2.5f, 0, 0.5f, true)]
    [InlineData(true, 2.5f, 0, 0, 0, true)]
    public void The_adapter_turns_a_planned_velocity_into_a_move_input(
        bool noStrafe, float x, float z, float inputX, float inputZ, bool facesVelocity)
    {
        var rootMotion = RootMotion();
        var adapter = rootMotion.SceneObject.Add(new CharacterPathfindingRootMotionAdapter
        {
            _rootMotion = rootMotion,
            _rigidbody = rootMotion._rigidbody,
            _noStrafeMode = noStrafe,
        });

        adapter.TargetVelocity = new(x, 0, z);

        // No frame runs between setting the velocity and this check, so the adapter's setter must
        // pass it on directly.
        Near.Equal(new(inputX, 0, inputZ), rootMotion.InputMove01!.Value);
        Assert.Equal(facesVelocity ? new Vector3(x, 0, z) : null, rootMotion.InputFaceDirection);
        adapter.TargetVelocity = null;
        Assert.Null(rootMotion.InputMove01);
    }

    /// <summary>
    /// The clip travels 0.8 m in 0.4 s, which is 2 m in the second that is run. The motion is added
    /// to the target's position, so it builds up only if the target is the body itself. Beside a
    /// target that stands still the body stays near it.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Retargeted_root_motion_moves_the_body_on_from_its_target(bool targetIsTheBody, float expectedZ)
    {
        var body = Body(new(0, 0, 0));
        // The body is kinematic, so gravity and contacts do not add to the motion that is
        // measured.
        body.IsKinematic = true;
        var animator = body.SceneObject.Add(new Animator
        {
            Graph = AnimationGraph.Of(ClipBuilder.Loop(0.4f).Travels(Vector3.Forward * 0.8f).Build()),
            AppliesRootMotion = true,
        });
        var target = targetIsTheBody ? body.Transform : _test.Spawn(new Blank()).Transform;
        body.SceneObject.Add(new RootMotionRetargeting { _target = target, _animator = animator, _rigidbody = body });

        _test.Run(1);

        Assert.Equal(expectedZ, body.Position.Z, 0.1f);
        Assert.Equal(0, body.Position.X, 0.001f);
    }

    /// <summary>
    /// Pairs count as equal within 0.001 per value. The hash is the same for all pairs, because
    /// values that are nearly equal would otherwise get different hashes.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Pair = EqualityComparer<(float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.001f && MathF.Abs(a.Item2 - b.Item2) < 0.001f, _ => 0);

    /// <summary>A bot's body: a capsule with its foot at the body's position, walked by a propulsion that climbs if it knows the capsule.</summary>
    private CharacterPropulsionRigidbody Walker(Vector3 at, bool knowsItsCapsule)
    {
        // The capsule is centred at half its height, so the body's position is its foot and the
        // tests can read that height as the ground it stands on. Rotation is frozen to keep the
        // capsule from tipping over.
        var body = _test.Spawn(new RigidBody { FreezeRotation = true, Mass = 75 }, at);
        var capsule = body.SceneObject.AddChild("Capsule").Add(new CapsuleCollider { Center = Vector3.Up * 0.9f, Radius = 0.3f, Height = 1.8f });
        return body.SceneObject.Add(new CharacterPropulsionRigidbody
        {
            _rigidbody = body,
            _maxSpeed = 3,
            _acceleration = 10,
            _capsule = knowsItsCapsule ? capsule : null,
            _stepHeight = 0.35f,
        });
    }

    /// <summary>
    /// Takes two opposite corners, of which the first must be the lower on every axis, or the size
    /// would come out negative.
    /// </summary>
    private void Box(Vector3 min, Vector3 max) => _test.Spawn(new BoxCollider { Size = max - min }, (min + max) / 2);

    /// <summary>
    /// The frame is made as long as the physics interval, so that one step of physics runs in it
    /// and a rate times PhysicsDelta is the expected change.
    /// </summary>
    private void OnePhysicsStep() => _test.Step(1, GameTime.PhysicsDelta);

    private RigidBody Body(Vector3 at)
    {
        var body = _test.Spawn(new RigidBody { UseGravity = false }, at);
        body.SceneObject.Add(new SphereCollider { Radius = 0.3f });
        return body;
    }

    private CharacterPropulsionRigidbody Rigid(float maxSpeed)
    {
        var body = Body(new(0, 10, 0));
        return body.SceneObject.Add(new CharacterPropulsionRigidbody { _rigidbody = body, _maxSpeed = maxSpeed });
    }

    private CharacterPropulsionRootMotion RootMotion()
    {
        // The names are those under which this propulsion writes its floats, and the tests read
        // them back by the same names, so a change has to be made in both places.
        var (body, animator) = AnimatedBody("Move X", "Move Z");
        return body.SceneObject.Add(new CharacterPropulsionRootMotion { _rigidbody = body, _animator = animator });
    }

    /// <summary>Turned to face +x, so that its own frame is not the world's.</summary>
    private CharacterPropulsionVelocityRootMotion VelocityRootMotion()
    {
        var (body, animator) = AnimatedBody("Current Speed X", "Current Speed Z");
        body.Transform.Euler = new(0, 90, 0);
        return body.SceneObject.Add(new CharacterPropulsionVelocityRootMotion { _rigidbody = body, _animator = animator });
    }

    /// <summary>A body whose animator moves it, with the moving flag and the two given floats.</summary>
    private (RigidBody, Animator) AnimatedBody(string x, string z)
    {
        // The body hangs 10 m up without gravity, so nothing but the propulsion and the animator
        // moves or turns it.
        var body = Body(new(0, 10, 0));
        var animator = body.SceneObject.Add(new Animator
        {
            Graph = new AnimationGraph([GraphParameter.Bool("IsMoving"), GraphParameter.Float(x), GraphParameter.Float(z)]),
            AppliesRootMotion = true,
        });
        return (body, animator);
    }
}
