namespace Talmora.Engine.Rendering;

/// <summary>
/// The enabled meshes: the static ones in batches, a few for each square of ground, and the rest loose. Batches are
/// only made when a picture is wanted, and a change remakes no batch but its own.
/// </summary>
public sealed class MeshRegistry
{
    /// <summary>The side of a square, in metres: smaller culls better, larger takes fewer draws.</summary>
    public const float AreaSize = 16;

    private readonly Roster<MeshRenderer> _waiting = new();
    private readonly Dictionary<(int X, int Z, BatchStyle Style), Area> _areas = [];
    private readonly Dictionary<MeshRenderer, Area> _homes = [];
    private readonly HashSet<Area> _changed = [];

    public Roster<MeshRenderer> Loose { get; } = new();
    public Roster<MeshBatch> Batches { get; } = new();

    /// <summary>Grows whenever a batch comes or goes.</summary>
    public int Revision { get; private set; }

    /// <summary>Takes in a renderer that was enabled or has changed.</summary>
    internal void Add(MeshRenderer renderer)
    {
        Remove(renderer);
        if (renderer.Mesh is not null)
            (renderer.CanBeBatched ? _waiting : Loose).Add(renderer);
    }

    internal void Remove(MeshRenderer renderer)
    {
        _waiting.Remove(renderer);
        Loose.Remove(renderer);
        if (!_homes.Remove(renderer, out var area))
            return;

        renderer.Transform.Moved -= renderer.StopBeingStatic;
        area.Members.Remove(renderer);
        _changed.Add(area);
    }

    internal void Add(MeshBatch batch)
    {
        Batches.Add(batch);
        Revision++;
    }

    internal void Remove(MeshBatch batch)
    {
        Batches.Remove(batch);
        Revision++;
    }

    internal void Settle()
    {
        foreach (var renderer in _waiting)
            House(renderer);
        foreach (var area in _changed)
            Remake(area);
        _changed.Clear();
    }

    private void House(MeshRenderer renderer)
    {
        var square = renderer.Bounds.Center / AreaSize;
        var style = new BatchStyle(renderer.Material, renderer.SceneObject.Layer, renderer.CastsShadows, renderer.DrawDistance);
        var key = ((int)MathF.Floor(square.X), (int)MathF.Floor(square.Z), style);
        if (!_areas.TryGetValue(key, out var area))
            _areas[key] = area = new Area(key);

        _waiting.Remove(renderer);
        _homes[renderer] = area;
        area.Members.Add(renderer);
        _changed.Add(area);
        renderer.Transform.Moved += renderer.StopBeingStatic;
    }

    private void Remake(Area area)
    {
        if (area.Batch is not null)
            Remove(area.Batch);

        if (area.Members.Count == 0)
        {
            _areas.Remove(area.Key);
            return;
        }

        area.Batch = new MeshBatch(
            area.Key.Style, area.Members.Select(member => new MeshPlacement(member.Mesh!, member.Transform.LocalToWorld, member.Tint)));
        Add(area.Batch);
    }

    private sealed class Area((int X, int Z, BatchStyle Style) key)
    {
        public (int X, int Z, BatchStyle Style) Key => key;
        public List<MeshRenderer> Members { get; } = [];
        public MeshBatch? Batch { get; set; }
    }
}
