namespace Talmora.Engine.Physics;

/// <summary>How a shape stands to an obstacle.</summary>
/// <param name="Distance">Negative by the depth when they overlap.</param>
/// <param name="Normal">The way in which the shape gets clear soonest.</param>
/// <param name="Point">On the obstacle's surface.</param>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point)
{
    /// <summary>The same gap as the obstacle sees it.</summary>
    public Gap Reversed => new(Distance, -Normal, Point + Normal * Distance);
}
