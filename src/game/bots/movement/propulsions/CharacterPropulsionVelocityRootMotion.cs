/*
 * Feeds a wanted velocity to the animator every frame and turns the body every physics step.
 * Nothing here sets the body's velocity or position, so the character travels only as far as the
 * animation's root motion takes it. Both callbacks read TargetVelocity and InputFaceDirection,
 * which keep their last values until a caller replaces them. The first frame binds the three
 * parameters to the animator and empties the smoothing.
 */
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.Tools;

namespace Template.CharacterMovementImpl;

/// <summary>Steers an animation that moves the character by itself from a target velocity, in the character's own frame.</summary>
public sealed class CharacterPropulsionVelocityRootMotion
    : CharacterPropulsionVelocityInput, IHaveSpeedMultipliers, CharacterTurnAnimation.ISupportTurnAnimation
{
    [Authored] internal Animator _animator = null!;
    [Authored] internal RigidBody _rigidbody = null!;
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal AnimatorParameter _isMovingAnimatorParameter = new("IsMoving");
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal AnimatorParameter _currentSpeedXAnimatorParameter = new("Current Speed X");
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal AnimatorParameter _currentSpeedZAnimatorParameter = new("Current Speed Z");
    [Authored] internal float _turnSpeedDegPerSec = 360;
    /// <summary>Without a face direction, faces where it goes.</summary>
    [Authored] internal bool _faceMoveDirectionWhenNoInput;

    private readonly Dictionary<string, float> _speedMultipliers = [];
    private readonly OutputSmoothing _outputSmoothing = new();

    public override Vector3? TargetVelocity { get; set; }
    public override Vector3? InputFaceDirection { get; set; }
    public override Vector3 CurrentVelocity => _rigidbody.Velocity;

    /// <summary>Degrees a second, positive to the right.</summary>
    public float CurrentTurnSpeedDegPerSec { get; private set; }

    public Vector2 FaceDirection => Transform.Forward.XZ;
    public bool IsTurning => InputFaceDirection is not null;

    /// <summary>Kept for whoever reads them; the animation sets the pace.</summary>
    public IReadOnlyDictionary<string, float> SpeedMultipliers => _speedMultipliers;
    public float TotalSpeedMultiplier => _speedMultipliers.Product();

    public void SetSpeedMultiplier(string key, float multiplier) => _speedMultipliers[key] = multiplier;

    public bool TryRemoveSpeedMultiplier(string key, out float multiplier) => _speedMultipliers.Remove(key, out multiplier);

    protected override void OnFirstFrame()
    {
        if (!_animator.AppliesRootMotion)
            Log.Error($"{_animator} does not apply root motion, so {this} cannot move it.");
        _isMovingAnimatorParameter.Init(_animator);
        _currentSpeedXAnimatorParameter.Init(_animator);
        _currentSpeedZAnimatorParameter.Init(_animator);
        _outputSmoothing.Fill();
    }

    /// <remarks>Moving shows as the root-motion propulsion shows it: the animation moves, or a velocity is wanted.</remarks>
    protected override void OnFrame()
    {
        // No target counts as zero velocity, so the floats fade out over ten frames instead of
        // dropping at once: after a steady 2 m/s forwards, the first frame without a target still
        // writes 1.8.
        var velocity = TargetVelocity ?? Vector3.Zero;
        var speed = _outputSmoothing.Add(Transform.InverseTransformDirection(velocity).XZ);
        _animator.SetFloat(_currentSpeedXAnimatorParameter, speed.X);
        _animator.SetFloat(_currentSpeedZAnimatorParameter, speed.Y);
        // Tests the unsmoothed velocity, so the flag does not wait for the average to fade, but it
        // stays on while the animation still moves.
        _animator.SetBool(_isMovingAnimatorParameter, _animator.Velocity.Length() > 0 || velocity.Length() > 0);
    }

    protected override void OnPhysicsStep()
    {
        // With no target the comparison is false, so past the early return at least one of the two
        // directions is set and TargetVelocity is read only when it has a value.
        var isFacingMove = _faceMoveDirectionWhenNoInput && TargetVelocity?.Length() > 0;
        if (InputFaceDirection is null && !isFacingMove)
        {
            CurrentTurnSpeedDegPerSec = 0;
            _rigidbody.AngularVelocity = Vector3.Zero;
            return;
        }

        var wanted = BodyTurning.WantedRotation(InputFaceDirection ?? TargetVelocity!.Value);
        // Measured before the step turns the body. Half a degree off, this reports 0 while the
        // step still closes the gap.
        CurrentTurnSpeedDegPerSec = BodyTurning.TurnSpeed(_rigidbody.Rotation, wanted, _turnSpeedDegPerSec);
        BodyTurning.Step(_rigidbody, wanted, _turnSpeedDegPerSec);
    }
}
