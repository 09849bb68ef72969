namespace Talmora.Engine.Navigation;

/// <summary>A point on the mesh, with the patch that it lies on.</summary>
internal readonly record struct Spot(Patch Patch, Vector3 Position)
{
    /// <summary>Heights that differ by less are on one storey.</summary>
    public const float StoreyTolerance = 1;

    /// <summary>Whether the straight line to a point stays on the mesh, and arrives on the point's storey.</summary>
    public bool Sees(Vector3 target)
    {
        var direction = (target - Position).Horizontal.Normalized.XZ;
        for (var patch = Patch; patch is not null; patch = NextPatch(patch, direction))
        {
            if (patch.Covers(target.XZ))
                return MathF.Abs(patch.SpotAt(target.XZ).Position.Y - target.Y) < StoreyTolerance;
        }

        return false;
    }

    /// <summary>Where a short move ends, sliding along whatever is in its way.</summary>
    public Spot MovedBy(Vector2 move)
    {
        var target = Position.XZ + move;
        var reach = move.Length() + Patch.Tolerance;
        var (best, bestMiss) = (Patch, float.MaxValue);
        using var scratch = ScratchList<Patch>.Borrow();
        var patches = scratch.Items;
        patches.Add(Patch);
        for (var i = 0; i < patches.Count; i++)
        {
            var miss = Vector2.DistanceSquared(patches[i].Clamp(target), target);
            if (miss < bestMiss)
                (best, bestMiss) = (patches[i], miss);
            if (miss == 0)
                break;

            AddNeighboursWithin(reach, patches[i], patches);
        }

        return best.SpotAt(target);
    }

    private void AddNeighboursWithin(float reach, Patch patch, List<Patch> patches)
    {
        foreach (var portal in patch.Portals)
        {
            var next = (Patch)portal.To;
            if (portal.Link is null && Vector2.Distance(next.Clamp(Position.XZ), Position.XZ) <= reach && !patches.Contains(next))
                patches.Add(next);
        }
    }

    private Patch? NextPatch(Patch patch, Vector2 direction)
    {
        foreach (var portal in patch.Portals)
        {
            var left = Vector2.Cross(direction, (portal.Left - Position).XZ);
            var right = Vector2.Cross(direction, (portal.Right - Position).XZ);
            if (left >= 0 && right <= 0 && left > right && portal.Link is null)
                return (Patch)portal.To;
        }

        return null;
    }
}
