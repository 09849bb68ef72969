using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>The GPU's copies of meshes and batches: made when first drawn, and freed once the world no longer has them.</summary>
internal sealed class MeshStore : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<object, VertexArray> _copies = [];
    private readonly HashSet<object> _inUse = [];
    private readonly MeshPacker _packer = new();
    private int _framesToSweep;

    public void Draw(Mesh mesh) => (_copies.GetValueOrDefault(mesh) ?? Upload(mesh, new MeshPlacement(mesh, Matrix4x4.Identity, Color.White))).Draw();

    public void Draw(MeshBatch batch) => (_copies.GetValueOrDefault(batch) ?? Upload(batch, batch.Placements)).Draw();

    /// <summary>Call it once a frame.</summary>
    public void Tidy(MeshRegistry meshes, bool haveBatchesChanged)
    {
        if (--_framesToSweep > 0 && !haveBatchesChanged)
            return;

        _framesToSweep = FramesBetweenSweeps;
        foreach (var batch in meshes.Batches)
            _inUse.Add(batch);
        foreach (var renderer in meshes.Loose)
            _inUse.Add(renderer.Mesh!);
        foreach (var (source, copy) in _copies)
        {
            if (!_inUse.Contains(source) && _copies.Remove(source))
                copy.Dispose();
        }

        _inUse.Clear();
    }

    public void Dispose()
    {
        foreach (var copy in _copies.Values)
            copy.Dispose();
    }

    private VertexArray Upload(object source, params ReadOnlySpan<MeshPlacement> placements)
    {
        var copy = _copies[source] = new VertexArray(4, 3, 4);
        _packer.Pack(placements);
        copy.Load(_packer.Vertices, _packer.Indices);
        return copy;
    }
}
