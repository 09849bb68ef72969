namespace Talmora.Content.Models;

/// <summary>A polygon that does not cross itself, kept anticlockwise whichever way it was given.</summary>
internal sealed class Outline
{
    private readonly Vector2[] _corners;

    public Outline(IEnumerable<Xy> corners)
    {
        _corners = [.. corners.Select(corner => corner.Vector)];
        if (Edges.Sum(edge => Turn(Vector2.Zero, edge.From, edge.To)) < 0)
            Array.Reverse(_corners);
    }

    public IEnumerable<(Vector2 From, Vector2 To)> Edges =>
        _corners.Select((corner, i) => (corner, _corners[(i + 1) % _corners.Length]));

    /// <summary>Clips off one ear after another.</summary>
    public IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate()
    {
        var left = _corners.ToList();
        (Vector2, Vector2, Vector2) Tip(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count > 2)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Tip(i), left), -1);
            if (ear < 0)
                throw new InvalidOperationException("An outline must enclose an area and not cross itself");

            yield return Tip(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar((Vector2, Vector2, Vector2) tip, List<Vector2> corners)
    {
        var (a, b, c) = tip;
        return Turn(a, b, c) > 0
            && !corners.Except([a, b, c]).Any(point => Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }

    /// <summary>Positive when the way from a over b to c turns anticlockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
