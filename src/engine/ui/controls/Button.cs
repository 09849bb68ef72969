namespace Talmora.Engine.UI;

public class Button : Control, IPointerClickListener
{
    public AuthoredEvent Clicked { get; } = new();

    /// <summary>Does what a click does: nothing unless the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable)
            Clicked.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Click();
}
