namespace Talmora.Engine.Physics;

/// <summary>
/// Makes the colliders on and beneath its object one moving thing. Between physics steps the transform of a free body trails
/// it a little, to move smoothly; writing the transform teleports the body.
/// </summary>
public sealed partial class RigidBody : Component
{
    private const float LeastMass = 0.0001f;

    private MassDistribution? _distribution;

    /// <summary>A kinematic body goes where its transform is put, and nothing pushes it. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            MatchSimulation();
        }
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>Keeps contacts and torques from turning it.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => (field, _distribution) = (MathF.Max(value, LeastMass), null); } = 1;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The same for turning. A round thing needs a few units of it to stop rolling.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the body is, not where it is drawn. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => Pose.Position;
        set => Transform.Position = value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => Transform.Rotation = value;
    }

    public Vector3 CenterOfMass => Pose.ToWorld(Distribution.Center);

    /// <summary>A free body that has come to rest is not stepped until something disturbs it.</summary>
    public bool IsSleeping => Simulated is { IsAwake: false };

    /// <summary>Null while the body is kinematic or not running.</summary>
    internal SimulatedBody? Simulated { get; private set; }

    /// <summary>Its boxes, spheres and capsules that are not triggers.</summary>
    internal List<ColliderEntry> Solids { get; } = [];

    /// <summary>The bodies that a joint ties it to.</summary>
    internal List<RigidBody> Neighbours { get; } = [];

    /// <summary>The joints that hang it on another body, and those that hang another on it.</summary>
    internal List<BallJoint> Joints { get; } = [];

    internal BodyPose Pose => Simulated?.Track.Read() ?? BodyPose.Of(Transform);

    internal MassDistribution Distribution
    {
        get
        {
            var colliders = PhysicsWorld.Current.Colliders;
            colliders.CatchUp(colliders.Reshaped | LayersOf(Solids));
            return _distribution ??= MassDistribution.Of(Mass, BodyPose.Of(Transform), Solids);
        }
    }

    /// <summary>The layers that some of the colliders are on.</summary>
    internal static LayerMask LayersOf(List<ColliderEntry> entries)
    {
        var layers = LayerMask.None;
        foreach (var entry in entries)
            layers |= LayerMask.Of(entry.Collider.SceneObject.Layer);
        return layers;
    }

    /// <summary>Unlike a teleport, this is drawn as a movement.</summary>
    public void MovePosition(Vector3 position) => MoveTo(Pose with { Position = position });

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation) => MoveTo(Pose with { Rotation = Quaternion.Normalize(rotation) });

    protected override void OnCreated() => ReassignColliders();

    protected override void OnEnabled() => MatchSimulation();

    protected override void OnDisabled() => MatchSimulation();

    protected override void OnDestroyed() => ReassignColliders();

    /// <summary>A body collides neither with itself nor with those that it is jointed to.</summary>
    internal bool IsOneWith(RigidBody other) => other == this || Neighbours.Contains(other);

    internal void Attach(ColliderEntry entry)
    {
        if (entry.Collider is not ConvexCollider { IsTrigger: false })
            return;

        Solids.Add(entry);
        OnReshaped();
    }

    internal void Detach(ColliderEntry entry)
    {
        if (Solids.Remove(entry))
            OnReshaped();
    }

    private void OnReshaped()
    {
        _distribution = null;
        Simulated?.ForgetContacts();
    }

    private void MoveTo(BodyPose pose)
    {
        if (Simulated is null)
            Transform.SetPose(pose.Position, pose.Rotation);
        else
            Simulated.Track.Current = pose;
    }

    private void MatchSimulation()
    {
        var isFree = IsActiveAndEnabled && !IsKinematic;
        if (isFree && Simulated is null)
        {
            _distribution = null;
            Simulated = PhysicsWorld.Current.Simulation.Add(this);
        }
        else if (!isFree && Simulated is not null)
        {
            PhysicsWorld.Current.Simulation.Remove(Simulated);
            (Simulated, Velocity, AngularVelocity) = (null, Vector3.Zero, Vector3.Zero);
        }
    }

    private void ReassignColliders()
    {
        using var colliders = ScratchList<Collider>.Borrow();
        SceneObject.CollectInChildren(colliders.Items);
        foreach (var collider in colliders.Items)
            collider.Entry?.MarkReshaped();
    }
}
