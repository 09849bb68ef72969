namespace Talmora.Engine.Physics;

/// <summary>The ground. The field's origin lies at the object's position.</summary>
public sealed class HeightFieldCollider : Collider
{
    [Authored] public HeightField Field { get; init; } = null!;

    public override Bounds Bounds => Field.Bounds.Transformed(Transform.LocalToWorld);

    public override void AppendTriangles(List<Triangle> triangles)
    {
        foreach (var triangle in Field.Triangulate())
            triangles.Add(triangle.Transformed(Transform.LocalToWorld));
    }
}
