using Talmora.Desktop.Rendering;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class TrianglePickerTests : Stage
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Triangles_that_may_be_seen_are_picked_nearest_first_with_the_lamplit_apart(bool isTwoSided, bool isOrthographic)
    {
        const float TurnedAway = 20, Lamplit = 30, TooFar = 60, Behind = -10;
        Camera.IsOrthographic = isOrthographic;
        Test.Spawn(new PointLight { Range = 2 }, new Vector3(0, 0, Lamplit));
        var packer = new MeshPacker();
        packer.Pack(At(40), At(Behind), At(TurnedAway, yaw: 180), At(Lamplit), At(10), At(TooFar));
        var style = new BatchStyle(new Material { IsTwoSided = isTwoSided }, Layer: 0, CastsShadows: true, DrawDistance: 50);
        var (lamplit, plain) = (new TriangleSelection(), new TriangleSelection());

        new TrianglePicker(packer.Vertices, packer.Indices).Pick(Look(), style, lamplit, plain);

        Assert.Equal([Lamplit], Depths(lamplit));
        Assert.Equal(isTwoSided ? [10, TurnedAway, 40] : [10, 40], Depths(plain));

        float[] Depths(TriangleSelection selection) =>
            [.. selection.Indices.ToArray().Chunk(3).Select(corners => MathF.Round(packer.Vertices[corners[0]].Position.Z))];
    }

    [Theory]
    [InlineData(BatchKind.Detail, 3, 20)]
    [InlineData(BatchKind.Detail, 12, 10)]
    [InlineData(BatchKind.Detail, 18, 8)]
    [InlineData(BatchKind.Scenery, 18, 20)]
    public void Details_thin_out_from_a_share_of_their_draw_distance_on(BatchKind kind, float z, int picked)
    {
        var packer = new MeshPacker();
        packer.Pack([.. Enumerable.Range(0, 20).Select(i => At(z, x: i * 0.05f))]);
        var style = new BatchStyle(Material.Lit, Layer: 0, CastsShadows: false, DrawDistance: 20, kind);
        var (lamplit, plain) = (new TriangleSelection(), new TriangleSelection());

        new TrianglePicker(packer.Vertices, packer.Indices).Pick(Look(), style, lamplit, plain);

        Assert.Equal(picked, plain.Indices.Length / 3);
    }

    private static MeshPlacement At(float z, float yaw = 0, float x = 0) =>
        new(Wedge, Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(x, 0, z), Color.White);
}
