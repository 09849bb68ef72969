using Raylib_cs;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>Draws the world as its cameras see it. Make it once the window is open, and dispose of it before that closes.</summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly Dictionary<CameraPicture, RenderTexture2D> _pictures = [];

    /// <summary>Fills the bound target, which has the given size in pixels, and leaves it ready for 2D drawing.</summary>
    public void Draw(GameHost host, int width, int height)
    {
        var color = Camera.Main is { } camera ? camera.Background ?? host.Local<RenderWorld>().Lighting.FogColor : default;
        Raylib.ClearBackground(new Raylib_cs.Color(color.R, color.G, color.B, 1));
    }

    /// <summary>What a camera last drew into a picture, bottom row first; nothing before it has drawn.</summary>
    public Texture2D? TextureOf(CameraPicture picture) => _pictures.TryGetValue(picture, out var target) ? target.Texture : null;

    public void Dispose()
    {
        foreach (var target in _pictures.Values)
            Raylib.UnloadRenderTexture(target);
    }
}
