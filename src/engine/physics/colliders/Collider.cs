namespace Talmora.Engine.Physics;

/// <summary>A shape that follows its transform, scale included, and is met by queries, bodies and the character capsule.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing; it reports what enters it.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Two surfaces grip each other by the mean of their frictions.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of its speed that a body keeps when it rebounds. Of two surfaces, the bouncier counts.</summary>
    public float Bounciness { get; set; }

    /// <summary>The box round it in the world, whether or not it is active.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The body on this object or its nearest ancestor that has one.</summary>
    public RigidBody? AttachedBody => GetInParents<RigidBody>(includeInactive: true);

    /// <summary>
    /// Another collider that this one keeps within some metres of, as a figure's limbs keep to the capsule it walks in. A
    /// search then catches this one up with its moves only when it comes that near the other, so the animated limbs of a
    /// crowd cost nothing where nothing looks. With none, or while the other is not running, every search of its layer does.
    /// </summary>
    public Leash? Leash
    {
        get;
        set
        {
            field = value;
            Entry?.MarkRelayered();
        }
    }

    /// <summary>Its place in the world; null while it is not running.</summary>
    internal ColliderEntry? Entry { get; private set; }

    /// <summary>Those that it passes through, whatever their layers.</summary>
    internal HashSet<Collider>? Ignored { get; set; }

    /// <summary>The point of the collider nearest to another. A point inside a solid is its own answer.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>Adds its surface in the world, facing outwards, even while inactive. Round shapes are approximated.</summary>
    public abstract void AppendTriangles(List<Triangle> triangles);

    protected override void OnEnabled() => Entry = PhysicsWorld.Current.Colliders.Add(this);

    protected override void OnDisabled()
    {
        Entry?.Leave();
        Entry = null;
    }

    /// <summary>Catches up with the transform, and gives the new bounds.</summary>
    internal abstract Bounds Follow();

    /// <summary>Adds the convex pieces that a corridor may meet, as they were at the last <see cref="Follow"/>.</summary>
    internal abstract void Gather(in Corridor corridor, List<Piece> pieces);

    /// <summary>The narrowest gap between a shape and this collider, if that is within a reach.</summary>
    internal Gap? GapTo(in Convex shape, float reach)
    {
        using var pieces = ScratchList<Piece>.Borrow();
        Gather(new Corridor(shape.Bounds.Grown(reach)), pieces.Items);
        return Piece.Nearest(pieces.Items, shape, reach);
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Entry?.MarkReshaped();
    }
}
