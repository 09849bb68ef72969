/*
 * Turns a mesh's vertices into a triangle tree in the mesh's own space, for the base class to
 * search and place in the world.
 */
using System.Runtime.CompilerServices;
using Talmora.Engine.Rendering;

namespace Talmora.Engine.Physics;

/// <summary>The triangles of a mesh. Rays meet their fronts only; everything else meets both sides.</summary>
public sealed class MeshCollider : SurfaceCollider
{
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    [Authored] public Mesh Mesh { get; init; } = null!;

    private protected override Bounds LocalBounds => Mesh.Bounds;

    private protected override TriangleTree FindTree() => Trees.GetValue(Mesh, static mesh =>
    {
        var corners = mesh.Vertices;
        var triangles = new Triangle[mesh.TriangleCount];
        // Each three vertices in a row make one triangle, so triangle 2 takes corners 6, 7 and 8.
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new Triangle(corners[3 * i].Position, corners[3 * i + 1].Position, corners[3 * i + 2].Position);
        return new TriangleTree(triangles);
    });
}
