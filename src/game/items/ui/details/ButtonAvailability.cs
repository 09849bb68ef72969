using Korvane.Common.UI;
using static Korvane.Common.UI.UIButton;

namespace Talmora.UI;

internal static class ButtonAvailability
{
    /// <summary>A button has its colour only while it can be pressed.</summary>
    public static void SetAvailable(this UIButton button, bool isAvailable, ButtonStyle style, ButtonStyle otherwise = ButtonStyle.Black)
    {
        button.Interactable = isAvailable;
        button.SetStyle(isAvailable ? style : otherwise);
    }
}
