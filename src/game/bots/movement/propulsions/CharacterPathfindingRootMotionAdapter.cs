using Talmora.Engine.Physics;
using Template.Tools;

namespace Template.CharacterMovementImpl;

/// <summary>
/// Lets the navigation-mesh propulsion walk a root-motion character: the agent's wanted velocity becomes the
/// root-motion propulsion's move input.
/// </summary>
public sealed class CharacterPathfindingRootMotionAdapter : CharacterPropulsionVelocityInput
{
    /// <summary>Below this the forward part of a no-strafe input, in world z, is dropped.</summary>
    private const float LeastForwardInput = 0.1f;

    [Authored] internal CharacterPropulsionRootMotion _rootMotion = null!;
    [Authored] internal RigidBody _rigidbody = null!;
    /// <summary>Only walks forwards and always faces its velocity.</summary>
    [Authored] internal bool _noStrafeMode;
    /// <summary>Metres a second that make a full move input.</summary>
    [Authored] internal float _maxSpeedForInputInterpolation = 5;

    private Vector3? _targetVelocity;

    public override Vector3? TargetVelocity
    {
        get => _targetVelocity;
        set
        {
            _targetVelocity = value;
            if (value is not { } velocity)
                _rootMotion.InputMove01 = null;
            else if (_noStrafeMode)
                WalkForwards(velocity);
            else
                _rootMotion.InputMove01 = velocity.Normalized * InputShare(velocity.Length());
        }
    }

    public override Vector3? InputFaceDirection
    {
        get => _rootMotion.InputFaceDirection;
        set => _rootMotion.InputFaceDirection = value;
    }

    public override Vector3 CurrentVelocity => _rigidbody.Velocity;

    private float InputShare(float speed) => speed.Remap(0, _maxSpeedForInputInterpolation, 0, 1);

    private void WalkForwards(Vector3 velocity)
    {
        var character = _rootMotion.Transform;
        var local = character.InverseTransformDirection(velocity);
        var input = character.TransformDirection(new Vector3(0, local.Y, InputShare(local.Z)));
        if (MathF.Abs(input.Z) < LeastForwardInput)
            input.Z = 0;
        _rootMotion.InputMove01 = input;
        _rootMotion.InputFaceDirection = velocity;
    }
}
