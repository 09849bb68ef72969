using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The round label on a card's corner: a word and a figure.</summary>
public sealed class UISticker : RectComponent
{
    public enum State
    {
        Orange,
        Blue,
    }

    [Authored] internal Label _stickerText = null!;
    [Authored] internal Label _stickerValueText = null!;

    /// <summary>Every sticker of the game looks the same, so the state changes nothing on screen.</summary>
    public void Set(string text, string valueText, State state)
    {
        _stickerText.Text = text;
        _stickerValueText.Text = valueText;
    }
}
