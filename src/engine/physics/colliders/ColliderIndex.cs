using Jitter2.Collision;

namespace Talmora.Engine.Physics;

/// <summary>Finds the running colliders by place. A move is only noted; the collider catches up before the next search.</summary>
internal sealed class ColliderIndex
{
    /// <summary>How far a mobile collider may stray before the tree has to hear of it.</summary>
    private const float Leeway = 0.25f;

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<ColliderEntry> _stale = [];
    private uint _lastId;

    /// <summary>The number of the physics step that is running or comes next.</summary>
    public long Step { get; set; }

    /// <summary>The colliders that may have a touch to report: all but mute, solid scenery.</summary>
    public Roster<ColliderEntry> Watched { get; } = new();

    public ColliderEntry Add(Collider collider) => new(this, collider, ++_lastId);

    public void Remove(ColliderEntry entry)
    {
        Watched.Remove(entry);
        if (entry.Berth is not null)
            _tree.RemoveProxy(entry);
    }

    public void NoteStale(ColliderEntry entry) => _stale.Add(entry);

    public void CatchUp()
    {
        foreach (var entry in _stale)
        {
            if (!entry.HasLeft)
                CatchUp(entry);
        }

        _stale.Clear();
    }

    /// <summary>Adds the colliders whose bounds a corridor meets.</summary>
    public void Find(in Corridor corridor, List<ColliderEntry> found)
    {
        CatchUp();
        if (_tree.Root != DynamicTree.NullNode)
            Find(_tree.Nodes, _tree.Root, corridor, found);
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
        else if (node.Proxy is ColliderEntry entry && corridor.Meets(entry.Bounds))
        {
            found.Add(entry);
        }
    }

    private void CatchUp(ColliderEntry entry)
    {
        entry.CatchUp();
        if (entry.IsMobile || entry.Collider.IsTrigger || Listeners.Exist(entry))
            Watched.Add(entry);

        var berth = entry.Berth;
        if (berth is { } room && room.Contains(entry.Bounds.Min) && room.Contains(entry.Bounds.Max))
            return;

        entry.Berth = entry.Bounds.Grown(entry.IsMobile ? Leeway : 0);
        if (berth is null)
            _tree.AddProxy(entry, active: false);
        else
            _tree.Update(entry);
    }
}
