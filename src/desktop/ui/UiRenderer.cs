using Raylib_cs;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Color = Talmora.Engine.Color;

namespace Talmora.Desktop.UI;

/// <summary>Draws the UI's quads. Textures and colours are premultiplied, so that filtering leaves no dark fringes.</summary>
internal sealed class UiRenderer(ContentFiles files, Func<CameraPicture, uint?> textureOfPicture) : IDisposable
{
    private readonly BrushTextures _textures = new(files, new TextureDevice());
    private DrawList _list = new();

    public bool HasWorldQuads => !_list.World.IsEmpty;

    public void BeginFrame(DrawList list)
    {
        _list = list;
        _textures.BeginFrame();
    }

    /// <summary>Draws the canvases that stand in the world, while Raylib is set to a camera's view.</summary>
    public void DrawWorld()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref readonly var quad in _list.World)
            Draw(quad, scale: Vector3.One, offset: Vector3.Zero);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Draws over a target of the given size whose 2D drawing counts pixels from the top left.</summary>
    public void DrawScreen(Vector2 size)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rect? clip = null;
        foreach (ref readonly var quad in _list.Screen)
        {
            if (quad.Clip != clip)
                SetClip(clip = quad.Clip);
            Draw(quad, scale: new Vector3(1, -1, 0), offset: new Vector3(0, size.Y, 0));
        }

        SetClip(null);
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose() => _textures.Dispose();

    private static void SetClip(Rect? clip)
    {
        Rlgl.DrawRenderBatchActive();
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Null for a picture that no camera draws into.</summary>
    private TextureRegion? RegionOf(in Brush brush)
    {
        if (brush.Picture is not { } picture)
            return _textures.RegionOf(brush);

        // A camera's picture is stored bottom row first.
        return textureOfPicture(picture) is { } texture ? new TextureRegion(texture, new Vector2(0, 1), new Vector2(1, -1)) : null;
    }

    private void Draw(in Quad quad, Vector3 scale, Vector3 offset)
    {
        if (RegionOf(quad.Brush) is not { } region)
            return;

        var color = quad.Color.Shaded(Maths.Clamp01(quad.Color.A));
        Rlgl.SetTexture(region.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
        foreach (var corner in (ReadOnlySpan<QuadCorner>)[quad.A, quad.B, quad.C, quad.D])
        {
            var (uv, position) = (region.Map(corner.Uv), corner.Position * scale + offset);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex3f(position.X, position.Y, position.Z);
        }

        Rlgl.End();
    }
}
