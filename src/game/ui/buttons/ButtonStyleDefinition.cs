/*
 * Pairs a button style with its background and colours; ButtonStylesCatalog finds it by Key and
 * needs exactly one definition for each style requested.
 */
using Talmora.Engine.UI;

namespace Korvane.Common.UI;

public sealed class ButtonStyleDefinition
{
    [Authored] internal UIButton.ButtonStyle _key = default;
    [Authored] internal Sprite _background = null!;
    [Authored] internal Color _textColor = Color.White;
    [Authored] internal Color _iconColor = Color.White;

    public UIButton.ButtonStyle Key => _key;
    public Sprite Background => _background;
    public Color TextColor => _textColor;
    public Color IconColor => _iconColor;
}
