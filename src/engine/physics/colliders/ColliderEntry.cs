using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Talmora.Engine.Physics;

/// <summary>One stay of a collider in the world. A collider that is switched off and on again comes back as a stranger.</summary>
internal sealed class ColliderEntry : IDynamicTreeProxy
{
    private readonly ColliderIndex _index;
    private readonly long _joinedAt;
    private bool _isStale;
    private bool _isReshaped;
    private bool _hasMoved;
    private long _bodyFoundAt = -1;
    private List<ColliderEntry>? _staleFollowers;
    private LayerMask _followerLayers;

    public ColliderEntry(ColliderIndex index, Collider collider, uint id)
    {
        (_index, _joinedAt, Collider, Id) = (index, index.Step, collider, id);
        collider.Transform.Moved += MarkMoved;
        MarkReshaped();
    }

    public Collider Collider { get; }
    public uint Id { get; }
    public Bounds Bounds { get; private set; }
    public RigidBody? Body { get; private set; }
    public bool HasLeft { get; private set; }

    /// <summary>It has moved or changed since it last caught up.</summary>
    public bool IsStale => _isStale;

    /// <summary>The physics step before which it last moved, changed or left.</summary>
    public long ChangedAt { get; private set; }

    /// <summary>Scenery is not: two pieces of scenery never report each other.</summary>
    public bool IsMobile => _hasMoved || Body is not null || Collider is CharacterCapsule;

    /// <summary>The body that the solver moves this collider with, if there is one.</summary>
    public SimulatedBody? Simulated => Collider is ConvexCollider ? Body?.Simulated : null;

    /// <summary>The box that the tree knows it by; null until it is in the tree.</summary>
    public Bounds? Berth { get; set; }

    /// <summary>The layer of the tree that it is in.</summary>
    public int Layer { get; set; }

    /// <summary>Whether the tree that it is in is one of triggers.</summary>
    public bool IsShelvedTrigger { get; set; }

    /// <summary>Whether its tree counts it among the mobile ones.</summary>
    public bool IsTalliedMobile { get; set; }

    /// <summary>How far from its box those leashed to it may be.</summary>
    public float FollowersReach { get; private set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Berth.GetValueOrDefault().Min, Berth.GetValueOrDefault().Max);

    public void MarkReshaped()
    {
        _isReshaped = true;
        MarkStale();
        _index.NoteReshaped(this);
    }

    /// <summary>Notes one leashed to it that has to catch up; true if it is the first on that layer since the layer last caught up.</summary>
    public bool NoteStaleFollower(ColliderEntry follower, float within, int layer)
    {
        (_staleFollowers ??= []).Add(follower);
        FollowersReach = MathF.Max(FollowersReach, within);
        var isFirst = !_followerLayers.Contains(layer);
        _followerLayers |= LayerMask.Of(layer);
        return isFirst;
    }

    /// <summary>
    /// Hands over those leashed to it to catch up, with the layer they were noted on done with. All of them are handed over,
    /// whatever their layers: the list is emptied when the caller has caught them up.
    /// </summary>
    public List<ColliderEntry> TakeStaleFollowers(int layer)
    {
        _followerLayers &= ~LayerMask.Of(layer);
        return _staleFollowers ??= [];
    }

    public void Leave()
    {
        (HasLeft, ChangedAt) = (true, _index.Step);
        Collider.Transform.Moved -= MarkMoved;
        Body?.Detach(this);
        _index.Remove(this);
    }

    public void CatchUp()
    {
        // Bodies come and go with a reshape; only a move to another parent can bring another body without one. Looking up
        // the parents at every move is what made a crowd of animated figures dear.
        var body = _isReshaped || _bodyFoundAt != Transform.Reparentings ? FindBody() : Body;
        if (body != Body)
            _index.BodyChanges++;
        if (body != Body || _isReshaped)
        {
            Body?.Detach(this);
            Body = body;
            Body?.Attach(this);
        }

        (Bounds, ChangedAt, _isStale, _isReshaped) = (Collider.Follow(), _index.Step, false, false);
    }

    private RigidBody? FindBody()
    {
        _bodyFoundAt = Transform.Reparentings;
        return Collider.AttachedBody;
    }

    /// <summary>Its object went over to another layer, and so must it in the index.</summary>
    public void MarkRelayered()
    {
        MarkStale();
        _index.NoteRelayered(this);
    }

    private void MarkMoved()
    {
        // Being put in its place straight after it was made does not count.
        _hasMoved |= _index.Step > _joinedAt;
        MarkStale();
    }

    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        _index.NoteStale(this);
    }
}
