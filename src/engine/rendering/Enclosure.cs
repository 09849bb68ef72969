namespace Talmora.Engine.Rendering;

/// <summary>
/// A hole through a shell, such as a window or a doorway, as a rectangle in its object's space.
/// </summary>
/// <param name="Across">From the middle to one side, along the rectangle.</param>
/// <param name="Up">From the middle to the top.</param>
/// <param name="Outward">Points away from the interior.</param>
public readonly record struct Aperture(Vector3 Centre, Vector3 Across, Vector3 Up, Vector3 Outward);

/// <summary>
/// The shell of a building: walls, floor and roof that hide all of a convex interior from the outside, but for what is
/// seen through its openings. From outside, what lies wholly within the interior is drawn only where an opening that faces
/// the eye covers it on the screen, and so is what lies beyond the interior, seen through it. A door that hangs in a doorway changes nothing: the doorway is an opening, shut or open.
/// </summary>
public sealed class Enclosure : Component
{
    /// <summary>The box that the interior fits in, in this object's space.</summary>
    public Bounds Interior { get; init; } = Bounds.Empty;

    /// <summary>Planes that cut the box further, facing out of it, such as the underside of a roof.</summary>
    public IReadOnlyList<Plane> Cuts { get; init => field = [.. value.Select(Plane.Normalize)]; } = [];

    public IReadOnlyList<Aperture> Openings { get; init; } = [];

    /// <summary>
    /// Flat convex pieces of the interior, each by its corners in order round it, such as its sides. Seen from outside, what
    /// lies beyond one of them and wholly behind it on the screen is as hidden as what lies within.
    /// </summary>
    public IReadOnlyList<Vector3[]> Faces { get; init; } = [];

    /// <summary>Whether a point in the world lies within the interior, or at most a margin outside it.</summary>
    public bool Holds(Vector3 point, float margin = 0)
    {
        var local = Transform.InverseTransformPoint(point);
        if (!Interior.Grown(margin).Contains(local))
            return false;

        foreach (var cut in Cuts)
        {
            if (Plane.DotCoordinate(cut, local) > margin)
                return false;
        }

        return true;
    }

    protected override void OnEnabled() => RenderWorld.Current.Enclosures.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Enclosures.Remove(this);
}
