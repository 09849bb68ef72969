namespace Talmora.Engine.Physics;

/// <summary>
/// Finds what the colliders that have listeners touch at the end of a step, and reports the difference from the step
/// before. The solver answers a touch only in the next step, so listeners see a body as it arrives.
/// </summary>
internal sealed class TouchTracker(PhysicsWorld world)
{
    /// <summary>Solids that touch must come this far apart to part, so that a resting body does not chatter.</summary>
    private const float PartingGap = 0.03f;

    private readonly List<ColliderEntry> _listening = [];
    private Touches _current = new();
    private Touches _before = new();
    private (long Components, long Parents, long Watched, long Bodies) _listeningAt = (-1, -1, -1, -1);

    /// <summary>
    /// Called after the bodies have moved. Newcomers catch up first, so that those with listeners are among the watched;
    /// the rest catch up as the listeners look for them, so that what no listener looks for, such as the limbs of a crowd,
    /// waits for the next search that wants it.
    /// </summary>
    public void Step()
    {
        (_before, _current) = (_current, _before);
        _current.Clear();
        world.Colliders.CatchUp(world.Colliders.Reshaped);
        foreach (var entry in Listening())
            FindTouches(entry);

        for (var i = 0; i < _before.Count; i++)
        {
            var (pair, touch) = _before[i];
            if (!_current.ContainsKey(pair))
                Report(pair, touch, TouchPhase.Exit);
        }

        ReportCurrent();
    }

    /// <summary>
    /// The watched colliders that have listeners, in the order in which they are watched. Looking at the objects and bodies
    /// of a crowd's every limb, step after step, to find the few zones that listen was dear, so the list is kept until a
    /// component comes or goes, something moves to another parent, a collider is watched or let go, or changes its body.
    /// </summary>
    private List<ColliderEntry> Listening()
    {
        var colliders = world.Colliders;
        if (Stamp() == _listeningAt)
            return _listening;

        // Which body a collider moves with, and so who hears of it, is found as it catches up.
        colliders.CatchUp();
        _listeningAt = Stamp();
        _listening.Clear();
        foreach (var entry in colliders.Watched)
        {
            if (Listeners.Exist(entry))
                _listening.Add(entry);
        }

        return _listening;

        (long, long, long, long) Stamp() =>
            (SceneObject.ComponentChanges, Transform.Reparentings, colliders.Watched.Version, colliders.BodyChanges);
    }

    private static void Report(Pair pair, Touch touch, TouchPhase phase)
    {
        if (phase == TouchPhase.Stay && !Listeners.HearStays(pair.A) && !Listeners.HearStays(pair.B))
            return;

        var (a, b, gap, reversed) = (pair.A.Collider, pair.B.Collider, touch.Gap, touch.Gap.Reversed);
        Listeners.Tell(pair.A, phase, pair.IsTrigger, new Contact(b, a, gap.Point, gap.Normal, touch.Velocity));
        Listeners.Tell(pair.B, phase, pair.IsTrigger, new Contact(a, b, reversed.Point, reversed.Normal, -touch.Velocity));
    }

    private static Vector3 VelocityOf(ColliderEntry entry) =>
        entry.Collider is CharacterCapsule character ? character.Velocity : entry.Body?.Velocity ?? Vector3.Zero;

    private static Gap? Measure(Pair pair, float reach) =>
        pair.IsTrigger && Enclosed(pair) is { } inside ? inside
        : pair.A.Collider is ConvexCollider a ? pair.B.Collider.GapTo(a.Shape, reach)
        : pair.B.Collider is ConvexCollider b ? pair.A.Collider.GapTo(b.Shape, reach)?.Reversed
        : null;

    /// <summary>A trigger is told only who is in it, so a shape that lies wholly within a box needs no exact measure.</summary>
    private static Gap? Enclosed(Pair pair) =>
        pair.B.Collider is ConvexCollider b && Enclosure.Within(pair.A.Bounds, b.Shape) is { } gap ? gap
        : pair.A.Collider is ConvexCollider a && Enclosure.Within(pair.B.Bounds, a.Shape) is { } reversed ? reversed.Reversed
        : null;

    private void FindTouches(ColliderEntry entry)
    {
        // Two pieces of scenery never report each other, so a still collider has only mobile partners.
        using var partners = ScratchList<ColliderEntry>.Borrow();
        if (entry.IsStale)
            world.Colliders.CatchUp(LayerMask.Of(entry.Collider.SceneObject.Layer));
        var isMobile = entry.IsMobile;
        world.FindPartners(entry, new Corridor(entry.Bounds.Grown(PartingGap)), solidOnly: false, partners.Items, mobileOnly: !isMobile);
        foreach (var other in partners.Items)
        {
            var pair = entry.Id < other.Id ? new Pair(entry, other) : new Pair(other, entry);
            if ((isMobile || other.IsMobile) && !_current.ContainsKey(pair) && GapOf(pair) is { } gap)
                _current.Add(pair, new Touch(gap, pair.IsTrigger ? Vector3.Zero : VelocityOf(pair.B) - VelocityOf(pair.A)));
        }
    }

    /// <summary>A pair that has lain as it was since the last step, touching, touches as it did then.</summary>
    private Gap? GapOf(Pair pair)
    {
        var reach = Reach(pair);
        return IsStill(pair.A) && IsStill(pair.B) && _before.TryGetValue(pair, out var touch) && touch.Gap.Distance <= reach
            ? touch.Gap
            : Measure(pair, reach);
    }

    /// <summary>A collider catches up with its moves before the steps are counted on, so one moved since the last look counts now or one before.</summary>
    private bool IsStill(ColliderEntry entry) => entry.ChangedAt < world.Colliders.Step - 1;

    private float Reach(Pair pair) =>
        pair.IsTrigger ? 0
        : _before.ContainsKey(pair) ? PartingGap
        : pair.A.Collider is CharacterCapsule || pair.B.Collider is CharacterCapsule ? 2 * CapsuleSurroundings.Skin
        : ContactFinder.Margin;

    private void ReportCurrent()
    {
        var kept = 0;
        for (var i = 0; i < _current.Count; i++)
        {
            var (pair, touch) = _current[i];
            var isNew = !_before.ContainsKey(pair);

            // An earlier listener may have switched one of them off; a touch that was never entered must not be exited.
            if (!pair.A.HasLeft && !pair.B.HasLeft)
                Report(pair, touch, isNew ? TouchPhase.Enter : TouchPhase.Stay);
            else if (isNew)
            {
                _current.Drop(i);
                continue;
            }

            _current.MoveTo(i, kept++);
        }

        _current.Truncate(kept);
    }

    private readonly record struct Pair(ColliderEntry A, ColliderEntry B)
    {
        public bool IsTrigger { get; } = A.Collider.IsTrigger || B.Collider.IsTrigger;
    }

    /// <summary>
    /// The touches of one step in the order in which they were found. A map of its own, because the framework's ordered
    /// dictionary boxes a struct key on every look-up, which made this the frame's largest allocation.
    /// </summary>
    private sealed class Touches
    {
        private readonly List<(Pair Pair, Touch Touch)> _entries = [];
        private readonly Dictionary<Pair, int> _places = new(PairIdentity.Instance);

        public int Count => _entries.Count;

        public (Pair Pair, Touch Touch) this[int place] => _entries[place];

        public bool ContainsKey(Pair pair) => _places.ContainsKey(pair);

        public bool TryGetValue(Pair pair, out Touch touch)
        {
            var found = _places.TryGetValue(pair, out var place);
            touch = found ? _entries[place].Touch : default;
            return found;
        }

        public void Add(Pair pair, Touch touch)
        {
            _places.Add(pair, _entries.Count);
            _entries.Add((pair, touch));
        }

        /// <summary>Forgets an entry; its place is to be taken by a later one or cut off.</summary>
        public void Drop(int place) => _places.Remove(_entries[place].Pair);

        /// <summary>Moves an entry to an earlier place, over one that has been dropped or moved already.</summary>
        public void MoveTo(int from, int to)
        {
            if (from == to)
                return;

            var entry = _entries[from];
            _entries[to] = entry;
            _places[entry.Pair] = to;
        }

        /// <summary>Cuts off the places from the given one on, whose entries have all been dropped or moved.</summary>
        public void Truncate(int count) => _entries.RemoveRange(count, _entries.Count - count);

        public void Clear()
        {
            _entries.Clear();
            _places.Clear();
        }
    }

    /// <summary>A pair is its two entries; the trigger flag follows from them.</summary>
    private sealed class PairIdentity : IEqualityComparer<Pair>
    {
        public static readonly PairIdentity Instance = new();

        public bool Equals(Pair x, Pair y) => ReferenceEquals(x.A, y.A) && ReferenceEquals(x.B, y.B);

        public int GetHashCode(Pair pair) => HashCode.Combine(pair.A.Id, pair.B.Id);
    }

    private readonly record struct Touch(Gap Gap, Vector3 Velocity);
}
