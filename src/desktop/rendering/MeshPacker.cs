using System.Runtime.InteropServices;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <param name="Height">Above its mesh's origin, which is what the wind bends.</param>
internal readonly record struct PackedVertex(Vector3 Position, float Height, Vector3 Normal, Color Color);

/// <summary>Turns placed meshes into the vertices and indices of one draw.</summary>
internal sealed class MeshPacker
{
    /// <summary>Only the triangles of one face have corners in common, and they follow one another.</summary>
    private const int SharingReach = 6;

    private readonly List<PackedVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public ReadOnlySpan<PackedVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Pack(params ReadOnlySpan<MeshPlacement> placements)
    {
        _vertices.Clear();
        _indices.Clear();
        foreach (var placement in placements)
            Add(placement);
    }

    private void Add(in MeshPlacement placement)
    {
        var (mesh, toWorld, tint) = placement;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return;

        // OpenGL's fronts wind the other way round, unless the placement is itself a mirror image.
        var (turnNormal, isReversed) = (Matrix4x4.Transpose(toLocal), toWorld.GetDeterminant() > 0);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var vertex = mesh.Vertices[isReversed ? i + 2 - 2 * (i % 3) : i];
            var position = Vector3.Transform(vertex.Position, toWorld);
            var normal = Vector3.TransformNormal(vertex.Normal, turnNormal).Normalized;
            Add(new PackedVertex(position, position.Y - toWorld.Translation.Y, normal, vertex.Color * tint));
        }
    }

    private void Add(in PackedVertex vertex)
    {
        var recent = Math.Max(_vertices.Count - SharingReach, 0);
        var twin = Vertices[recent..].IndexOf(vertex);
        _indices.Add(twin < 0 ? _vertices.Count : recent + twin);
        if (twin < 0)
            _vertices.Add(vertex);
    }
}
