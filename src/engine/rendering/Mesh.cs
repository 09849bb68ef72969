namespace Talmora.Engine.Rendering;

/// <summary>A corner of a triangle. Surfaces are coloured by their vertices, not by textures.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);

/// <summary>
/// Triangles, three vertices each, unshared because faces are flat-shaded. The front of a triangle (a, b, c) is the
/// side that <c>Cross(b - a, c - a)</c> points to. A mesh never changes, so scenes and hosts can share it.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;

    public Mesh(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh takes three vertices for each triangle", nameof(vertices));

        _vertices = vertices.ToArray();
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public int TriangleCount => _vertices.Length / 3;
    public Bounds Bounds { get; } = Bounds.Empty;
}
