using Raylib_cs;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>Draws the world as its cameras see it. Make it once the window is open, and dispose of it before that closes.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly ViewRenderer _views = new();
    private readonly Dictionary<CameraPicture, RenderTarget> _pictures = [];
    private readonly bool _hasGpu = !SoftwareDrivers.Any(name => Gl.RendererName.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Fills the bound target, which has the given size in pixels, and leaves it ready for 2D drawing.</summary>
    /// <param name="drawInWorld">Draws with Raylib in world space, as the main camera sees it, testing depth but not writing it.</param>
    public void Draw(GameHost host, int width, int height, Action? drawInWorld = null)
    {
        Rlgl.DrawRenderBatchActive();
        var screen = new Surface(Rlgl.GetActiveFramebuffer(), width, height);
        var world = host.Local<RenderWorld>();
        host.Local<RenderSettings>().HasGpu = _hasGpu;

        DrawPictures(world);
        if (Camera.Main is { } camera)
        {
            _views.DrawMain(world, camera, screen, drawInWorld);
        }
        else
        {
            screen.Bind();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }

        RestoreRaylibState();
    }

    /// <summary>The texture that a camera is drawing a picture into, bottom row first; nothing when none is.</summary>
    public uint? TextureOf(CameraPicture picture) => _pictures.GetValueOrDefault(picture)?.Texture;

    public void Dispose()
    {
        _views.Dispose();
        foreach (var target in _pictures.Values)
            target.Dispose();
    }

    private void DrawPictures(RenderWorld world)
    {
        foreach (var (picture, target) in _pictures)
        {
            if (!IsDrawnInto(picture, world) && _pictures.Remove(picture))
                target.Dispose();
        }

        foreach (var camera in world.Cameras)
        {
            if (camera.Target is not { } picture)
                continue;

            if (!_pictures.TryGetValue(picture, out var target))
                _pictures[picture] = target = new RenderTarget(TargetKind.Deep);
            _views.DrawPicture(world, camera, target.Bind(picture.Width, picture.Height));
        }
    }

    private static bool IsDrawnInto(CameraPicture picture, RenderWorld world)
    {
        foreach (var camera in world.Cameras)
        {
            if (camera.Target == picture)
                return true;
        }

        return false;
    }

    private static void RestoreRaylibState()
    {
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Gl.ShowFaces(front: true, back: false);
        Gl.SetDepthRange(0, 1);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }
}
