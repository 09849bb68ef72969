using Raylib_cs;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>The costly effects, for which the world is drawn off screen first: smooth edges, bloom and lens distortion.</summary>
internal sealed class PostPass(ScreenCover cover) : IDisposable
{
    /// <summary>The glow is worked out at this fraction of the picture's width and height.</summary>
    private const int GlowScale = 4;

    /// <summary>The step of the last, widest blur, as a share of the picture's height.</summary>
    private const float WidestBlur = 1 / 90f;

    private readonly RenderTarget _samples = new(TargetKind.Multisampled);
    private readonly RenderTarget _scene = new(TargetKind.Deep);
    private readonly RenderTarget _glow = new(TargetKind.Flat);
    private readonly RenderTarget _halfBlurred = new(TargetKind.Flat);
    private readonly ShaderProgram _bright = new("screen", "BRIGHT");
    private readonly ShaderProgram _blur = new("screen", "BLUR");
    private readonly ShaderProgram _compose = new("screen", "COMPOSE");
    private Bloom? _bloom;
    private float _distortion;
    private bool _isSmooth;

    private bool IsNeeded => _isSmooth || _bloom is not null || _distortion != 0;

    /// <summary>Binds what the world is to be drawn into: the picture itself when no effect is on.</summary>
    public void Begin(Surface picture, PostProcessVolume? volume)
    {
        _isSmooth = RenderSettings.Current.SmoothsEdges;
        _bloom = volume?.Bloom is { IsActive: true } bloom ? bloom : null;
        _distortion = volume?.LensDistortion is { IsActive: true } lens ? lens.Intensity : 0;
        if (IsNeeded)
            (_isSmooth ? _samples : _scene).Bind(picture.Width, picture.Height);
        else
            picture.Bind();
    }

    /// <summary>Expects blending and the depth test to be off. Leaves the picture bound.</summary>
    public void End(Surface picture)
    {
        if (!IsNeeded)
            return;

        if (_isSmooth)
            Gl.Copy(_samples.Surface.Framebuffer, _scene.Bind(picture.Width, picture.Height).Framebuffer, picture.Area, Gl.ColorBits);
        if (_bloom is not null)
            MakeGlow(picture, _bloom);

        picture.Bind();
        _compose.Use();
        _compose.SetTexture("glow", _bloom is null ? Rlgl.GetTextureIdDefault() : _glow.Texture, slot: 1);
        Cover(_compose, _scene, new Vector2(_bloom?.Intensity ?? 0, _distortion));
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[_samples, _scene, _glow, _halfBlurred, _bright, _blur, _compose])
            resource.Dispose();
    }

    private void MakeGlow(Surface picture, Bloom bloom)
    {
        var (width, height) = (picture.Width / GlowScale + 1, picture.Height / GlowScale + 1);
        _glow.Bind(width, height);
        Cover(_bright, _scene, new Vector2(bloom.Threshold));
        foreach (var share in (ReadOnlySpan<float>)[WidestBlur / 3, WidestBlur])
        {
            _halfBlurred.Bind(width, height);
            Cover(_blur, _glow, new Vector2(share * height / width, 0));
            _glow.Bind(width, height);
            Cover(_blur, _halfBlurred, new Vector2(0, share));
        }
    }

    private void Cover(ShaderProgram program, RenderTarget source, Vector2 settings)
    {
        program.Use();
        program.SetTexture("source", source.Texture);
        program.Set("settings", settings.AsVector4());
        cover.Draw();
    }
}
