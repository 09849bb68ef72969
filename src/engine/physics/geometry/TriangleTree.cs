namespace Talmora.Engine.Physics;

/// <summary>Triangles sorted into nested boxes. It never changes, so colliders and hosts share one.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 8;

    private readonly Triangle[] _triangles;
    private readonly List<Node> _nodes = [];

    /// <param name="triangles">Kept and reordered.</param>
    public TriangleTree(Triangle[] triangles)
    {
        _triangles = triangles;
        if (triangles.Length > 0)
            Build(0, triangles.Length);
    }

    public ReadOnlySpan<Triangle> Triangles => _triangles;

    /// <summary>Adds the indices of the triangles whose boxes a corridor meets.</summary>
    public void Find(in Corridor corridor, List<int> found)
    {
        for (var place = 0; place < _nodes.Count;)
        {
            var node = _nodes[place];
            var isMet = corridor.Meets(node.Bounds);
            place = isMet ? place + 1 : node.AfterBranch;
            if (!isMet || node.Count > LeafSize)
                continue;

            for (var i = node.First; i < node.First + node.Count; i++)
            {
                if (corridor.Meets(Enclose(_triangles.AsSpan(i, 1))))
                    found.Add(i);
            }
        }
    }

    private static Bounds Enclose(ReadOnlySpan<Triangle> triangles)
    {
        var (min, max) = Bounds.Empty;
        foreach (var (a, b, c) in triangles)
        {
            min = Vector3.MinNative(Vector3.MinNative(min, a), Vector3.MinNative(b, c));
            max = Vector3.MaxNative(Vector3.MaxNative(max, a), Vector3.MaxNative(b, c));
        }

        return new Bounds(min, max);
    }

    /// <summary>Moves the triangles of the box's nearer half to the front, and counts them.</summary>
    private static int Halve(Span<Triangle> triangles, Bounds bounds)
    {
        var size = bounds.Size;
        var axis = size.X == size.Greatest ? Vector3.UnitX : size.Y == size.Greatest ? Vector3.UnitY : Vector3.UnitZ;
        var middle = 3 * Vector3.Dot(bounds.Center, axis);
        var nearer = 0;
        foreach (ref var triangle in triangles)
        {
            if (Vector3.Dot(triangle.A + triangle.B + triangle.C, axis) >= middle)
                continue;

            (triangle, triangles[nearer]) = (triangles[nearer], triangle);
            nearer++;
        }

        return nearer == 0 || nearer == triangles.Length ? triangles.Length / 2 : nearer;
    }

    private void Build(int first, int count)
    {
        var (place, bounds) = (_nodes.Count, Enclose(_triangles.AsSpan(first, count)));
        _nodes.Add(default);
        if (count > LeafSize)
        {
            var nearer = Halve(_triangles.AsSpan(first, count), bounds);
            Build(first, nearer);
            Build(first + nearer, count - nearer);
        }

        _nodes[place] = new Node(bounds, first, count, _nodes.Count);
    }

    /// <summary>Nodes lie depth first, so a branch is skipped by jumping to the place after it.</summary>
    private readonly record struct Node(Bounds Bounds, int First, int Count, int AfterBranch);
}
