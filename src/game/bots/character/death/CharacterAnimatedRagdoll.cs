using Talmora.Engine.Animation;
using Talmora.Engine.Physics;

namespace Talmora.Bots;

/// <summary>
/// A ragdoll whose bodies copy the animated bones, and once switched to physics are pulled towards the animated pose by
/// springs, so that the body stumbles through its death clip; relaxed, it falls freely.
/// </summary>
public sealed class CharacterAnimatedRagdoll : Component
{
    [Authored] internal Animator? _animator;
    [Authored] internal Transform? _animatedHierarchyHips;
    /// <summary>Parts that come off are put under its parent.</summary>
    [Authored] internal Transform _ragdollHierarchyHips = null!;
    [Authored] internal SceneObject[] _skinnedMeshRenderers = [];
    [Authored] internal bool _physicsElseAnimation;
    [Authored] internal bool _isRelaxed;
    /// <summary>Spring stiffness, as the share of the gap closed in one step.</summary>
    [Authored] internal float _alpha = 0.02f;
    [Authored] internal float _dampingRatio = 0.5f;
    [Authored] internal float _torqueStrength = 1;
    /// <summary>The gap, in degrees, at which the turning correction reaches its full strength.</summary>
    [Authored] internal float _dampingAngle = 45;
    [Authored] internal bool _debugDontMoveAnimatedBonesToRigidbodies;
    [Authored] internal AuthoredEvent _onRagdollEvent = new();
    [Authored] internal AuthoredEvent _onRelaxedEvent = new();
    [Authored] internal List<Constraint> _constraints = [];

    public bool IsAnimated => !_physicsElseAnimation;
    public bool IsRagdoll => _physicsElseAnimation;

    /// <summary>Relaxed, the springs let go.</summary>
    public bool IsRelaxed
    {
        get => _isRelaxed;
        set
        {
            var relaxes = value && !_isRelaxed;
            _isRelaxed = value;
            if (relaxes)
                _onRelaxedEvent.Invoke();
        }
    }

    public void SetPhysics(bool enable)
    {
        if (enable == _physicsElseAnimation)
            return;

        SetMode(enable);
        if (enable)
            _onRagdollEvent.Invoke();
    }

    /// <summary>Lets a part fall away from the rest, keeping the motion of the part it hung on.</summary>
    public void DetachPart(RigidBody rigidbody)
    {
        rigidbody.IsKinematic = false;
        if (rigidbody.Transform.Parent?.SceneObject.Get<RigidBody>() is { } parent)
            (rigidbody.Velocity, rigidbody.AngularVelocity) = (parent.Velocity, parent.AngularVelocity);
        rigidbody.Transform.SetParent(_ragdollHierarchyHips.Parent);
    }

    public static float GetSpringStiffnessFromAlpha(float alpha, float mass, float dt) => alpha * mass / (dt * dt);

    public static float GetSpringDampingFromDampingRatio(float dampingRatio, float k, float mass) =>
        2 * MathF.Sqrt(k * mass) * dampingRatio;

    public static Vector3 GetAccelerationFromPositionSpring(
        Vector3 currentPos, Vector3 targetPos, Vector3 currentLinearVel, Vector3 targetLinearVel,
        float alpha, float dampingRatio, float mass, float dt)
    {
        var k = GetSpringStiffnessFromAlpha(alpha, mass, dt);
        var c = GetSpringDampingFromDampingRatio(dampingRatio, k, mass);
        return -(k / mass) * (currentPos - targetPos) - (c / mass) * (currentLinearVel - targetLinearVel);
    }

    // The bodies are made to follow the animation even when they were authored free.
    protected override void OnEnabled() => SetMode(physics: false);

    protected override void OnPhysicsStep()
    {
        foreach (var constraint in _constraints)
        {
            if (IsAnimated)
                constraint.RagdollBone.SetPose(constraint.AnimatedBone.Position, constraint.AnimatedBone.Rotation);
            else if (!_isRelaxed && constraint.Rigidbody is { } body)
                Pull(body, constraint.AnimatedBone);
        }
    }

    private void SetMode(bool physics)
    {
        _physicsElseAnimation = physics;
        foreach (var constraint in _constraints)
            constraint.Rigidbody?.IsKinematic = !physics;
    }

    private void Pull(RigidBody body, Transform animated)
    {
        var acceleration = GetAccelerationFromPositionSpring(
            body.Position, animated.Position, body.Velocity, Vector3.Zero, _alpha, _dampingRatio, body.Mass, GameTime.PhysicsDelta);
        body.AddForce(acceleration, ForceMode.Acceleration);

        var (axis, degrees) = (animated.Rotation * body.Rotation.Inverted).AxisAngle;
        var turn = degrees * _torqueStrength * Maths.Clamp01(degrees / _dampingAngle);
        body.AddTorque(axis * turn * Maths.DegreesToRadians, ForceMode.VelocityChange);
    }

    /// <summary>A bone of the animation and the ragdoll bone that follows it, with its body if it has one.</summary>
    public sealed record Constraint(Transform AnimatedBone, Transform RagdollBone, RigidBody? Rigidbody = null);
}
