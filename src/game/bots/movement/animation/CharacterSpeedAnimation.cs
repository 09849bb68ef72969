using Talmora.Engine.Animation;

namespace Template.CharacterMovementImpl;

/// <summary>Tells the animator whether the character moves and how fast, as a share of its top speed.</summary>
public sealed class CharacterSpeedAnimation : Component
{
    /// <summary>Metres a second above which the character counts as moving.</summary>
    private const float MovingSpeed = 0.05f;

    [Authored] internal CharacterPropulsionBase? _characterMovement;
    [Authored] internal Animator _animator = null!;
    [Authored] internal string _isMovingAnimatorParameterName = "IsMoving";
    [Authored] internal string _moveSpeed01AnimatorParameterName = "MoveSpeed01";
    [Authored] internal string _targetMoveSpeed01AnimatorParameterName = "TargetMoveSpeed01";
    [Authored] internal string _animationSpeedMultiplierParameterName = "MoveAnimationSpeedMultiplier";
    /// <summary>Over the share of top speed, 0 to 1.</summary>
    [Authored] internal Curve _animationSpeedMultiplier = Curve.Straight((0, 1), (1, 1));

    private ParameterInfoCache _isMovingParameter, _moveSpeed01Parameter, _targetMoveSpeed01Parameter, _animationSpeedMultiplierParameter;
    private ISupportSpeedAnimation? _supportSpeedAnimation;

    /// <summary>What a propulsion tells of its speeds, in metres a second.</summary>
    public interface ISupportSpeedAnimation
    {
        float CurrentSpeed { get; }
        float TargetSpeed { get; }
        float MaxSpeed { get; }
    }

    public float? CurrentSpeed => _supportSpeedAnimation?.CurrentSpeed;
    public float? TargetSpeed => _supportSpeedAnimation?.TargetSpeed;
    public float? MaxSpeed => _supportSpeedAnimation?.MaxSpeed;

    protected override void OnFirstFrame()
    {
        _supportSpeedAnimation = _characterMovement as ISupportSpeedAnimation;
        _isMovingParameter = ParameterInfoCache.Find(_animator, _isMovingAnimatorParameterName);
        _moveSpeed01Parameter = ParameterInfoCache.Find(_animator, _moveSpeed01AnimatorParameterName);
        _targetMoveSpeed01Parameter = ParameterInfoCache.Find(_animator, _targetMoveSpeed01AnimatorParameterName);
        _animationSpeedMultiplierParameter = ParameterInfoCache.Find(_animator, _animationSpeedMultiplierParameterName);
    }

    protected override void OnFrame()
    {
        // Without a contract the moving flag is left to whoever else drives it.
        if (CurrentSpeed is not { } current || MaxSpeed is not { } max)
            return;
        if (_isMovingParameter.IsValid)
            _animator.SetBool(_isMovingParameter.Hash, current > MovingSpeed);

        if (_animationSpeedMultiplierParameter.IsValid)
            _animator.SetFloat(_animationSpeedMultiplierParameter.Hash, _animationSpeedMultiplier.Evaluate(current / max));
        if (_targetMoveSpeed01Parameter.IsValid && TargetSpeed is { } target)
            _animator.SetFloat(_targetMoveSpeed01Parameter.Hash, target / max);
        if (_moveSpeed01Parameter.IsValid)
            _animator.SetFloat(_moveSpeed01Parameter.Hash, current / max);
    }
}
