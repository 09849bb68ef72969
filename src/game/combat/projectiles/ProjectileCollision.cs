using Talmora.Engine.Physics;

namespace Template.Projectiles;

/// <summary>Tells when a projectile touches something: by physics contacts, and by a small sphere tested every frame.</summary>
public sealed class ProjectileCollision : Component, IContactListener
{
    [Authored] public bool UseCollisions { get; set; } = true;
    [Authored] public bool UsePhysics2d { get; set; }
    [Authored] public bool UseOverlapSphere { get; set; } = true;
    /// <summary>In metres.</summary>
    [Authored] public float OverlapSphereRadius { get; set; } = 0.2f;
    [Authored] public LayerMask OverlapSphereLayerMask { get; set; } = LayerMask.All;
    [Authored] public bool DestroyOnCollision { get; set; } = true;
    [Authored] internal AuthoredEvent _collisionEvent = new();

    // One entry, so that the test allocates nothing and finds at most one collider a frame.
    private readonly Collider?[] _colliders = new Collider?[1];

    /// <summary>This, the collider touched, and the contact when physics reported it.</summary>
    public event Action<ProjectileCollision, Collider, Contact?>? CollisionEvent;

    /// <inheritdoc cref="CollisionEvent"/>
    public event Action<ProjectileCollision, Collider2D, Contact?>? Collision2dEvent;

    /// <summary>For listeners that care only what was touched. Nothing here raises it.</summary>
#pragma warning disable CS0067
    public event Action<ProjectileCollision, SceneObject>? CollisionGenericEvent;
#pragma warning restore CS0067

    public AuthoredEvent OnCollisionEvent => _collisionEvent;

    void IContactListener.OnContactEnter(Contact contact)
    {
        if (!UseCollisions)
            return;

        if (contact.Collider is Collider2D flat)
            Collision2dEvent?.Invoke(this, flat, contact);
        else
            CollisionEvent?.Invoke(this, contact.Collider, contact);
        OnCollision();
    }

    protected override void OnFrame()
    {
        if (!UseOverlapSphere)
            return;

        if (UsePhysics2d)
            TestCircle();
        else if (PhysicsWorld.Current.OverlapSphere(Transform.Position, OverlapSphereRadius, _colliders, OverlapSphereLayerMask) > 0)
        {
            CollisionEvent?.Invoke(this, _colliders[0]!, null);
            OnCollision();
        }
    }

    private void TestCircle()
    {
        var found = PhysicsWorld.Current.OverlapCircleAll(Transform.Position.XY, OverlapSphereRadius, OverlapSphereLayerMask);
        foreach (var collider in found)
            Collision2dEvent?.Invoke(this, collider, null);
        if (found.Count > 0)
            OnCollision();
    }

    /// <summary>Destruction waits for the frame's end, so a projectile may report more than one touch in its last frame.</summary>
    private void OnCollision()
    {
        _collisionEvent.Invoke();
        if (DestroyOnCollision)
            SceneObject.Destroy();
    }
}
