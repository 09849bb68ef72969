namespace Talmora.Engine.Physics;

/// <summary>A host's colliders and bodies, of all its scenes: what meets what, the physics step and the queries.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly LayerMask[] _passedThrough = new LayerMask[LayerMask.LayerCount];
    private readonly TouchTracker _touches;

    public PhysicsWorld()
    {
        Simulation = new Simulation(this);
        _touches = new TouchTracker(this);
    }

    public static PhysicsWorld Current => GameHost.Current.Local<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>What <see cref="TriggerRule.UseGlobal"/> stands for.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    internal ColliderIndex Colliders { get; } = new();
    internal Simulation Simulation { get; }

    /// <summary>Lets two colliders pass through each other unreported, or undoes that. Queries still meet both.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        Note(a, b);
        Note(b, a);

        void Note(Collider own, Collider other)
        {
            own.Ignored ??= [];
            own.Ignored.RemoveWhere(static ignored => ignored.IsDestroyed);
            if (ignore)
                own.Ignored.Add(other);
            else
                own.Ignored.Remove(other);
            own.Entry?.MarkReshaped();
        }
    }

    /// <summary>Sets whether a layer collides with, and triggers, each of some others. At first all do.</summary>
    public void SetLayersCollide(int layer, LayerMask others, bool collide)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++)
        {
            if (!others.Contains(other))
                continue;

            Set(ref _passedThrough[layer], LayerMask.Of(other));
            Set(ref _passedThrough[other], LayerMask.Of(layer));
        }

        void Set(ref LayerMask passed, LayerMask change) => passed = collide ? passed & ~change : passed | change;
    }

    public bool LayersCollide(int layer, int other) => !_passedThrough[layer].Contains(other);

    public void Dispose() => Simulation.Dispose();

    /// <summary>Takes the bodies from where they are drawn to where they are, for the components about to be stepped.</summary>
    internal void BeginStep() => Simulation.BeginStep();

    internal void Step()
    {
        Simulation.Step();
        Colliders.Step++;
        _touches.Step();
    }

    /// <summary>Puts the bodies' transforms between their last two steps, so that they move smoothly at any frame rate.</summary>
    internal void ShowBodies(float blend) => Simulation.Show(blend);

    /// <summary>Adds the colliders in a corridor that one can collide with or trigger.</summary>
    /// <param name="mobileOnly">Scenery may then be left out, though not all of it need be.</param>
    internal void FindPartners(ColliderEntry entry, in Corridor corridor, bool solidOnly, List<ColliderEntry> found, bool mobileOnly = false)
    {
        using var near = ScratchList<ColliderEntry>.Borrow();
        Colliders.Find(corridor, near.Items, ~_passedThrough[entry.Collider.SceneObject.Layer], mobileOnly, solidOnly);
        foreach (var other in near.Items)
        {
            if (CanMeet(entry, other))
                found.Add(other);
        }
    }

    private bool CanMeet(ColliderEntry a, ColliderEntry b) =>
        a != b
        && LayersCollide(a.Collider.SceneObject.Layer, b.Collider.SceneObject.Layer)
        && a.Collider is Collider2D == b.Collider is Collider2D
        && a.Collider.Ignored?.Contains(b.Collider) != true
        && (a.Body is null || b.Body is null || !a.Body.IsOneWith(b.Body));
}
