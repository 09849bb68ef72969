using Raylib_cs;

namespace Talmora.Desktop.Rendering;

internal enum TargetKind
{
    /// <summary>A colour texture.</summary>
    Flat,

    /// <summary>A colour texture and a depth buffer.</summary>
    Deep,

    /// <summary>Colour and depth with several samples to a pixel, and no texture.</summary>
    Multisampled,

    /// <summary>A depth texture.</summary>
    Shadow,
}

/// <summary>A framebuffer off screen. It takes no memory until it is first given a size.</summary>
internal sealed class RenderTarget(TargetKind kind) : IDisposable
{
    private const int Samples = 4;

    private readonly List<uint> _renderbuffers = [];

    public Surface Surface { get; private set; }
    public uint Texture { get; private set; }

    /// <summary>Binds it for drawing. What it holds is lost when the size is a new one.</summary>
    public Surface Bind(int width, int height)
    {
        if ((width, height) != (Surface.Width, Surface.Height))
            Allocate(width, height);
        Surface.Bind();
        return Surface;
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(Surface.Framebuffer);
        Rlgl.UnloadTexture(Texture);
        _renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        _renderbuffers.Clear();
        (Surface, Texture) = (default, 0);
    }

    private unsafe void Allocate(int width, int height)
    {
        Dispose();
        Surface = new Surface(Rlgl.LoadFramebuffer(), width, height);
        switch (kind)
        {
            case TargetKind.Shadow:
                AttachTexture(Gl.NewShadowTexture(width, height), FramebufferAttachType.Depth);
                Surface.Bind();
                Gl.UseNoColor();
                break;
            case TargetKind.Multisampled:
                AttachBuffer(Gl.Rgba8, Samples, FramebufferAttachType.ColorChannel0);
                AttachBuffer(Gl.Depth24, Samples, FramebufferAttachType.Depth);
                break;
            default:
                var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
                AttachTexture(texture, FramebufferAttachType.ColorChannel0);
                Gl.SetSampling(Texture, Rlgl.TEXTURE_WRAP_CLAMP);
                if (kind == TargetKind.Deep)
                    AttachBuffer(Gl.Depth24, samples: 0, FramebufferAttachType.Depth);
                break;
        }
    }

    private void AttachTexture(uint texture, FramebufferAttachType place) =>
        Rlgl.FramebufferAttach(Surface.Framebuffer, Texture = texture, place, FramebufferAttachTextureType.Texture2D, 0);

    private void AttachBuffer(uint format, int samples, FramebufferAttachType place)
    {
        _renderbuffers.Add(Gl.NewRenderbuffer(format, Surface.Width, Surface.Height, samples));
        Rlgl.FramebufferAttach(Surface.Framebuffer, _renderbuffers[^1], place, FramebufferAttachTextureType.Renderbuffer, 0);
    }
}
