using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>
/// The outline a tutorial highlight draws round a control: a ring round a round or square one, a rounded frame round a
/// wide one, where a ring would be pulled out into a flat oval over its neighbours.
/// </summary>
public sealed class HighlightOutline : Image
{
    /// <summary>How much wider than high a control is before the frame takes the ring's place.</summary>
    public const float WideFrom = 1.4f;

    private static readonly Sprite Ring = new("ui/ring"), Frame = new("ui/frame");

    public HighlightOutline() => (Sprite, BorderScale) = (Ring, 2.5f);

    /// <summary>The shape is picked as it is drawn, since a control's size is only known once the layout has run.</summary>
    public override void Draw(Painter painter)
    {
        Sprite = ShapeFor(RectTransform.Rect.Size);
        base.Draw(painter);
    }

    /// <summary>The ring, or for a control of this size that is wide, the frame.</summary>
    public static Sprite ShapeFor(Vector2 size) => size.X > size.Y * WideFrom ? Frame : Ring;
}
