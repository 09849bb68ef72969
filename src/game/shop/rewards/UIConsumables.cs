/*
 * Shows a row of picture-and-amount elements and recycles them through a pool. A subclass empties
 * the row, then adds elements one at a time. Active elements sit in the list until the row is
 * emptied, when they go back to the pool.
 */
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>A row of goods whose elements are kept for reuse.</summary>
public abstract class UIConsumables : RectComponent
{
    [Authored] internal Blueprint<UIConsumableElement> consumablesBlueprint = null!;
    [Authored] internal RectTransform holder = null!;

    private ObjectPool<UIConsumableElement>? _elementsPool;
    private readonly List<UIConsumableElement> _activeElements = [];

    /// <summary>
    /// Built on first use, because its factory needs the authored blueprint and holder. Returned
    /// elements are only deactivated.
    /// </summary>
    public ObjectPool<UIConsumableElement> Pool => _elementsPool ??= new(
        () => consumablesBlueprint.Instantiate(holder),
        onTake: static element => element.SceneObject.SetActive(true),
        onReturn: static element => element.SceneObject.SetActive(false),
        onDiscard: static element => element.SceneObject.Destroy());

    /// <summary>The elements now shown, in order.</summary>
    public IReadOnlyList<UIConsumableElement> ActiveElements => _activeElements;

    public void ClearActiveElements()
    {
        foreach (var element in _activeElements)
            Pool.Return(element);
        // Without this, the next call would return the same elements to the pool twice.
        _activeElements.Clear();
    }

    protected void AddElement(string amount, Sprite? sprite)
    {
        var element = Pool.Take();
        // A reused element still carries its last text and picture, so both are overwritten, even
        // with a null sprite.
        element.Set(amount, sprite);
        _activeElements.Add(element);
    }
}
