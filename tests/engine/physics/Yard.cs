using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Physics;

/// <summary>A host with short ways to put things in it.</summary>
public abstract class Yard : IDisposable
{
    protected TestHost Test { get; } = new();

    protected static PhysicsWorld World => PhysicsWorld.Current;

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A slab whose top is at height 0.</summary>
    protected Collider Floor(bool asMesh = false) => Block(new(0, -0.5f, 0), new(100, 1, 100), asMesh: asMesh);

    protected Collider Block(Vector3 center, Vector3 size, Vector3 euler = default, bool asMesh = false)
    {
        Collider collider = asMesh ? new MeshCollider { Mesh = BoxMesh(size) } : new BoxCollider { Size = size };
        Test.Spawn(collider, center).Transform.Euler = euler;
        return collider;
    }

    /// <summary>Ground of 60 by 60 metres round the origin; the heights are asked for at world positions.</summary>
    protected HeightFieldCollider Ground(Func<float, float, float> heightAt) => Test.Spawn(
        new HeightFieldCollider { Field = new HeightField(60, 60, 1, (x, z) => heightAt(x - 30, z - 30)) },
        new Vector3(-30, 0, -30));

    protected RigidBody Body(Collider collider, Vector3 at, RigidBody? body = null) =>
        Test.Spawn(collider, at).SceneObject.Add(body ?? new RigidBody());

    private static Mesh BoxMesh(Vector3 size)
    {
        List<Triangle> triangles = [];
        new SceneObject("Mould").Add(new BoxCollider { Size = size }).AppendTriangles(triangles);
        return new Mesh([.. triangles.SelectMany(t => new[] { t.A, t.B, t.C }.Select(at => new Vertex(at, t.Normal, default)))]);
    }
}
