using Talmora.Engine.Physics;

namespace Template.CharacterMovementImpl;

/// <summary>Speeds a body's horizontal velocity up or down towards a target velocity and turns it to face a direction.</summary>
public sealed class CharacterPropulsionRigidbody
    : CharacterPropulsionVelocityInput, CharacterVelocityAnimation.ISupportVelocityAnimation, IHaveSpeedMultipliers
{
    /// <summary>Metres a second below which a target velocity means stopping.</summary>
    private const float StillSpeed = 0.1f;

    [Authored] internal RigidBody _rigidbody = null!;
    /// <summary>Metres a second before the multipliers.</summary>
    [Authored] internal float _maxSpeed = 5;
    /// <summary>Metres a second squared.</summary>
    [Authored] internal float _acceleration = 8, _deceleration = 8;
    [Authored] internal float _turnSpeedDegPerSec = 360;

    /// <summary>The capsule that the body walks in. Without one the body climbs no steps: the solver stops it at a kerb.</summary>
    [Authored] internal CapsuleCollider? _capsule;
    /// <summary>The highest step that it walks up, in metres.</summary>
    [Authored] internal float _stepHeight = 0.3f;
    /// <summary>The steepest ground that counts as the top of a step, in degrees.</summary>
    [Authored] internal float _slopeLimitDeg = 45;
    /// <summary>What it steps up onto.</summary>
    [Authored] internal LayerMask _stepLayers = LayerMask.All;

    private StepClimbing? _climbing;

    private readonly Dictionary<string, float> _speedMultipliers = [];

    public override Vector3? TargetVelocity { get; set; }
    public override Vector3? InputFaceDirection { get; set; }

    public float MaxSpeed
    {
        get => _maxSpeed * _speedMultipliers.Product();
        set => _maxSpeed = value;
    }

    public float Acceleration { get => _acceleration; set => _acceleration = value; }
    public float Deceleration { get => _deceleration; set => _deceleration = value; }
    public float TurnSpeedDegPerSec { get => _turnSpeedDegPerSec; set => _turnSpeedDegPerSec = value; }

    public override Vector3 CurrentVelocity => _rigidbody.Velocity;
    public float CurrentSpeed => _rigidbody.Velocity.Length();

    Vector2 CharacterVelocityAnimation.ISupportVelocityAnimation.CurrentVelocity => _rigidbody.Velocity.XZ;
    public Vector2 FaceDirection => Transform.Forward.XZ;

    /// <summary>
    /// Slowing down: the target is (nearly) still, slower than the present motion or points against it. A walk that
    /// eases to a stop asks for less speed step by step, and the legs must keep up with that to halt where it ends.
    /// </summary>
    public bool IsBraking => TargetVelocity is { } target
        && (target.Length() < StillSpeed || Vector2.Dot(target.XZ, _rigidbody.Velocity.XZ) <= 0
            || MathF.Min(target.XZ.Length(), MaxSpeed) < _rigidbody.Velocity.XZ.Length());

    public IReadOnlyDictionary<string, float> SpeedMultipliers => _speedMultipliers;
    public float TotalSpeedMultiplier => _speedMultipliers.Product();

    public void SetSpeedMultiplier(string key, float multiplier) => _speedMultipliers[key] = multiplier;

    public bool TryRemoveSpeedMultiplier(string key, out float multiplier) => _speedMultipliers.Remove(key, out multiplier);

    protected override void OnPhysicsStep()
    {
        var isWalking = TargetVelocity is { } target && Accelerate(target);
        if (_capsule is not null)
            _rigidbody.UseGravity = !isWalking;
        Turn();
    }

    protected override void OnDisabled()
    {
        if (_capsule is not null)
            _rigidbody.UseGravity = true;
    }

    /// <summary>
    /// Gravity keeps the vertical velocity; it only shortens the horizontal step. A body with a capsule that walks on
    /// walkable ground goes along the ground instead, up steps and slopes, and is held to it: gives whether it is.
    /// </summary>
    private bool Accelerate(Vector3 target)
    {
        var wanted = (target.Normalized with { Y = 0 }) * MathF.Min(target.Length(), MaxSpeed);
        var rate = IsBraking ? Deceleration : Acceleration;
        var velocity = _rigidbody.Velocity;
        var next = Vector3.MoveTowards(velocity, wanted, rate * GameTime.PhysicsDelta) with { Y = velocity.Y };
        var footing = wanted.Length() > StillSpeed ? Footing(wanted) : null;

        // A body thrown up, by a blast say, flies on.
        var isWalking = footing is { } ground && velocity.Y <= AlongGround(velocity, ground).Y + StillSpeed;
        _rigidbody.Velocity = isWalking ? AlongGround(next, footing!.Value) : next;
        return isWalking;
    }

    /// <summary>The slope of the ground walked on, unless the body has just been lifted up a step or has none.</summary>
    private Vector3? Footing(Vector3 wanted) =>
        Climbing is { } climbing && !climbing.TryClimb(_rigidbody, wanted) ? climbing.Footing(_rigidbody) : null;

    /// <summary>
    /// Up or down with the slope underfoot. Gravity is off meanwhile: pulling the body down the slope and pressing it into
    /// the ground, where friction holds it, it would hold back a walker even on a gentle slope.
    /// </summary>
    private static Vector3 AlongGround(Vector3 velocity, Vector3 ground) =>
        velocity with { Y = -(velocity.X * ground.X + velocity.Z * ground.Z) / ground.Y };

    private StepClimbing? Climbing =>
        _climbing ??= _capsule is null ? null : new StepClimbing(_capsule, _stepHeight, _slopeLimitDeg, _stepLayers);

    private void Turn()
    {
        if (InputFaceDirection is null && !(TargetVelocity?.Length() > StillSpeed))
        {
            _rigidbody.AngularVelocity = Vector3.Zero;
            return;
        }

        var wanted = BodyTurning.WantedRotation(InputFaceDirection?.Normalized ?? TargetVelocity!.Value);
        BodyTurning.Step(_rigidbody, wanted, _turnSpeedDegPerSec);
    }
}
