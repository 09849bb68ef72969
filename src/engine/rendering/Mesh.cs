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
    private bool? _isClosed;

    public Mesh(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh takes three vertices for each triangle", nameof(vertices));

        _vertices = vertices.ToArray();
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>
    /// Whether the triangles shut in what they hold: each edge is met by another triangle's, running the other way. Seen
    /// along any line, the nearest of such a mesh's triangles then faces the viewer.
    /// </summary>
    public bool IsClosed => _isClosed ??= EachEdgeIsMet();
    public int TriangleCount => _vertices.Length / 3;
    public Bounds Bounds { get; } = Bounds.Empty;

    private bool EachEdgeIsMet()
    {
        var unmet = new Dictionary<(Vector3 From, Vector3 To), int>();
        for (var i = 0; i < _vertices.Length; i++)
        {
            var (from, to) = (_vertices[i].Position, _vertices[i % 3 == 2 ? i - 2 : i + 1].Position);
            unmet[(from, to)] = unmet.GetValueOrDefault((from, to)) + 1;
            unmet[(to, from)] = unmet.GetValueOrDefault((to, from)) - 1;
        }

        return _vertices.Length > 0 && unmet.Values.All(count => count == 0);
    }
}
