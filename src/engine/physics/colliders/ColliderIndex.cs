using Jitter2.Collision;

namespace Talmora.Engine.Physics;

/// <summary>
/// Finds the running colliders by place. A move is only noted; the collider catches up before the next search of its layer.
/// Each layer has a tree of its own, so a search for a few layers, such as a line of sight past a crowd of figures, never
/// walks the others, nor waits for the figures that their animations have moved to catch up. A layer's triggers have a
/// tree apart from its solids, so that a body looking for what it stands on or pushes never walks the wide reach of every
/// bot's call to its team.
/// </summary>
internal sealed class ColliderIndex
{
    /// <summary>How far a mobile collider may stray before the tree has to hear of it.</summary>
    private const float Leeway = 0.25f;

    private readonly Shelf _solids = new();
    private readonly Shelf _triggers = new();
    /// <summary>The colliders that have moved or changed since they last caught up, by the layer that they are on.</summary>
    private readonly List<ColliderEntry>[] _stale = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<ColliderEntry>())];

    /// <summary>
    /// By layer, the colliders that others on it are leashed to and that have some of those to catch up: a search catches up
    /// only those near what it looks at.
    /// </summary>
    private readonly List<ColliderEntry>[] _anchors = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<ColliderEntry>())];

    /// <summary>Colliders that went over to another layer, caught up before any search, since two trees may hold them.</summary>
    private readonly List<ColliderEntry> _relayered = [];
    private LayerMask _withStale;
    private LayerMask _withFollowers;
    private LayerMask _withReshaped;
    private uint _lastId;

    /// <summary>The number of the physics step that is running or comes next.</summary>
    public long Step { get; set; }

    /// <summary>The colliders that may have a touch to report: all but mute, solid scenery.</summary>
    public Roster<ColliderEntry> Watched { get; } = new();

    /// <summary>Counts the colliders that have gone over to another body, or to none.</summary>
    public long BodyChanges { get; set; }

    /// <summary>
    /// The layers on which a collider has come, changed its shape or may have gone over to another body since they last
    /// caught up: what a body is made of, and so how it moves, can only have changed there.
    /// </summary>
    public LayerMask Reshaped => _withReshaped;

    /// <summary>The layers on which some colliders wait to catch up until a search comes near what they keep to.</summary>
    public LayerMask WithFollowersToCatchUp => _withFollowers;

    public ColliderEntry Add(Collider collider) => new(this, collider, ++_lastId);

    public void Remove(ColliderEntry entry)
    {
        Watched.Remove(entry);
        if (entry.Berth is not null)
            Evict(entry);
    }

    public void NoteStale(ColliderEntry entry)
    {
        var layer = entry.Collider.SceneObject.Layer;
        if (entry.Collider.Leash is { Anchor.Entry: { HasLeft: false } anchor } leash && anchor != entry)
        {
            if (anchor.NoteStaleFollower(entry, leash.Within, layer))
                _anchors[layer].Add(anchor);
            _withFollowers |= LayerMask.Of(layer);
        }
        else
        {
            _stale[layer].Add(entry);
        }

        _withStale |= LayerMask.Of(layer);
    }

    public void NoteRelayered(ColliderEntry entry) => _relayered.Add(entry);

    public void NoteReshaped(ColliderEntry entry) => _withReshaped |= LayerMask.Of(entry.Collider.SceneObject.Layer);

    public void CatchUp() => CatchUp(LayerMask.All);

    /// <summary>Catches up every collider on some layers.</summary>
    public void CatchUp(LayerMask layers) => CatchUp(layers, default, everywhere: true);

    /// <summary>Catches up the colliders on some layers that a search of a corridor may meet.</summary>
    private void CatchUp(LayerMask layers, in Corridor corridor, bool everywhere)
    {
        CatchUp(_relayered);
        for (var bits = (uint)(layers & _withStale).Bits; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            CatchUp(_stale[layer]);
            CatchUpFollowers(layer, corridor, everywhere);
            if (_anchors[layer].Count == 0)
            {
                _withStale &= ~LayerMask.Of(layer);
                _withFollowers &= ~LayerMask.Of(layer);
            }
        }

        _withReshaped &= ~layers;
    }

    /// <summary>Catches up those leashed to colliders near the corridor, and keeps the others for a search that comes near.</summary>
    private void CatchUpFollowers(int layer, in Corridor corridor, bool everywhere)
    {
        var anchors = _anchors[layer];
        var kept = 0;
        for (var i = 0; i < anchors.Count; i++)
        {
            var anchor = anchors[i];
            if (everywhere || !IsFar(anchor, corridor))
                CatchUp(anchor.TakeStaleFollowers(layer));
            else
                anchors[kept++] = anchor;
        }

        anchors.RemoveRange(kept, anchors.Count - kept);
    }

    /// <summary>Whether none of those leashed to a collider can be in the corridor. Those of one that has left are on their own.</summary>
    private bool IsFar(ColliderEntry anchor, in Corridor corridor)
    {
        if (anchor.HasLeft)
            return false;

        if (anchor.IsStale)
            CatchUp(anchor);
        return !corridor.Meets(anchor.Bounds.Grown(anchor.FollowersReach));
    }

    private void CatchUp(List<ColliderEntry> stale)
    {
        foreach (var entry in stale)
        {
            // One that was noted again on another layer has caught up there already.
            if (entry.IsStale && !entry.HasLeft)
                CatchUp(entry);
        }

        stale.Clear();
    }

    /// <summary>Adds the colliders on some layers whose bounds a corridor meets, layer by layer, each layer's solids first.</summary>
    /// <param name="mobileOnly">Passes by the layers that hold only scenery; other layers may still give some.</param>
    /// <param name="solidOnly">Leaves the triggers out.</param>
    public void Find(in Corridor corridor, List<ColliderEntry> found, LayerMask layers, bool mobileOnly = false, bool solidOnly = false)
    {
        CatchUp(layers, corridor, everywhere: false);
        var (solids, triggers) = (_solids.Searched(mobileOnly), solidOnly ? LayerMask.None : _triggers.Searched(mobileOnly));
        for (var bits = (uint)(layers & (solids | triggers)).Bits; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            if (solids.Contains(layer))
                Find(_solids.Trees[layer]!, corridor, found);
            if (triggers.Contains(layer))
                Find(_triggers.Trees[layer]!, corridor, found);
        }
    }

    private static void Find(DynamicTree tree, in Corridor corridor, List<ColliderEntry> found)
    {
        if (tree.Root != DynamicTree.NullNode)
            Find(tree.Nodes, tree.Root, corridor, found);
    }

    private static void Find(ReadOnlySpan<DynamicTree.Node> nodes, int place, in Corridor corridor, List<ColliderEntry> found)
    {
        ref readonly var node = ref nodes[place];
        if (!corridor.Meets(new Bounds(node.ExpandedBox.Min, node.ExpandedBox.Max)))
            return;

        if (!node.IsLeaf)
        {
            Find(nodes, node.Left, corridor, found);
            Find(nodes, node.Right, corridor, found);
        }
        // One still stale here keeps to a collider too far away to be in the corridor, wherever its old box may be.
        else if (node.Proxy is ColliderEntry { IsStale: false } entry && corridor.Meets(entry.Bounds))
        {
            found.Add(entry);
        }
    }

    private void CatchUp(ColliderEntry entry)
    {
        entry.CatchUp();
        if (entry.IsMobile || entry.Collider.IsTrigger || Listeners.Exist(entry))
            Watched.Add(entry);

        var (layer, isTrigger) = (entry.Collider.SceneObject.Layer, entry.Collider.IsTrigger);
        if (entry.Berth is not null && (entry.Layer != layer || entry.IsShelvedTrigger != isTrigger))
            Evict(entry);

        if (entry.Berth is not { } room || !room.Contains(entry.Bounds.Min) || !room.Contains(entry.Bounds.Max))
            Berth(entry, layer, isTrigger);
        Tally(entry, entry.IsMobile);
    }

    private void Berth(ColliderEntry entry, int layer, bool isTrigger)
    {
        var joins = entry.Berth is null;
        entry.Berth = entry.Bounds.Grown(entry.IsMobile ? Leeway : 0);
        if (!joins)
        {
            ShelfOf(entry).Trees[layer]!.Update(entry);
            return;
        }

        (entry.Layer, entry.IsShelvedTrigger) = (layer, isTrigger);
        ShelfOf(entry).Add(entry, layer);
    }

    private void Evict(ColliderEntry entry)
    {
        ShelfOf(entry).Trees[entry.Layer]!.RemoveProxy(entry);
        entry.Berth = null;
        Tally(entry, false);
    }

    /// <summary>Keeps count of the mobile colliders in each layer's tree.</summary>
    private void Tally(ColliderEntry entry, bool isMobile)
    {
        if (isMobile == entry.IsTalliedMobile)
            return;

        entry.IsTalliedMobile = isMobile;
        ShelfOf(entry).Tally(entry.Layer, isMobile ? 1 : -1);
    }

    private Shelf ShelfOf(ColliderEntry entry) => entry.IsShelvedTrigger ? _triggers : _solids;

    /// <summary>A tree for each layer, of either the solids or the triggers, and which of them hold anything that moves.</summary>
    private sealed class Shelf
    {
        private readonly int[] _mobileCounts = new int[LayerMask.LayerCount];
        private LayerMask _occupied;
        private LayerMask _withMobile;

        public DynamicTree?[] Trees { get; } = new DynamicTree?[LayerMask.LayerCount];

        public LayerMask Searched(bool mobileOnly) => mobileOnly ? _withMobile : _occupied;

        public void Add(ColliderEntry entry, int layer)
        {
            _occupied |= LayerMask.Of(layer);
            (Trees[layer] ??= new DynamicTree(static (_, _) => false)).AddProxy(entry, active: false);
        }

        public void Tally(int layer, int change)
        {
            _mobileCounts[layer] += change;
            _withMobile = _mobileCounts[layer] > 0 ? _withMobile | LayerMask.Of(layer) : _withMobile & ~LayerMask.Of(layer);
        }
    }
}
