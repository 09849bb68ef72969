using Talmora.Engine.Physics;

namespace Shooter;

/// <summary>Walks the player's capsule by the movement input, under gravity, and reports its landings.</summary>
public sealed class CharacterMovement : Component
{
    /// <summary>Keeps the capsule pressed to the ground without building up speed.</summary>
    private const float GroundedFallSpeed = -1;

    /// <summary>Metres a second squared, with and without input.</summary>
    [Authored] internal float acceleration = 1, deceleration = 1;
    [Authored] internal bool useJoystickMagnitude = false;
    /// <summary>From how far the stick is pushed to the share of the top speed.</summary>
    [Authored] internal Curve joystickMagnitudeToSpeedCurve = Curve.Linear;
    /// <summary>From the direction, -1 backwards to 1 forwards, to a factor of the speed.</summary>
    [Authored] internal Curve maxSpeedRelativeToDirectionCurve = Curve.Constant(1);
    [Authored] internal float crouchSpeedMultiplier = 0;

    private CharacterCapsule? characterController;
    private IInputReader? input;
    private float gravity;
    private float currentSpeed;
    private float stanceSpeedMultiplier = 1;
    private Vector3 velocity;
    private Vector3? startFallPosition;
    private bool wasGrounded, wasFalling;

    /// <summary>Gives the height fallen.</summary>
    public event Action<float>? OnLanded;

    /// <summary>Gives the height gained, or lost, in a move that began and ended on the ground.</summary>
    public event Action<float>? OnClimbed;

    public float WalkSpeed { get; set; } = 2;
    public float RunSpeed { get; set; } = 4;
    public bool IsWalking { get; private set; }
    public float AimingSpeedMultiplier { get; set; } = 1;

    public float MaxSpeed => IsWalking ? WalkSpeed : RunSpeed;
    public Vector3 Velocity => characterController?.Velocity ?? Vector3.Zero;
    public float Speed => Velocity.Length();
    public bool IsGrounded => characterController is { IsGrounded: true };
    public bool IsFalling => !IsGrounded && Velocity.Y < 0;

    public void Init(CharacterCapsule controller, IInputReader reader) => (characterController, input) = (controller, reader);

    /// <summary>Also forgets a fall that was under way.</summary>
    public void ResetVelocity() => (velocity, startFallPosition) = (Vector3.Zero, null);

    public void SetSpeedMultiplierByStance(bool isCrouch) => stanceSpeedMultiplier = isCrouch ? crouchSpeedMultiplier : 1;

    public float SetWalkSpeed(float speed) => WalkSpeed = speed;

    public float SetRunSpeed(float speed) => RunSpeed = speed;

    public void SetWalk(bool isWalking) => IsWalking = isWalking;

    protected override void OnCreated() => gravity = PhysicsWorld.Current.Gravity.Y;

    protected override void OnFrame()
    {
        // While time stands still the player may yet be put elsewhere, and that is no fall.
        if (input is null || characterController is null || GameTime.Delta == 0)
            return;

        var start = Transform.Position;
        var fallSpeed = velocity.Y + gravity * GameTime.Delta;
        velocity = Steer(input.Move) with { Y = IsGrounded && fallSpeed < 0 ? GroundedFallSpeed : fallSpeed };
        characterController.Move(velocity * GameTime.Delta);
        if (wasGrounded && IsGrounded)
            OnClimbed?.Invoke(Transform.Position.Y - start.Y);
        TrackFall(startFallPosition ?? start);
    }

    /// <summary>Without input the player slides on the way it went, and slows down.</summary>
    private Vector3 Steer(Vector2 move)
    {
        var hasInput = move.Normalized != Vector2.Zero;
        var direction = (hasInput ? Transform.TransformDirection(move.OnGround()) : Velocity.Horizontal).Normalized;
        var (target, rate) = hasInput ? (TargetSpeed(move, direction), acceleration) : (0, deceleration);
        currentSpeed = Maths.Clamp(Maths.MoveTowards(currentSpeed, target, rate * GameTime.Delta), 0, MaxSpeed);
        return direction * currentSpeed;
    }

    private float TargetSpeed(Vector2 move, Vector3 direction) =>
        MaxSpeed * stanceSpeedMultiplier * AimingSpeedMultiplier
        * maxSpeedRelativeToDirectionCurve.Evaluate(Vector3.Dot(direction, Transform.Forward))
        * (useJoystickMagnitude ? joystickMagnitudeToSpeedCurve.Evaluate(move.Length()) : 1);

    private void TrackFall(Vector3 fallStart)
    {
        var hasLanded = IsGrounded && !wasGrounded;
        startFallPosition = IsGrounded || (IsFalling && !wasFalling) ? Transform.Position : fallStart;
        (wasGrounded, wasFalling) = (IsGrounded, IsFalling);
        if (hasLanded)
            OnLanded?.Invoke(fallStart.Y - Transform.Position.Y);
    }
}
