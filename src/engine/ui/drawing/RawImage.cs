using Talmora.Engine.Rendering;

namespace Talmora.Engine.UI;

/// <summary>Shows what a camera draws into a texture.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    public override void Draw(Painter painter)
    {
        if (Texture is { IsReleased: false })
            painter.Rectangle(RectTransform.Rect, Color, new Brush { Picture = Texture }, Painter.Whole);
    }
}
