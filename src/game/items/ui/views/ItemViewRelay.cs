/*
 * Connects item tiles to five callbacks given by their holder, so that a holder wires and unwires
 * a tile in one call. Attach is called once for a new tile; Discard ends its life by deselecting,
 * detaching and destroying it.
 */
using Talmora.Engine.UI;
using Template.DragSlots;

namespace Talmora.UI;

/// <summary>Passes on what the player does with item tiles to whatever holds them.</summary>
internal sealed class ItemViewRelay(
    Action<UIInventoryItem, bool> selectionChanged,
    Action<UIInventoryItem> longTap,
    Action<UIInventoryItem> dragStarted,
    Action<UIInventoryItem> dragFinished,
    Action<UIInventoryItem> pointerUp)
{
    public void Attach(UIInventoryItem view)
    {
        view.SelectionChangedEvent += selectionChanged;
        view.LongTapEvent += longTap;
        view.BeginDragEvent += OnBeginDrag;
        view.EndDragEvent += OnEndDrag;
        view.OnPointerUpEvent += pointerUp;
    }

    /// <summary>
    /// Removal works because Attach added these same stored delegates and named methods; a lambda
    /// written out in both places would not match.
    /// </summary>
    public void Detach(UIInventoryItem view)
    {
        view.SelectionChangedEvent -= selectionChanged;
        view.LongTapEvent -= longTap;
        view.BeginDragEvent -= OnBeginDrag;
        view.EndDragEvent -= OnEndDrag;
        view.OnPointerUpEvent -= pointerUp;
    }

    /// <summary>A selected tile reports that it is no longer selected before it goes.</summary>
    public void Discard(UIInventoryItem view)
    {
        // Deselecting must come before Detach, or the holder would not hear of it and would keep a
        // destroyed tile as its selection.
        if (view.IsSelected)
            view.SetSelected(false);
        Detach(view);
        view.SceneObject.Destroy();
    }

    private void OnBeginDrag(IDragElement view, PointerEvent pointer) => dragStarted((UIInventoryItem)view);

    private void OnEndDrag(IDragElement view, PointerEvent pointer) => dragFinished((UIInventoryItem)view);
}
