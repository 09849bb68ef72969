using System.Runtime.CompilerServices;

namespace Talmora.Engine.Navigation;

/// <summary>A rectangle of walkable ground. It need not be flat: its heights are its sheet's.</summary>
internal sealed class Patch(Tile tile, Sheet sheet, CellBlock cells) : Node
{
    /// <summary>Metres by which a point may miss an edge and still be on it.</summary>
    public const float Tolerance = 0.001f;

    public Vector2 Min { get; } = tile.CellCorner(cells.X0, cells.Z0);
    public Vector2 Max { get; } = tile.CellCorner(cells.X1, cells.Z1);
    public Area? Owner { get; set; }

    public override Area Home => Owner!;

    public Vector2 Clamp(Vector2 point) => Vector2.ClampNative(point, Min, Max);

    public bool Covers(Vector2 point) => Vector2.DistanceSquared(Clamp(point), point) <= Tolerance * Tolerance;

    /// <summary>The ground under a point, or at the nearest place to it.</summary>
    public Spot SpotAt(Vector2 point)
    {
        point = Clamp(point);
        Vector2 first = new(cells.X0, cells.Z0), last = new(cells.X1 - 1, cells.Z1 - 1);
        var cell = Vector2.ClampNative((point - tile.Origin) / tile.CellSize - new Vector2(0.5f), first, last);
        int x = (int)cell.X, z = (int)cell.Y, nextX = Math.Min(x + 1, cells.X1 - 1), nextZ = Math.Min(z + 1, cells.Z1 - 1);
        var near = float.Lerp(sheet[x, z], sheet[nextX, z], cell.X - x);
        var far = float.Lerp(sheet[x, nextZ], sheet[nextX, nextZ], cell.X - x);
        return new Spot(this, point.OnGround(float.Lerp(near, far, cell.Y - z)));
    }

    [MethodImpl(SurfaceBaker.Hot)]
    public Bounds MeasureBounds()
    {
        float low = float.MaxValue, high = float.MinValue;
        for (var z = cells.Z0; z < cells.Z1; z++)
        {
            for (var x = cells.X0; x < cells.X1; x++)
                (low, high) = (float.MinNative(low, sheet[x, z]), float.MaxNative(high, sheet[x, z]));
        }

        return new Bounds(Min.OnGround(low), Max.OnGround(high));
    }

    /// <summary>Adds and returns the portal to another patch, if the two share an edge on one storey.</summary>
    [MethodImpl(SurfaceBaker.Hot)]
    public Portal? Connect(Patch other, float step)
    {
        // Corners come from whole cell numbers, so shared ones are exactly equal.
        Vector2 from = Vector2.MaxNative(Min, other.Min), to = Vector2.MinNative(Max, other.Max);
        if (from.X > to.X || from.Y > to.Y || from.X == to.X == (from.Y == to.Y))
            return null;

        // Each side's height is blended with its next cell's, which may be another step away.
        if (MathF.Abs(SpotAt(from).Position.Y - other.SpotAt(from).Position.Y) > 2 * step)
            return null;

        var (left, right) = Vector2.Cross(to - from, other.Min - Min + other.Max - Max) > 0 ? (from, to) : (to, from);
        var portal = new Portal(other, SpotAt(left).Position, SpotAt(right).Position);
        Portals.Add(portal);
        return portal;
    }
}
