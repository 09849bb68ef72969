/*
 * Checks that places, windings and the reach of shadows come out right between the scene's
 * coordinates and the drawn ones. The first two tests send points through Drawn, which applies the
 * camera's projection; the second packs a mesh first. The third fits a shadow box round static
 * scenery as the sun sees it.
 */
using Talmora.Desktop.Rendering;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class MirroringTests : Stage
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_point_is_drawn_where_the_camera_says_it_is(bool isOrthographic)
    {
        Camera.IsOrthographic = isOrthographic;
        Camera.Transform.SetPose(new Vector3(4, 9, -2), Quaternion.Euler(40, 20, 5));

        // The viewport runs from 0 to 1 and the drawn picture from -1 to 1, so 0.8 becomes 0.6 and
        // 0.25 becomes -0.5. The near plane lands at depth -1 and the far one at 1.
        Near.Equal(new Vector3(0.6f, -0.5f, -1), Drawn(Camera.ViewportToWorld(new Vector3(0.8f, 0.25f, Camera.NearClip))));
        Near.Equal(new Vector3(-1, 1, 1), Drawn(Camera.ViewportToWorld(new Vector3(0, 1, Camera.FarClip))));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-2)]
    public void A_front_winds_anticlockwise_on_screen_even_in_a_mirrored_placement(float scaleX)
    {
        var packer = new MeshPacker();
        // A scale of -2 mirrors the wedge, so the packer has to swap its corners' order to keep
        // the front in front.
        packer.Pack(new MeshPlacement(Wedge, Matrix4x4.CreateScale(scaleX, 1, 1) * Matrix4x4.CreateTranslation(0, 3, 9), Color.White));
        var corners = packer.Indices.ToArray().Select(index => packer.Vertices[index]).ToList();
        var drawn = corners.ConvertAll(corner => Drawn(corner.Position));

        Assert.True(Vector3.Cross(drawn[1] - drawn[0], drawn[2] - drawn[0]).Z > 0);
        // The normal keeps its direction and unit length under the scale, and the height is
        // measured from the placement's origin, which lies at 3.
        Assert.All(corners, corner => Assert.Equal((Vector3.Back, corner.Position.Y - 3), (corner.Normal, corner.Height)));
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(900, 160)]
    public void The_shadow_map_covers_the_scenery_but_no_more_than_its_span(float scenery, float covered)
    {
        var (centre, sun) = (new Vector3(200, 0, -300), Quaternion.Euler(25, 0, 0));
        // Two static things at opposite corners of a square set how far the scenery reaches.
        foreach (var reach in (float[])[-scenery / 2, scenery / 2])
            Put(centre.X + reach, centre.Z + reach, isStatic: true);
        RenderWorld.Current.Settle();

        var box = ShadowFit.Around(RenderWorld.Current.Meshes.Batches, sun, span: 160);

        // Scenery 900 across is cut to the span of 160, while 60 is covered as it is, with at most
        // 12 to spare.
        Assert.InRange(box.Size.X, covered, covered + 12);
        foreach (var way in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
            Assert.True(box.Contains(Vector3.Transform(centre + way * covered / 2 + Vector3.Up * 2, Projection.Seen(sun))));
    }

    private Vector3 Drawn(Vector3 point)
    {
        // The division by W gives the perspective; leaving it out would still pass for an
        // orthographic camera.
        var clip = Vector4.Transform(point, Projection.Of(Camera, Camera.NearClip));
        return clip.AsVector3() / clip.W;
    }
}
