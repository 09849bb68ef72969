using Talmora.Engine.Animation;

namespace Template.CharacterMovementImpl;

/// <summary>Tells the animator the character's velocity as seen from where it faces: sideways (right positive) and forwards.</summary>
public sealed class CharacterVelocityAnimation : Component
{
    /// <summary>Metres a second above which the character counts as moving.</summary>
    private const float MovingSpeed = 0.05f;

    [Authored] internal CharacterPropulsionBase? _characterMovement;
    /// <summary>Where the velocity contract is looked for when no movement is set.</summary>
    [Authored] internal SceneObject? _characterMovementSceneObject;
    [Authored] internal Animator _animator = null!;
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal string _isMovingAnimatorParameterName = "IsMoving";
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal string _currentVelocityXAnimationParameter = "Current Velocity X";
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal string _currentVelocityZAnimationParameter = "Current Velocity Z";
    [Authored] internal float _currentVelocityMultiplier = 1;

    private int _isMovingParameterHash = -1, _currentVelocityXParameterHash = -1, _currentVelocityZParameterHash = -1;
    private ISupportVelocityAnimation? _movementCache;

    /// <summary>What a propulsion tells of its motion in the horizontal plane (x and z).</summary>
    public interface ISupportVelocityAnimation
    {
        Vector2 CurrentVelocity { get; }
        Vector2 FaceDirection { get; }
    }

    public ISupportVelocityAnimation? Movement => _movementCache ??= _characterMovement is not null
        ? (ISupportVelocityAnimation)_characterMovement
        : _characterMovementSceneObject?.Get<ISupportVelocityAnimation>();

    /// <summary>The velocity turned into the frame of the face direction: x to the right, y forwards.</summary>
    public static Vector2 RelativeVelocity(Vector2 velocity, Vector2 face)
    {
        var lengths = velocity.Length() * face.Length();
        var angle = lengths < 1e-15f ? 0 : MathF.Acos(Maths.Clamp(Vector2.Dot(velocity, face) / lengths, -1, 1));
        if (velocity.X * face.Y - velocity.Y * face.X < 0)
            angle = -angle;
        return velocity.Length() * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
    }

    protected override void OnFirstFrame()
    {
        _isMovingParameterHash = ParameterInfoCache.HashOrMissing(_animator, _isMovingAnimatorParameterName);
        _currentVelocityXParameterHash = ParameterInfoCache.HashOrMissing(_animator, _currentVelocityXAnimationParameter);
        _currentVelocityZParameterHash = ParameterInfoCache.HashOrMissing(_animator, _currentVelocityZAnimationParameter);
    }

    protected override void OnFrame()
    {
        if (Movement is not { } movement)
            return;

        var velocity = movement.CurrentVelocity;
        if (_isMovingParameterHash != -1)
            _animator.SetBool(_isMovingParameterHash, velocity.Length() > MovingSpeed);
        var relative = RelativeVelocity(velocity, movement.FaceDirection) * _currentVelocityMultiplier;
        if (_currentVelocityXParameterHash != -1)
            _animator.SetFloat(_currentVelocityXParameterHash, relative.X);
        if (_currentVelocityZParameterHash != -1)
            _animator.SetFloat(_currentVelocityZParameterHash, relative.Y);
    }
}
