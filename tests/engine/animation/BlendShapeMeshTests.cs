/*
 * Checks that BlendShapeMesh adds each shape's offset from the base mesh by its weight in percent,
 * and keeps a mixed mesh for when the same weights return.
 */
using Talmora.Engine.Animation;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Animation;

public sealed class BlendShapeMeshTests
{
    [Fact]
    public void Shapes_add_up_by_weight_and_a_repeated_mix_reuses_its_mesh()
    {
        static Mesh At(Vector3 point) => new([.. Enumerable.Repeat(new Vertex(point, Vector3.Up, Color.White), 3)]);
        using var host = new TestHost();
        var renderer = host.Spawn(new MeshRenderer());
        var shapes = renderer.SceneObject.Add(new BlendShapeMesh(At(Vector3.One), At(new(3, 1, 1)), At(new(1, 5, 1))));
        Mesh Mix(float first, float second)
        {
            shapes.SetWeight(0, first);
            shapes.SetWeight(1, second);
            host.Step();
            return renderer.Mesh!;
        }

        var mixed = Mix(50, 25);

        // Half of the first shape's 2 along x and a quarter of the second's 4 along y each add 1
        // to the base at (1, 1, 1).
        Near.Equal(new Vector3(2, 2, 1), mixed.Vertices[0].Position);
        Near.Equal(new Vector3(1, 5, 1), Mix(0, 100).Vertices[0].Position);
        // Another mix was shown in between, so the earlier mesh must have been kept and not just
        // left in place.
        Assert.Same(mixed, Mix(50, 25));
    }
}
