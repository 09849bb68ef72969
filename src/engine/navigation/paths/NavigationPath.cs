namespace Talmora.Engine.Navigation;

/// <summary>A straightened way over the walkable surface. It can be filled again and again without allocating.</summary>
public sealed class NavigationPath
{
    public PathStatus Status { get; internal set; }

    /// <summary>The corners include the start and the end; an invalid path has none.</summary>
    public int CornerCount => Corners.Count;

    public float Length => LengthFrom(0);

    internal List<Corner> Corners { get; } = new(64);

    public Vector3 this[int corner] => Corners[corner].Spot.Position;

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < CornerCount; i++)
            length += Vector3.Distance(this[i - 1], this[i]);
        return length;
    }

    internal void Clear()
    {
        Status = PathStatus.Invalid;
        Corners.Clear();
    }
}

/// <summary>A corner of a path. With a link, the way to the next corner is that link.</summary>
internal readonly record struct Corner(Spot Spot, NavigationLink? Link = null);

/// <summary>Where a path ends, and whether that is where it was meant to.</summary>
internal readonly record struct Goal(Spot Spot, PathStatus Status);
