/*
 * Passes a given text on to the label it holds.
 */
using Talmora.Engine.UI;

namespace Korvane.Common.UI;

public sealed class UIText : Component
{
    [Authored] internal Label _text = null!;

    public void SetText(string text) => _text.Text = text;
}
