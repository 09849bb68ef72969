using Korvane.Interactables.Core;

namespace Talmora.Interactables;

/// <summary>Furniture whose shelves open one at a time, touch by touch, and then all close.</summary>
public sealed class Storage : Interactable
{
    [Authored] internal List<Shelf> shelves = [];

    private int currentShelve;

    public void Touch(Transform interactor)
    {
        foreach (var (index, shelf) in shelves.Index())
            shelf.IsOpen = index == currentShelve;
        currentShelve = (currentShelve + 1) % (shelves.Count + 1);
    }
}
