/*
 * Chooses the column count from the container's capacity and shows or hides the listed extra cells
 * to match.
 */
using Talmora.Engine.UI;

namespace Talmora.UI;

/// <summary>Widens the container's grid for a large container.</summary>
public sealed class StorageContainerColumnAdapter : Component
{
    [Authored] internal int defaultStorageCapacity = 20;
    [Authored] internal int defaultColumnCount = 5;
    [Authored] internal int maxColumnCount = 6;
    [Authored] internal GridLayout _storageGridLauoyt = null!;
    [Authored] internal List<UIInventorySlot> _redundantStorageSlots = [];

    public void Set(int storageCapacity)
    {
        // Strictly greater: with the defaults given here, 20 keeps five columns and 21 gives six
        // and shows the extra cells.
        var isLarge = storageCapacity > defaultStorageCapacity;
        _storageGridLauoyt.ConstraintCount = isLarge ? maxColumnCount : defaultColumnCount;
        _redundantStorageSlots.ForEach(cell => cell.SceneObject.SetActive(isLarge));
    }
}
