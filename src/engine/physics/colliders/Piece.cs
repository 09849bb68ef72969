namespace Talmora.Engine.Physics;

/// <summary>A convex part of a collider: the whole of a solid, or one numbered triangle of a surface.</summary>
internal readonly record struct Piece(Collider Collider, Convex Shape, int Index = 0)
{
    /// <summary>The narrowest gap between a shape and any of some pieces, if that is within a reach.</summary>
    public static Gap? Nearest(List<Piece> pieces, in Convex shape, float reach)
    {
        var around = shape.Bounds.Grown(reach);
        Gap? nearest = null;
        foreach (var piece in pieces)
        {
            if (around.Overlaps(piece.Shape.Bounds) && Proximity.Between(shape, piece.Shape) is var gap && gap.Distance <= reach)
                (nearest, reach) = (gap, gap.Distance);
        }

        return nearest;
    }
}
