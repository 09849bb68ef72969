/*
 * Checks which boxes an occlusion map reports as hidden behind walls, and which surfaces may hide
 * anything at all. Draw takes a mesh through the whole path: it is packed, turned into occluders,
 * drawn into a map and finished, and only then can the map be asked. The tests place boxes behind,
 * beside and in front of the result. A wrong "hidden" would drop something in view, so the cases
 * near edges and gaps must answer "seen".
 */
using Talmora.Content.Models;
using Talmora.Desktop.Rendering;
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class OcclusionMapTests : Stage
{
    private const int MapWidth = 320;

    /// <summary>
    /// The style that does hide things; the styles that must not are made from it by changing one
    /// property each.
    /// </summary>
    private static readonly BatchStyle Walls = new(Material.Lit, Layer: 0, CastsShadows: true, DrawDistance: 200);

    /// <summary>Ten metres ahead, eight wide and six high, with a window of a metre square in its middle.</summary>
    private static readonly Mesh WallWithWindow = MeshKit.Build(kit => kit
        .Box((-2.25f, 0, 10.15f), (3.5f, 6, 0.3f), Color.White)
        .Box((2.25f, 0, 10.15f), (3.5f, 6, 0.3f), Color.White)
        .Box((0, -1.75f, 10.15f), (1, 2.5f, 0.3f), Color.White)
        .Box((0, 1.75f, 10.15f), (1, 2.5f, 0.3f), Color.White));

    [Theory]
    [InlineData(2, 0, 14, 1, true)]        // behind the wall
    [InlineData(6.5f, 0, 20, 1, true)]     // behind it, near its edge
    [InlineData(8, 0, 20, 1, false)]       // peeking past its edge
    [InlineData(0, 0, 14, 0.4f, false)]    // through the window
    [InlineData(1.5f, 0, 14, 0.4f, true)]  // beside the window
    [InlineData(2, 0, 6, 1, false)]        // in front of the wall
    [InlineData(0, 0, 10.15f, 0.1f, false)] // in the window
    [InlineData(0, 0, 0, 1, false)]        // round the eye
    [InlineData(30, 0, 14, 1, false)]      // off the picture
    public void A_box_is_hidden_only_where_the_walls_cover_all_of_it(float x, float y, float z, float size, bool isHidden)
    {
        var map = Draw(WallWithWindow);

        // Seen from the eye, a centre at x 8 and z 20 crosses the wall's front at 8 * 10 / 20 = 4,
        // just on its edge, so part of that box shows. At x 6.5 it crosses at 3.25, well within.
        Assert.Equal(isHidden, map.Hides(Bounds.Around(new Vector3(x, y, z), new Vector3(size))));
    }

    [Fact]
    public void A_box_seen_only_through_a_slit_narrower_than_two_pixels_of_the_map_is_still_seen()
    {
        // At ten metres a pixel of the map spans about six and a half centimetres.
        var map = Draw(MeshKit.Build(kit => kit
            .Box((-2.025f, 0, 10), (3.95f, 6, 0.3f), Color.White)
            .Box((2.025f, 0, 10), (3.95f, 6, 0.3f), Color.White)));

        // The slit runs from x -0.05 to 0.05, about one and a half pixels of the map, so it may
        // fill no pixel whole and must still count as open.
        Assert.False(map.Hides(Bounds.Around(new Vector3(0, 0, 14), new Vector3(0.05f, 1, 0.05f))));
        // The same box behind solid wall shows that the slit, and not the box's small size, made
        // the difference.
        Assert.True(map.Hides(Bounds.Around(new Vector3(1, 0, 14), new Vector3(0.05f, 1, 0.05f))));
    }

    [Fact]
    public void A_box_that_peeks_past_an_edge_by_less_than_a_pixel_of_the_map_is_still_seen()
    {
        // The wall's edge covers the middle of a pixel; the box shows in the rest of that pixel.
        var (edge, boxLeft, boxRight) = (AcrossAt(200.7f, 10), AcrossAt(197, 15.5f), AcrossAt(200.9f, 15));
        // Spans from x -4 to the edge, hence the centre at (edge - 4) / 2 and the width of edge +
        // 4.
        var map = Draw(MeshKit.Build(kit => kit.Box(((edge - 4) / 2, 0, 10.15f), (edge + 4, 6, 0.3f), Color.White)));

        // On the map the box runs from pixel 197 to 200.9 and the wall ends at 200.7, so a fifth
        // of a pixel shows. Right of the middle, a box's outermost point is on its near face and
        // its innermost on its far face, hence the two depths.
        Assert.False(map.Hides(new Bounds(new Vector3(boxLeft, -0.3f, 15), new Vector3(boxRight, 0.3f, 15.5f))));
        // Moved left by 0.3, about three pixels at this distance, the box lies wholly behind the
        // wall.
        Assert.True(map.Hides(new Bounds(new Vector3(boxLeft - 0.3f, -0.3f, 15), new Vector3(boxRight - 0.3f, 0.3f, 15.5f))));

        // Metres to the right of the view's middle, so many metres on, of a place so many pixels across the map.
        float AcrossAt(float pixels, float z) => (pixels / MapWidth * 2 - 1) * Camera.HalfViewAt(z).X;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void Only_a_surface_that_faces_the_eye_hides_anything(float yaw, bool isHidden)
    {
        // Enlarged eight times, because triangles that are too small make no occluder.
        var sheet = new Mesh([.. Wedge.Vertices.ToArray().Select(corner => corner with { Position = corner.Position * 8 })]);
        // The wedge's normal points back towards the eye, so half a turn shows its reverse, which
        // must hide nothing.
        var turned = Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(0, -2, 10);

        var map = Draw(new MeshPlacement(sheet, turned, Color.White));

        Assert.Equal(isHidden, map.Hides(Bounds.Around(new Vector3(0, 0, 14), new Vector3(0.5f))));
    }

    public static TheoryData<string, BatchStyle> StylesThatHideNothing => new()
    {
        { "two-sided", Walls with { Material = new Material { IsTwoSided = true } } },
        { "swaying", Walls with { Material = new Material { Sway = 0.01f } } },
        { "see-through", Walls with { Material = Material.Transparent } },
        { "sinking details", Walls with { Kind = BatchKind.Detail } },
        { "the ground", Walls with { Kind = BatchKind.Ground } },
    };

    [Theory]
    [MemberData(nameof(StylesThatHideNothing))]
    public void Swaying_sinking_see_through_two_sided_things_and_the_ground_hide_nothing(string kind, BatchStyle style)
    {
        var packer = new MeshPacker();
        packer.Pack(new MeshPlacement(WallWithWindow, Matrix4x4.Identity, Color.White));

        // Null means no occluder was made; the kind is the message that names the failing row.
        Assert.True(Occluders.Of(style, packer.Vertices, packer.Indices) is null, kind);
    }

    [Fact]
    public void Small_triangles_hide_nothing_and_a_map_hides_nothing_until_it_is_finished_or_once_it_is_switched_off()
    {
        var packer = new MeshPacker();
        // Forty small wedges stand in a row from x -6 to 5.7. Each is judged by its own size, so
        // even so many together make no occluder.
        packer.Pack([.. Enumerable.Range(0, 40).Select(i => new MeshPlacement(Wedge, Matrix4x4.CreateScale(0.6f) * Matrix4x4.CreateTranslation(i * 0.3f - 6, 0, 10), Color.White))]);
        Assert.Null(Occluders.Of(Walls, packer.Vertices, packer.Indices));

        var box = Bounds.Around(new Vector3(2, 0, 14), Vector3.One);
        var map = new OcclusionMap();
        // A map that was never drawn must answer "seen", or things would vanish before the first
        // one is ready.
        Assert.False(map.Hides(box));
        map = Draw(WallWithWindow);
        // The box is hidden by the finished map first, so the next answer can only come from
        // switching it off.
        Assert.True(map.Hides(box));
        map.SwitchOff();
        Assert.False(map.Hides(box));
    }

    private OcclusionMap Draw(Mesh mesh) => Draw(new MeshPlacement(mesh, Matrix4x4.Identity, Color.White));

    private OcclusionMap Draw(MeshPlacement placement)
    {
        var packer = new MeshPacker();
        packer.Pack(placement);
        var (map, view) = (new OcclusionMap(), Look());
        // Begin, DrawInto and Finish must run in this order. The height follows from the camera's
        // aspect, which keeps the map's pixels square.
        map.Begin(Projection.Of(Camera, Camera.NearClip), Camera.NearClip, MapWidth, (int)(MapWidth / Camera.Aspect));
        // The style must be one that hides and the mesh large enough, as Of gives null otherwise
        // and this line would throw.
        Occluders.Of(Walls, packer.Vertices, packer.Indices)!.DrawInto(map, view.Frustum, view.Eye, reach: 80);
        map.Finish();
        return map;
    }
}
