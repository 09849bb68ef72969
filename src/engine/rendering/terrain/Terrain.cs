namespace Talmora.Engine.Rendering;

/// <summary>Gives the colour of the ground at a point in the world, where it has the given normal.</summary>
public delegate Color GroundPaint(Vector3 point, Vector3 normal);

/// <summary>Draws a height field, and what grows on it, from its object's position. It neither turns nor moves.</summary>
public sealed class Terrain : Component
{
    private MeshBatch[]? _ground;
    private MeshBatch[]? _details;
    private MeshBatch[] _shown = [];
    private bool _hasChanged;

    [Authored] public HeightField Heights { get; init; } = null!;
    [Authored] public GroundPaint Paint { get; init; } = null!;

    /// <summary>Paints each corner, so that colours blend along a path's edge, rather than each triangle as a whole.</summary>
    public bool BlendsPaint { get; init; } = true;

    /// <summary>
    /// Half the side of the square round the field's middle in which the ground keeps every cell, in metres. Beyond it, where
    /// nobody comes close, blocks of two cells by two are drawn with a quarter of the triangles.
    /// </summary>
    public float DetailReach { get; set => (field, _ground, _hasChanged) = (value, null, true); } = float.PositiveInfinity;

    public IReadOnlyList<TerrainDetail> Details { get; set => (field, _details, _hasChanged) = (value, null, true); } = [];
    public bool DrawsHeightMap { get; set => (field, _hasChanged) = (value, true); } = true;
    public bool DrawsFoliage { get; set => (field, _hasChanged) = (value, true); } = true;

    /// <summary>A plain flag: the ground is always batched.</summary>
    public bool DrawsInstanced { get; set; }

    /// <summary>A plain value: the ground has no textures to simplify with distance.</summary>
    public float BaseMapDistance { get; set; } = 1000;

    internal void Settle(MeshRegistry meshes)
    {
        if (!_hasChanged)
            return;

        _hasChanged = false;
        Show(meshes, [
            .. DrawsHeightMap ? _ground ??= [.. TerrainMesher.Ground(this)] : [],
            .. DrawsFoliage ? _details ??= [.. Details.SelectMany((detail, index) => TerrainMesher.Strew(this, detail, index))] : [],
        ]);
    }

    protected override void OnEnabled()
    {
        _hasChanged = true;
        RenderWorld.Current.Terrains.Add(this);
    }

    protected override void OnDisabled()
    {
        RenderWorld.Current.Terrains.Remove(this);
        Show(RenderWorld.Current.Meshes, []);
    }

    private void Show(MeshRegistry meshes, MeshBatch[] batches)
    {
        Array.ForEach(_shown, meshes.Remove);
        Array.ForEach(_shown = batches, meshes.Add);
    }
}
