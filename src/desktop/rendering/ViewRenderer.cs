/*
 * Draws one camera's view into a surface, either as a bare picture or as the main view with
 * outlines and post-processing. Both ways start with Prepare, which gathers the camera's items
 * into the shared view and brings meshes, shadows, occlusion and uniforms up to date; DrawScene
 * then relies on that state. The passes are reused from camera to camera, so one view must be
 * finished before the next is prepared. Depth, culling and blending are global OpenGL state, which
 * makes the order of the calls matter.
 */
using Raylib_cs;
using Talmora.Engine.Rendering;
using Color = Talmora.Engine.Color;

namespace Talmora.Desktop.Rendering;

/// <summary>Draws what one camera sees, pass by pass.</summary>
internal sealed class ViewRenderer : IDisposable
{
    /// <summary>The hands have this nearest share of the depth buffer to themselves, so nothing gets in front of them.</summary>
    private const float HandsDepth = 0.05f;

    /// <summary>
    /// Hands are projected with this near plane whatever the camera's own is, so their depths
    /// cannot be compared with the world's; the split depth range keeps the two apart.
    /// </summary>
    private const float HandsNearClip = 0.02f;

    private readonly CameraView _view = new();
    private readonly MeshStore _meshes = new();
    private readonly ScreenCover _cover = new();
    private readonly ViewUniforms _uniforms = new();
    private readonly EffectPass _effects = new();
    private readonly SilhouettePainter _silhouettes;
    private readonly ShadowMap _shadows;
    private readonly SurfacePass _surfaces;
    private readonly OcclusionPass _occlusion;
    private readonly SkyPass _sky;
    private readonly OutlinePass _outlines;
    private readonly PostPass _post;
    /// <summary>
    /// Starts with no registry, so the first view counts as a change; later views of the same
    /// revision do not.
    /// </summary>
    private (MeshRegistry? Meshes, int Revision) _seen;

    public ViewRenderer()
    {
        // Passes are handed their helpers here, so each helper must be made before the passes that
        // take it.
        _silhouettes = new SilhouettePainter(_meshes);
        _shadows = new ShadowMap(_silhouettes);
        _occlusion = new OcclusionPass(_meshes);
        _surfaces = new SurfacePass(_meshes, _shadows);
        _sky = new SkyPass();
        _outlines = new OutlinePass(_silhouettes, _cover);
        _post = new PostPass(_cover);
    }

    /// <summary>Draws a camera's view for the UI to show, with no highlights and no post-processing.</summary>
    public void DrawPicture(RenderWorld world, Camera camera, Surface picture)
    {
        // Without a volume the uniforms get an exposure of 1 and no vignette.
        Prepare(world, camera, null, picture);
        picture.Bind();
        DrawScene(null);
    }

    public void DrawMain(RenderWorld world, Camera camera, Surface picture, Action? drawInWorld)
    {
        Prepare(world, camera, world.Volume, picture);
        // The mask takes the same projection as the world in DrawScene, so that the outlines fall
        // on the objects' edges.
        _outlines.DrawMask(_view, Projection.Of(camera, camera.NearClip), picture);
        _post.Begin(picture, world.Volume);
        DrawScene(drawInWorld);
        _outlines.DrawLines();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        _post.End(picture);
    }

    public void Dispose()
    {
        // Users go before what they were given: outlines and shadows before the silhouettes, and
        // the meshes last.
        IDisposable[] resources = [_post, _outlines, _sky, _surfaces, _shadows, _silhouettes, _effects, _uniforms, _cover, _meshes];
        Array.ForEach(resources, resource => resource.Dispose());
    }

    private void Prepare(RenderWorld world, Camera camera, PostProcessVolume? volume, Surface picture)
    {
        _view.Collect(camera);
        var haveBatchesChanged = _seen != (world.Meshes, world.Meshes.Revision);
        _seen = (world.Meshes, world.Meshes.Revision);
        _meshes.Tidy(world.Meshes, haveBatchesChanged);

        // The previous view ended with depth writes off and blending on.
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        Gl.SetDepthRange(0, 1);
        _shadows.Update(world, _view, haveBatchesChanged);

        // A software driver fills the shadow map on its other cores while this one draws the occlusion map; the first
        // surface to look the shadows up would otherwise wait for it.
        if (!RenderSettings.Current.HasGpu)
            Gl.Flush();
        _occlusion.Update(_view, (picture.Width, picture.Height));
        // Reads the shadow map's matrix and texel size, so it has to follow the shadows' update.
        _uniforms.Set(camera, world.Lighting, volume, _shadows, picture.Size);
        _surfaces.ShadowsBlendWithin = _shadows.BlendsWithin(camera, picture.Height);
        // The height that a pixel covers one metre from the eye: a half view of 1 over 1000 pixels
        // gives 2 * 1 / 1000 = 0.002.
        _surfaces.PixelSpan = camera.IsOrthographic || RenderSettings.Current.HasGpu ? 0 : 2 * camera.HalfViewAt(1).Y / picture.Height;
    }

    /// <summary>Solid things go first and the sky after them, so that few pixels are shaded twice.</summary>
    private void DrawScene(Action? drawInWorld)
    {
        var camera = _view.Camera;
        var (toClip, handsToClip) = (Projection.Of(camera, camera.NearClip), Projection.Of(camera, HandsNearClip));
        Clear(camera.Background);
        Gl.SetDepthRange(0, HandsDepth);
        _surfaces.DrawSolid(_view.Hands, _view, handsToClip);
        Gl.SetDepthRange(HandsDepth, 1);
        _surfaces.DrawSolid(_view.World, _view, toClip, _occlusion.Map);

        // From here on things are still hidden by solid surfaces but leave no depth, so
        // see-through ones do not cut each other out.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        if (camera.Background is null)
            _sky.Draw(camera, RenderWorld.Current.Lighting);

        Rlgl.EnableColorBlend();
        DrawSeeThrough(_view.World, toClip);
        if (drawInWorld is not null)
            DrawWithRaylib(drawInWorld, toClip);
        Gl.SetDepthRange(0, HandsDepth);
        DrawSeeThrough(_view.Hands, handsToClip);
        Gl.SetDepthRange(HandsDepth, 1);
    }

    private void DrawSeeThrough(DrawGroup group, in Matrix4x4 toClip)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        _surfaces.DrawBlended(group, _view, toClip);
        _effects.Draw(group, _view.Camera, toClip);
        Rlgl.DisableBackfaceCulling();
    }

    private static void Clear(Color? background)
    {
        // Blending expects premultiplied colours, so a red of 1 at an alpha of 0.5 is cleared to
        // 0.5. With no background the colour is left alone, as the sky is drawn later. OpenGL
        // clears depth only while depth writes are on, which Prepare sees to.
        if (background is { } color)
            Rlgl.ClearColor(Premultiplied(color.R), Premultiplied(color.G), Premultiplied(color.B), Color.ToByte(color.A));
        Gl.Clear(background is null ? Gl.DepthBits : Gl.DepthBits | Gl.ColorBits);

        byte Premultiplied(float channel) => Color.ToByte(channel * color.A);
    }

    private static void DrawWithRaylib(Action draw, in Matrix4x4 toClip)
    {
        var (projection, modelView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        // Raylib keeps its matrices transposed from those of System.Numerics. This one already
        // leads from world to clip space, hence the identity beside it.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(toClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        draw();
        // Raylib collects its shapes in a batch, which must be flushed before the old matrices
        // return.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }
}
