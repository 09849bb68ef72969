/*
 * Holds whether a shelf is open and calls the subclass's Open or Close only when that changes, so
 * setting the same value again replays nothing.
 */
using Tools;

namespace Talmora.Interactables;

/// <summary>A drawer or a flap of a <see cref="Storage"/>.</summary>
public abstract class Shelf : Component
{
    private readonly Observable<bool> isOpen = new();

    public bool IsOpen
    {
        get => isOpen.Value;
        set
        {
            if (value == IsOpen)
                return;

            // Stored first, so Open and Close already see the new value.
            isOpen.Value = value;
            if (value)
                Open();
            else
                Close();
        }
    }

    protected abstract void Open();

    protected abstract void Close();
}
