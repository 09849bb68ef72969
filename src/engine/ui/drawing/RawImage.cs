using Talmora.Engine.Rendering;

namespace Talmora.Engine.UI;

/// <summary>Shows what a camera draws into a texture.</summary>
public sealed class RawImage : Graphic
{
    public CameraPicture? Texture { get; set; }

    public override void Draw(Painter painter)
    {
        if (Texture is not null)
            painter.Rectangle(RectTransform.Rect, Color, new Brush { Picture = Texture }, Painter.Whole);
    }
}
