namespace Talmora.Engine.Rendering;

/// <summary>A mesh at its place in the world.</summary>
public readonly record struct MeshPlacement(Mesh Mesh, Matrix4x4 ToWorld, Color Tint);

/// <summary>What meshes must have in common to be drawn in one go.</summary>
public readonly record struct BatchStyle(Material Material, int Layer, bool CastsShadows, float DrawDistance, BatchKind Kind = default);

public enum BatchKind
{
    Scenery,

    /// <summary>Drawn after what stands on it, which hides much of it.</summary>
    Ground,

    /// <summary>Sinks into the ground towards the draw distance, so that it does not pop into view.</summary>
    Detail,
}

/// <summary>Neighbouring meshes that are culled and drawn as one. A batch never changes: it is replaced.</summary>
public sealed class MeshBatch
{
    private readonly MeshPlacement[] _placements;

    internal MeshBatch(BatchStyle style, IEnumerable<MeshPlacement> placements)
    {
        Style = style;
        _placements = [.. placements];
        foreach (var placement in _placements)
        {
            Bounds = Bounds.Including(placement.Mesh.Bounds.Transformed(placement.ToWorld));
            TriangleCount += placement.Mesh.TriangleCount;
        }
    }

    public BatchStyle Style { get; }
    public ReadOnlySpan<MeshPlacement> Placements => _placements;
    public Bounds Bounds { get; } = Bounds.Empty;
    public int TriangleCount { get; }
}
