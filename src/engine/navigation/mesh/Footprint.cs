namespace Talmora.Engine.Navigation;

/// <summary>The upright box that an obstacle carves.</summary>
internal readonly record struct Footprint(Vector3 Center, Vector3 Extents, Quaternion Rotation)
{
    public Bounds Bounds => Bounds.Around(Vector3.Zero, Extents * 2)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center));

    /// <summary>Whether a walker standing at a point would touch the box.</summary>
    public bool Blocks(Vector3 feet, NavigationSettings walker)
    {
        var local = Rotation.Inverted * (feet - Center);
        var outside = Vector2.Max(Vector2.Abs(local.XZ) - Extents.XZ, Vector2.Zero);
        return local.Y < Extents.Y && local.Y + walker.AgentHeight > -Extents.Y && outside.Length() < walker.AgentRadius;
    }

    /// <summary>A measure of how far the box has moved, turned or grown: its corners move at most about this far.</summary>
    public float DistanceTo(Footprint other) => Vector3.Distance(Center, other.Center) + Vector3.Distance(Extents, other.Extents)
        + Vector3.Distance(Rotation * Extents, other.Rotation * Extents);
}
