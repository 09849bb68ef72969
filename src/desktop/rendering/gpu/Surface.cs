using Raylib_cs;

namespace Talmora.Desktop.Rendering;

/// <summary>Somewhere to draw: a framebuffer, whoever owns it, and its size in pixels.</summary>
internal readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public PixelArea Area => new(0, 0, Width, Height);
    public Vector2 Size => new(Width, Height);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }
}
