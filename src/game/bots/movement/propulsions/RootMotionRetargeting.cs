using Talmora.Engine.Animation;
using Talmora.Engine.Physics;

namespace Template.CharacterMovementImpl;

/// <summary>Gathers the animator's root motion and moves a physics body by it at the next physics step.</summary>
public sealed class RootMotionRetargeting : Component, IRootMotionReceiver
{
    /// <summary>Whose position the body's new position starts from.</summary>
    [Authored] internal Transform _target = null!;
    [Authored] internal Animator _animator = null!;
    [Authored] internal RigidBody _rigidbody = null!;
    [Authored] internal bool _moveRotation;

    private Vector3 _animatorDeltaPosition;
    private Quaternion _animatorDeltaRotation = Quaternion.Identity;

    public void OnRootMotion()
    {
        _animatorDeltaPosition += _animator.DeltaPosition;
        _animatorDeltaRotation *= _animator.DeltaRotation;
    }

    protected override void OnPhysicsStep()
    {
        _rigidbody.MovePosition(_target.Position + _animatorDeltaPosition);
        _animatorDeltaPosition = Vector3.Zero;
        if (!_moveRotation)
            return;

        _rigidbody.MoveRotation(_rigidbody.Rotation * _animatorDeltaRotation);
        _animatorDeltaRotation = Quaternion.Identity;
    }
}
