using Talmora.Engine.Rendering;

namespace Talmora.Content.Models;

public sealed partial record MeshKit
{
    /// <summary>Metres by which a corner may stray outside a shape and still count as within it.</summary>
    private const float Slack = 1e-4f;

    /// <summary>Metres in front of a triangle at which a shape must hold its middle for it to count as pressed against it.</summary>
    private const float Contact = 1e-3f;

    /// <summary>
    /// What is drawn through the view makes one closed convex shape for each placement, which hides whatever lies within
    /// it. Glazed faces let things show through, so their shapes hide nothing.
    /// </summary>
    private MeshKit Convex => this with { Shape = (long)_vertices.Count << 16 };

    /// <summary>The number of the convex shape being drawn through the first placement; the next ones count on from it.</summary>
    private long Shape { get; init; } = -1;

    /// <summary>The vertices of a finish, but for the triangles that lie within a shape or are pressed against one.</summary>
    private IEnumerable<Vertex> Unenclosed(Finish finish)
    {
        var shapes = ConvexShapes(finish);
        for (var i = 0; i < _vertices.Count; i += 3)
        {
            var (drawn, corner, shape) = _vertices[i];
            var triangle = new Triangle(corner.Position, _vertices[i + 1].Vertex.Position, _vertices[i + 2].Vertex.Position);
            if (drawn != finish || shapes.Any(other => other.Id != shape && other.Hides(triangle, corner.Normal)))
                continue;

            yield return corner;
            yield return _vertices[i + 1].Vertex;
            yield return _vertices[i + 2].Vertex;
        }
    }

    /// <summary>The shapes that may hide triangles of a finish.</summary>
    private List<ConvexShape> ConvexShapes(Finish hidden)
    {
        var shapes = new Dictionary<long, ConvexShape>();
        for (var i = 0; i < _vertices.Count; i += 3)
        {
            var (finish, corner, shape) = _vertices[i];
            if (shape < 0 || finish == Finish.Glazed || (finish == Finish.Fine && hidden != Finish.Fine))
                continue;

            if (!shapes.TryGetValue(shape, out var convex))
                shapes[shape] = convex = new ConvexShape(shape);
            convex.Add(corner, _vertices[i + 1].Vertex.Position, _vertices[i + 2].Vertex.Position);
        }

        return [.. shapes.Values];
    }

    private sealed class ConvexShape(long id)
    {
        private readonly List<Plane> _faces = [];
        private Bounds _bounds = Bounds.Empty;

        public long Id => id;

        public void Add(Vertex corner, Vector3 second, Vector3 third)
        {
            _faces.Add(new Plane(corner.Normal, -Vector3.Dot(corner.Normal, corner.Position)));
            _bounds = _bounds.Including(corner.Position).Including(second).Including(third);
        }

        /// <summary>Whether a triangle lies within the shape, on its surface at most, and faces into it there.</summary>
        public bool Hides(in Triangle triangle, Vector3 normal)
        {
            var (a, b, c) = (triangle.A, triangle.B, triangle.C);
            var ahead = (a + b + c) / 3 + normal * Contact;
            return _bounds.Grown(Slack).Contains(ahead)
                && _faces.TrueForAll(face => Height(face, ahead) < 0 && Height(face, a) <= Slack && Height(face, b) <= Slack
                    && Height(face, c) <= Slack);
        }

        private static float Height(Plane face, Vector3 point) => Vector3.Dot(face.Normal, point) + face.D;
    }
}
