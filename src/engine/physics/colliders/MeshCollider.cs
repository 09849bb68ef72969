using Talmora.Engine.Rendering;

namespace Talmora.Engine.Physics;

/// <summary>The triangles of a mesh, for scenery.</summary>
public sealed class MeshCollider : Collider
{
    [Authored] public Mesh Mesh { get; init; } = null!;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    public override void AppendTriangles(List<Triangle> triangles)
    {
        var corners = Mesh.Vertices;
        for (var i = 0; i < corners.Length; i += 3)
            triangles.Add(new Triangle(corners[i].Position, corners[i + 1].Position, corners[i + 2].Position).Transformed(Transform.LocalToWorld));
    }
}
