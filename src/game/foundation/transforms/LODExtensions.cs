using Talmora.Engine.Rendering;

namespace Template.Tools;

public static class LODExtensions
{
    /// <summary>Finds the first level of which anything is drawn; the index is -1 when there is none.</summary>
    public static bool TryGetActiveLODLevel(this DetailGroup lodGroup, out int activeLodIndex, out DetailLevel activeLod)
    {
        activeLodIndex = Array.FindIndex(lodGroup.Levels, level => level.Renderers.Any(renderer => renderer.IsActiveAndEnabled));
        activeLod = activeLodIndex < 0 ? DetailLevel.Empty : lodGroup.Levels[activeLodIndex];
        return activeLodIndex >= 0;
    }

    public static void CountVerticesAndTris(this DetailLevel lod, out int vertices, out int tris)
    {
        vertices = lod.Renderers.Sum(renderer => renderer.Mesh?.Vertices.Length ?? 0);
        tris = lod.Renderers.Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
    }
}
