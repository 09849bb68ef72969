namespace Talmora.Content.Scenes;

/// <summary>Which ground of a square round the origin has something standing on it.</summary>
internal sealed class Occupancy(float size)
{
    private const float CellSize = 0.25f;

    private readonly bool[,] _taken = new bool[(int)(size / CellSize), (int)(size / CellSize)];

    /// <summary>Takes the ground under a box that is given in an object's own space.</summary>
    public void Take(Bounds box, Transform transform)
    {
        var (reach, outline) = (box.Transformed(transform.LocalToWorld), box.Grown(CellSize / 2));
        var (from, to) = (Cell(reach.Min.XZ), Cell(reach.Max.XZ));
        for (var x = from.X; x <= to.X; x++)
        {
            for (var z = from.Z; z <= to.Z; z++)
            {
                var middle = new Vector2(x + 0.5f, z + 0.5f) * CellSize - new Vector2(size / 2);
                _taken[x, z] |= outline.Contains(
                    transform.InverseTransformPoint(middle.OnGround(transform.Position.Y)) with { Y = box.Center.Y });
            }
        }
    }

    /// <summary>The share of the ground within reach of a point that is taken.</summary>
    public float ShareAround(Vector2 point, float reach)
    {
        var (from, to, taken) = (Cell(point - new Vector2(reach)), Cell(point + new Vector2(reach)), 0f);
        for (var x = from.X; x <= to.X; x++)
        {
            for (var z = from.Z; z <= to.Z; z++)
                taken += _taken[x, z] ? 1 : 0;
        }

        return taken / ((to.X - from.X + 1) * (to.Z - from.Z + 1));
    }

    private (int X, int Z) Cell(Vector2 point) => (Index(point.X), Index(point.Y));

    private int Index(float metres) => Math.Clamp((int)((metres + size / 2) / CellSize), 0, _taken.GetLength(0) - 1);
}
