using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.Tools;

namespace Template.CharacterMovementImpl;

/// <summary>
/// Steers an animation that moves the character by itself: a move direction becomes smoothed animator parameters in the
/// character's own frame, and the body is turned towards the face direction, or else where it goes.
/// </summary>
public sealed class CharacterPropulsionRootMotion
    : CharacterPropulsion_DirectionInput, IHaveSpeedMultipliers, CharacterTurnAnimation.ISupportTurnAnimation
{
    /// <summary>Share of full input below which a move does not turn the character.</summary>
    private const float TurningInput = 0.1f;

    [Authored] internal Animator _animator = null!;
    [Authored] internal RigidBody _rigidbody = null!;
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal AnimatorParameter _isMovingAnimatorParameter = new("IsMoving");
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal AnimatorParameter _moveXAnimatorParameter = new("Move X");
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal AnimatorParameter _moveZAnimatorParameter = new("Move Z");
    [Authored] internal float _turnSpeedDegPerSec = 360;
    /// <summary>Leaves the turning to the animation: the turn speed is still reported.</summary>
    [Authored] internal bool _disableRigidbodyTurn;

    private readonly Dictionary<string, float> _speedMultipliers = [];
    private readonly OutputSmoothing _outputSmoothing = new();

    public override Vector3? InputMove01 { get; set; }
    public override Vector3? InputFaceDirection { get; set; }

    /// <summary>Degrees a second, positive to the right.</summary>
    public float CurrentTurnSpeedDegPerSec { get; private set; }

    public float TurnSpeedDegPerSec { get => _turnSpeedDegPerSec; set => _turnSpeedDegPerSec = value; }
    public Vector2 FaceDirection => Transform.Forward.XZ;
    public bool IsTurning => InputFaceDirection is not null && MathF.Abs(CurrentTurnSpeedDegPerSec) > 0.01f;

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
        _moveXAnimatorParameter.Init(_animator);
        _moveZAnimatorParameter.Init(_animator);
        _outputSmoothing.Fill();
    }

    protected override void OnFrame()
    {
        var move = Vector2.Zero;
        if (InputMove01 is { } input)
        {
            var local = Transform.InverseTransformDirection((input with { Y = 0 }).Normalized);
            move = _outputSmoothing.Add(input.Length() * local.XZ);
        }

        _animator.SetFloat(_moveXAnimatorParameter, move.X);
        _animator.SetFloat(_moveZAnimatorParameter, move.Y);
        _animator.SetBool(_isMovingAnimatorParameter, _animator.Velocity.Length() > 0 || InputMove01?.Length() > 0);
    }

    protected override void OnPhysicsStep()
    {
        if (InputFaceDirection is null && !(InputMove01?.Horizontal.Length() > TurningInput))
        {
            CurrentTurnSpeedDegPerSec = 0;
            if (!_rigidbody.IsKinematic)
                _rigidbody.AngularVelocity = Vector3.Zero;
            return;
        }

        var wanted = BodyTurning.WantedRotation(InputFaceDirection ?? InputMove01!.Value);
        CurrentTurnSpeedDegPerSec = BodyTurning.TurnSpeed(_rigidbody.Rotation, wanted, _turnSpeedDegPerSec);
        if (!_disableRigidbodyTurn)
            BodyTurning.Step(_rigidbody, wanted, _turnSpeedDegPerSec);
    }
}
