namespace Talmora.Engine.Navigation;

/// <summary>Pulls a route of portals taut, like a string, into the corners of a path.</summary>
internal static class Straightener
{
    /// <summary>Metres that a corner keeps from a portal's ends, so that rounding never puts a line just off the mesh.</summary>
    private const float Inset = 0.02f;

    public static void Straighten(Spot from, ReadOnlySpan<Portal> route, Spot to, List<Corner> corners)
    {
        var legStart = 0;
        for (var i = 0; i < route.Length; i++)
        {
            if (route[i].Link is not { } link)
                continue;

            var lastPatch = i > 0 ? (Patch)route[i - 1].To : from.Patch;
            AddLeg(from, route[legStart..i], new Corner(new Spot(lastPatch, route[i].Left), link), corners);
            (from, legStart) = (new Spot((Patch)route[i].To, route[i].Right), i + 1);
        }

        AddLeg(from, route[legStart..], new Corner(to), corners);
    }

    private static void AddLeg(Spot from, ReadOnlySpan<Portal> portals, Corner end, List<Corner> corners)
    {
        var first = corners.Count;
        corners.Add(new Corner(from));
        while (FindBend(corners[^1].Spot.Position.XZ, portals, end.Spot.Position.XZ) is var (portal, point))
        {
            corners.Add(new Corner(((Patch)portals[portal].To).SpotAt(point)));
            portals = portals[(portal + 1)..];
        }

        corners.Add(end);
        DropNeedlessCorners(corners, first);
    }

    /// <summary>Narrows the view from a point through portal after portal, until one lies wholly to a side of it.</summary>
    private static (int Portal, Vector2 Point)? FindBend(Vector2 eye, ReadOnlySpan<Portal> portals, Vector2 end)
    {
        (int Portal, Vector2 Point) left = (0, eye), right = (0, eye);
        for (var i = 0; i <= portals.Length; i++)
        {
            var (newLeft, newRight) = i < portals.Length ? InsetEnds(portals[i]) : (end, end);
            if (left.Point == eye && i < portals.Length && ((Patch)portals[i].To).Covers(eye))
                continue;

            if (Vector2.Cross(left.Point - eye, newRight - eye) > 0 && Vector2.Cross(right.Point - eye, newRight - eye) >= 0)
                return left;
            if (Vector2.Cross(right.Point - eye, newLeft - eye) < 0 && Vector2.Cross(left.Point - eye, newLeft - eye) <= 0)
                return right;

            if (Vector2.Cross(left.Point - eye, newLeft - eye) <= 0)
                left = (i, newLeft);
            if (Vector2.Cross(right.Point - eye, newRight - eye) >= 0)
                right = (i, newRight);
        }

        return null;
    }

    private static (Vector2 Left, Vector2 Right) InsetEnds(Portal portal)
    {
        var inset = Vector2.Normalize((portal.Right - portal.Left).XZ) * Inset;
        return (portal.Left.XZ + inset, portal.Right.XZ - inset);
    }

    /// <summary>The string also bends where the route merely changed patches in the open.</summary>
    private static void DropNeedlessCorners(List<Corner> corners, int first)
    {
        var kept = first;
        for (var i = first + 1; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !corners[kept].Spot.Sees(corners[i + 1].Spot.Position))
                corners[++kept] = corners[i];
        }

        corners.RemoveRange(kept + 1, corners.Count - kept - 1);
    }
}
