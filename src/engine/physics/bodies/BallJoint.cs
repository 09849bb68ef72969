using Jitter2;
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Talmora.Engine.Physics;

/// <summary>
/// Hangs its object's body on another, as a limb hangs in its socket; the two no longer collide. The limits count from
/// the pose in which the joint is created, however the bodies are animated before they are set free.
/// </summary>
public sealed class BallJoint : Component
{
    private readonly List<Constraint> _constraints = [];
    private RigidBody _body = null!;
    private BodyPose _restInConnected;
    private Vector3 _scaledAnchor;
    private (End Own, End Connected) _builtFor;
    private long _sentAt = -1;

    /// <summary>With none, the body hangs on the world.</summary>
    public RigidBody? ConnectedBody { get; init; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>The way the limb points, in the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    /// <summary>The middle of the cone, if that is not <see cref="Axis"/>: a knee's lies half way through its bend.</summary>
    public Vector3? ConeAxis { get; init; }

    /// <summary>How far the limb may lean from the middle of the cone, in degrees.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>How far the limb may turn about itself either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 20;

    private BodyPose ConnectedPose => ConnectedBody is { IsDestroyed: false } connected ? connected.Pose : BodyPose.Identity;

    protected override void OnCreated()
    {
        _body = Require<RigidBody>();
        _restInConnected = ConnectedPose.Inverted * _body.Pose;
        _scaledAnchor = Anchor * Transform.WorldScale;
    }

    protected override void OnEnabled()
    {
        _body.Joints.Add(this);
        ConnectedBody?.Joints.Add(this);
        if (ConnectedBody is null)
            return;

        _body.Neighbours.Add(ConnectedBody);
        ConnectedBody.Neighbours.Add(_body);
    }

    protected override void OnDisabled()
    {
        _body.Joints.Remove(this);
        ConnectedBody?.Joints.Remove(this);
        Release();
        if (ConnectedBody?.Neighbours.Remove(_body) == true)
            _body.Neighbours.Remove(ConnectedBody);
    }

    /// <summary>
    /// The solver holds the joint only while one of its ends is free, and it is sent once a step by each free end. With
    /// neither end free, the bodies took its constraints along as they left the solver.
    /// </summary>
    internal void Send(World solver, long step)
    {
        if (_sentAt == step)
            return;

        _sentAt = step;
        if ((_body.Simulated is null && ConnectedBody?.Simulated is null) || ConnectedBody is { IsActiveAndEnabled: false })
        {
            Release();
            return;
        }

        var ends = (End.Of(_body), End.Of(ConnectedBody));
        if (ends == _builtFor)
            return;

        Release();
        _builtFor = ends;
        Build(solver, _body.Simulated, ConnectedBody?.Simulated);
    }

    /// <summary>The solver takes its bearings from the pose that it finds, so the free ends are put at rest for a moment.</summary>
    private void Build(World solver, SimulatedBody? own, SimulatedBody? connected)
    {
        var rest = own is null ? _body.Pose : ConnectedPose * _restInConnected;
        own?.Place(rest);
        connected?.Place(rest * _restInConnected.Inverted);

        var (socket, limb) = (connected?.Handle ?? solver.NullBody, own?.Handle ?? solver.NullBody);
        var (axis, coneAxis) = (rest.Rotation * Axis.Normalized, rest.Rotation * (ConeAxis ?? Axis).Normalized);
        Add<BallSocket>(solver, socket, limb).Initialize(rest.ToWorld(_scaledAnchor));
        Add<ConeLimit>(solver, socket, limb).Initialize(coneAxis, axis, AngularLimit.FromDegree(0, SwingLimit));
        Add<TwistAngle>(solver, socket, limb).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));

        own?.Place(own.Track.Current);
        connected?.Place(connected.Track.Current);
    }

    private T Add<T>(World solver, SolverBody socket, SolverBody limb) where T : Constraint, new()
    {
        var constraint = solver.CreateConstraint<T>(socket, limb);
        _constraints.Add(constraint);
        return constraint;
    }

    private void Release()
    {
        // A body that leaves the solver takes its constraints along.
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }

        _constraints.Clear();
        _builtFor = default;
    }

    /// <summary>What the constraints were measured against: a free body's centre of mass, or the place of a fixed one.</summary>
    private readonly record struct End(SimulatedBody? Free, Vector3 CenterOfMass, BodyPose FixedAt)
    {
        public static End Of(RigidBody? body) => body?.Simulated is { } free
            ? new End(free, body.Distribution.Center, default)
            : new End(null, default, body?.Pose ?? BodyPose.Identity);
    }
}
