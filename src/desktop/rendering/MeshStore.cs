using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>The GPU's copies of meshes and batches: made when first drawn, and freed once the world no longer has them.</summary>
internal sealed class MeshStore : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<object, Copy> _copies = [];
    private readonly HashSet<object> _inUse = [];
    private readonly MeshPacker _packer = new();
    private int _framesToSweep;

    public VertexArray CopyOf(Mesh mesh) => Find(mesh).Triangles;

    /// <summary>Nothing when there is a GPU. The picker has the mesh in its own space.</summary>
    public TrianglePicker? PickerOf(Mesh mesh) => Find(mesh).Picker;

    public VertexArray CopyOf(MeshBatch batch) => Find(batch).Triangles;

    /// <summary>Nothing when there is a GPU.</summary>
    public TrianglePicker? PickerOf(MeshBatch batch) => Find(batch).Picker;

    /// <summary>Nothing when there is a GPU, or when the batch hides nothing.</summary>
    public Occluders? OccludersOf(MeshBatch batch) => Find(batch).Occluders;

    /// <summary>Call it once a frame.</summary>
    public void Tidy(MeshRegistry meshes, bool haveBatchesChanged)
    {
        if (--_framesToSweep > 0 && !haveBatchesChanged)
            return;

        _framesToSweep = FramesBetweenSweeps;
        foreach (var batch in meshes.Batches)
            _inUse.Add(batch);
        foreach (var renderer in meshes.Loose)
        {
            _inUse.Add(renderer.Mesh!);
            ShadowShapes.AddMadeOf(renderer.Mesh!, _inUse);
            FarShapes.AddMadeOf(renderer.Mesh!, _inUse);
        }
        foreach (var (source, copy) in _copies)
        {
            if (!_inUse.Contains(source) && _copies.Remove(source))
                copy.Triangles.Dispose();
        }

        _inUse.Clear();
    }

    public void Dispose()
    {
        foreach (var copy in _copies.Values)
            copy.Triangles.Dispose();
    }

    private Copy Find(Mesh mesh) =>
        _copies.GetValueOrDefault(mesh) ?? Upload(mesh, [new MeshPlacement(mesh, Matrix4x4.Identity, Color.White)]);

    private Copy Find(MeshBatch batch) => _copies.GetValueOrDefault(batch) ?? Upload(batch, batch.Placements, batch.Style);

    private Copy Upload(object source, ReadOnlySpan<MeshPlacement> placements, BatchStyle? style = null)
    {
        _packer.Pack(placements);
        var triangles = new VertexArray(4, 3, 4);
        triangles.Load(_packer.Vertices, _packer.Indices);
        if (RenderSettings.Current.HasGpu)
            return _copies[source] = new Copy(triangles, null, null);

        var picker = new TrianglePicker(_packer.Vertices, _packer.Indices);
        var occluders = style is { } batchStyle ? Occluders.Of(batchStyle, _packer.Vertices, _packer.Indices) : null;
        return _copies[source] = new Copy(triangles, picker, occluders);
    }

    private sealed record Copy(VertexArray Triangles, TrianglePicker? Picker, Occluders? Occluders);
}
