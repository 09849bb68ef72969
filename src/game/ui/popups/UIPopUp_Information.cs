/*
 * Wires the button once, on creation, while Set only changes the texts and returns the popup for
 * further calls.
 */
namespace Korvane.Common.UI;

/// <summary>A popup whose button only closes it.</summary>
public sealed class UIPopUp_Information : UIPopUp
{
    public UIPopUp_Information Set(string title, string description)
    {
        SetTexts(title, description);
        return this;
    }

    protected override void OnCreated()
    {
        button.SetClickAction(OnClose);
        button.SetStyle(UIButton.ButtonStyle.Orange);
    }
}
