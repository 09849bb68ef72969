/*
 * Checks how a character is turned towards a target and how its movement is shown on an animator,
 * by running real components in a private TestHost and reading back transforms and graph
 * parameters. The facing tests build a rigid body through Facing, start the face target and step
 * the host until the turn shows. The animation tests build an animator through Animated, put a
 * FakeMovement with fixed values beside it and compare what the animation components wrote. The
 * host belongs to one test instance, which disposes it, so no scene state passes between tests.
 */
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Bots.Movement;

public sealed class FacingAndAnimationTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Facing_steers_the_propulsion_towards_the_target_and_clearing_gives_the_turning_back()
    {
        var (face, propulsion) = Facing(yaw: 0);
        var target = _test.Spawn(new Blank(), new(3, 2, 0)).Transform;

        // The direction is there before a frame has run. The character stands at the origin, so it
        // equals the target's position, height included, while the turn itself stays level: the
        // body ends up looking along plain right.
        face.StartFacingTarget(target, forceTransformRotation: false);
        Assert.Equal(new Vector3(3, 2, 0), propulsion.InputFaceDirection);
        _test.Run(0.5f);
        Near.Equal(Vector3.Right, propulsion._rigidbody.Rotation * Vector3.Forward, 0.01f);

        // No second call to StartFacingTarget is made here, so one step must be enough for the
        // component to pick up the target's new position.
        target.Position = new(0, 0, -3);
        _test.Step();
        Assert.Equal(new Vector3(0, 0, -3), propulsion.InputFaceDirection);

        face.Clear();
        Assert.Equal((null, null), (face.FaceTarget, propulsion.InputFaceDirection));
    }

    /// <summary>
    /// The two headings lie 2 degrees apart one way and 358 the other. A plain subtraction such as
    /// 1 - 359 would send the body round the long way, and three frames would then not bring it
    /// within half a degree.
    /// </summary>
    [Theory]
    [InlineData(359, 1)]
    [InlineData(1, 359)]
    [InlineData(179, 181)]
    public void A_turn_across_the_wrap_takes_the_short_way(float yaw, float targetYaw)
    {
        var (face, propulsion) = Facing(yaw);
        var target = _test.Spawn(new Blank(), Quaternion.Euler(0, targetYaw, 0) * Vector3.Forward * 5).Transform;

        face.StartFacingTarget(target, forceTransformRotation: false);
        _test.Step(3);

        var heading = propulsion._rigidbody.Rotation.EulerAngles.Y;
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(targetYaw, heading)), 0, 0.5f);
    }

    /// <summary>
    /// The dead zone is 30 degrees to either side. A target 20 degrees away causes no turn, one at
    /// 60 is approached by 30, and one at -90 by 60 to the left.
    /// </summary>
    [Theory]
    [InlineData(20, 20)]
    [InlineData(60, 30)]
    [InlineData(-90, -30)]
    public void A_forced_facing_turns_the_transform_until_the_target_is_within_the_dead_zone(float away, float remaining)
    {
        var (face, _) = Facing(yaw: 0);
        var target = _test.Spawn(new Blank(), Quaternion.Euler(0, away, 0) * Vector3.Forward * 5).Transform;

        face.StartFacingTarget(target, forceTransformRotation: true);
        _test.Run(0.2f);
        var early = face.Transform.Euler.Y;
        _test.Run(1);

        Assert.Equal(remaining, Maths.DeltaAngle(face.Transform.Euler.Y, away), 2f);
        // The turn runs at 90 degrees a second, so 0.2 s allows 18 degrees. For the 60 degree row
        // that is min(18, 30) = 18, and for the 20 degree row min(18, 0) = 0, as it starts inside
        // the dead zone.
        Assert.Equal(MathF.Min(90 * 0.2f, MathF.Abs(away - remaining)), MathF.Abs(Maths.DeltaAngle(0, early)), 2f);
    }

    [Fact]
    public void An_absent_or_vanished_target_clears_the_facing_instead_of_failing()
    {
        var (face, propulsion) = Facing(yaw: 0);
        var target = _test.Spawn(new Blank(), new(3, 0, 0)).Transform;
        face.StartFacingTarget(target, forceTransformRotation: false);

        face.StartFacingTarget(null, forceTransformRotation: false);
        _test.Step();
        Assert.Equal((null, null), (face.FaceTarget, propulsion.InputFaceDirection));

        face.StartFacingTarget(target, forceTransformRotation: true);
        // The target is destroyed while it is being faced, so the component holds a reference to a
        // dead object and must notice that by itself within two frames.
        target.SceneObject.Destroy();
        _test.Step(2);
        Assert.Null(face.FaceTarget);
    }

    [Fact]
    public void Facing_refuses_a_propulsion_that_takes_no_face_direction()
    {
        // The navigation-mesh propulsion gets an agent, so that its missing face direction is what
        // the error is about.
        var navigation = _test.Spawn(new CharacterPropulsionNavMesh { _navMeshAgent = new() });
        navigation.SceneObject.Add(new CharacterFaceTarget { _movement = navigation });

        _test.ExpectError("takes no face direction");
    }

    /// <summary>
    /// In the third row the character faces +x and moves along +z, which is to its left, so the
    /// animator shows x = -2 and z = 0. A speed of 0.05 is still written to the floats but does not
    /// count as moving.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 1, 2, 0, true)]
    [InlineData(0, -2, 0, 1, 0, -2, true)]
    [InlineData(0, 2, 1, 0, -2, 0, true)]
    [InlineData(0.05f, 0, 0, 1, 0.05f, 0, false)]
    [InlineData(0, 0, 0, 1, 0, 0, false)]
    public void Velocity_shows_relative_to_the_facing(float vx, float vz, float fx, float fz, float x, float z, bool moving)
    {
        var animator = Animated(GraphParameter.Bool("IsMoving"), GraphParameter.Float("Current Velocity X"), GraphParameter.Float("Current Velocity Z"));
        var movement = animator.SceneObject.Add(new FakeMovement { CurrentVelocity = new(vx, vz), FaceDirection = new(fx, fz) });
        animator.SceneObject.Add(new CharacterVelocityAnimation { _animator = animator, _characterMovementSceneObject = movement.SceneObject });

        _test.Step(2);

        Assert.Equal(x, animator.GetFloat("Current Velocity X"), 0.001f);
        Assert.Equal(z, animator.GetFloat("Current Velocity Z"), 0.001f);
        Assert.Equal(moving, animator.GetBool("IsMoving"));
    }

    /// <summary>
    /// With a top speed of 3, a speed of 1.5 shows as 0.5 and a target speed of 3 as 1. The curve
    /// runs from 1 at standstill to 2 at top speed, so the animation multiplier is 1 + 0.5 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f, 3, true, 0.5f, 1)]
    [InlineData(true, 0.05f, 0, false, 0.05f / 3, 0)]
    [InlineData(false, 1.5f, 3, false, -1, -1)]
    public void Speed_shows_as_a_share_of_the_top_speed_and_not_at_all_without_a_speed_contract(
        bool hasContract, float current, float target, bool moving, float share, float targetShare)
    {
        // The floats start at -1, which no share of a speed can be, so a parameter nobody wrote
        // can be told from one set to zero.
        var animator = Animated(GraphParameter.Bool("IsMoving"), GraphParameter.Float("MoveSpeed01", -1),
            GraphParameter.Float("TargetMoveSpeed01", -1), GraphParameter.Float("MoveAnimationSpeedMultiplier", -1));
        var movement = animator.SceneObject.Add(new FakeMovement { CurrentSpeed = current, TargetSpeed = target, MaxSpeed = 3 });
        animator.SceneObject.Add(new CharacterSpeedAnimation
        {
            _animator = animator,
            _characterMovement = hasContract ? movement : null,
            _animationSpeedMultiplier = Curve.Straight((0, 1), (1, 2)),
        });

        _test.Step(2);

        Assert.Equal((moving, share, targetShare), (animator.GetBool("IsMoving"), animator.GetFloat("MoveSpeed01"), animator.GetFloat("TargetMoveSpeed01")));
        Assert.Equal(hasContract ? 1 + share : -1, animator.GetFloat("MoveAnimationSpeedMultiplier"), 0.001f);
    }

    /// <summary>
    /// The flag starts as true because false is also what a component that reset it would leave
    /// behind.
    /// </summary>
    [Fact]
    public void Without_a_speed_contract_the_moving_flag_is_left_as_another_set_it()
    {
        var animator = Animated(GraphParameter.Bool("IsMoving", true));
        animator.SceneObject.Add(new CharacterSpeedAnimation { _animator = animator });

        _test.Step(2);

        Assert.True(animator.GetBool("IsMoving"));
    }

    [Fact]
    public void A_sudden_turn_reaches_the_animator_eased_in()
    {
        var animator = Animated(GraphParameter.Bool("IsTurning"), GraphParameter.Float("Turn Speed Deg Per Sec"));
        var movement = animator.SceneObject.Add(new FakeMovement { CurrentTurnSpeedDegPerSec = 360, IsTurning = true });
        animator.SceneObject.Add(new CharacterTurnAnimation { _animator = animator, _characterMovementSceneObject = movement.SceneObject });

        // The shown speed is half of the 360 after one second. The last check has no tolerance, so
        // the easing has to land on the value and not merely come near it.
        _test.Run(1);
        Assert.Equal(180, animator.GetFloat("Turn Speed Deg Per Sec"), 1f);
        Assert.True(animator.GetBool("IsTurning"));
        _test.Run(1.5f);
        Assert.Equal(360, animator.GetFloat("Turn Speed Deg Per Sec"));
    }

    /// <summary>
    /// In radians 45 degrees a second reads as about 0.785 and does not count as turning, while 90
    /// reads as about 1.571 and does. In degrees 45 already counts, so the unit decides the flag as
    /// well as the float.
    /// </summary>
    [Theory]
    [InlineData(false, 45, true)]
    [InlineData(true, 45, false)]
    [InlineData(true, 90, true)]
    public void Without_a_turn_contract_the_turn_is_measured_from_the_yaw(bool useRadians, float degreesPerSec, bool turning)
    {
        var animator = Animated(GraphParameter.Bool("IsTurning"), GraphParameter.Float("Turn Speed Deg Per Sec"));
        // The object named as the source of movement is the animator's own, which carries no turn
        // contract, and this is what makes the component measure the yaw.
        animator.SceneObject.Add(new CharacterTurnAnimation
        {
            _animator = animator,
            _characterMovementSceneObject = animator.SceneObject,
            _useRadians = useRadians,
        });

        for (var frame = 0; frame < 60; frame++)
        {
            // The yaw moves by one frame's share before each step, so the measured rate is the
            // wanted one. The sixty frames give the easing time to arrive at it.
            animator.Transform.Euler += new Vector3(0, degreesPerSec * TestHost.FrameTime, 0);
            _test.Step();
        }

        var expected = useRadians ? degreesPerSec * Maths.DegreesToRadians : degreesPerSec;
        Assert.Equal(expected, animator.GetFloat("Turn Speed Deg Per Sec"), 0.01f);
        Assert.Equal(turning, animator.GetBool("IsTurning"));
    }

    private Animator Animated(params GraphParameter[] parameters) =>
        _test.Spawn(new Animator { Graph = new AnimationGraph(parameters) });

    private (CharacterFaceTarget, CharacterPropulsionRigidbody) Facing(float yaw)
    {
        // Gravity is off because there is no floor to hold the body, and it must stay at the
        // origin for the tests to read a target's position as its direction.
        var body = _test.Spawn(new RigidBody { UseGravity = false });
        body.SceneObject.Add(new SphereCollider { Radius = 0.3f });
        body.Transform.Euler = new(0, yaw, 0);
        var propulsion = body.SceneObject.Add(new CharacterPropulsionRigidbody { _rigidbody = body });
        return (body.SceneObject.Add(new CharacterFaceTarget { _movement = propulsion }), propulsion);
    }

    /// <summary>
    /// One fake answers the three animation contracts. Values a test does not set stay zero or
    /// false, and the second component of the two flat vectors is the world's z.
    /// </summary>
    private sealed class FakeMovement : CharacterPropulsionBase, CharacterSpeedAnimation.ISupportSpeedAnimation,
        CharacterVelocityAnimation.ISupportVelocityAnimation, CharacterTurnAnimation.ISupportTurnAnimation
    {
        public float CurrentSpeed { get; init; }
        public float TargetSpeed { get; init; }
        public float MaxSpeed { get; init; }
        public Vector2 CurrentVelocity { get; init; }
        public Vector2 FaceDirection { get; init; }
        public bool IsTurning { get; init; }
        public float CurrentTurnSpeedDegPerSec { get; init; }
    }
}
