/*
 * Marks highlighted meshes in an off-screen mask, then covers the screen with a shader that reads
 * it. DrawMask must run first, as it sets the area that DrawLines reuses, and it leaves the mask
 * bound, so the caller binds the target before DrawLines.
 */
using Raylib_cs;
using Talmora.Engine.Rendering;

namespace Talmora.Desktop.Rendering;

/// <summary>Draws the highlighted meshes into a mask, and later a line along the mask's edge.</summary>
internal sealed class OutlinePass(SilhouettePainter painter, ScreenCover cover) : IDisposable
{
    /// <summary>As a share of the picture's height.</summary>
    private const float LineWidth = 1 / 320f;

    private readonly RenderTarget _mask = new(TargetKind.Flat);
    private readonly ShaderProgram _program = new("screen", "OUTLINE");
    private PixelArea _area;

    public void DrawMask(CameraView view, in Matrix4x4 toClip, Surface picture)
    {
        _area = default;
        foreach (var (renderer, _) in view.Outlined)
            _area = _area.Including(PixelArea.Covering(renderer.Bounds, toClip, picture.Area));
        if (_area.IsEmpty)
            return;

        // The cast rounds down, so two pixels are added: a height of 1080 gives 3.375, then 3,
        // then 5.
        var reach = (int)(LineWidth * picture.Height) + 2;
        _area = _area.Grown(reach);
        _mask.Bind(picture.Width, picture.Height);
        // Cleared one reach wider than the lines are drawn, so look-ups past their area find no
        // leftovers of earlier masks.
        _area.Grown(reach).Scissor();
        Rlgl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBits);
        Rlgl.DisableScissorTest();
        Rlgl.DisableBackfaceCulling();
        painter.Begin();
        foreach (var (renderer, color) in view.Outlined)
        {
            painter.SetColor(color.Shaded(color.A));
            painter.Draw(renderer, toClip);
        }
    }

    public void DrawLines()
    {
        if (_area.IsEmpty)
            return;

        _program.Use();
        _program.SetTexture("source", _mask.Texture);
        // The line's width in pixels, divided by each side to give texture coordinates.
        _program.Set("settings", (new Vector2(LineWidth * _mask.Surface.Height) / _mask.Surface.Size).AsVector4());
        _area.Scissor();
        cover.Draw();
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        _mask.Dispose();
        _program.Dispose();
    }
}
