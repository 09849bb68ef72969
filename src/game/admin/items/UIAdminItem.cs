/*
 * Shows one survival item's sprite, amount and selection marker, and reports presses to its owner.
 * A press flips IsSelected and raises SelectionChangedEvent; an owner that handles the event
 * changes other entries through SetSelectedWithoutNotify, which raises nothing.
 */
using System.Globalization;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.UILists;

namespace Talmora.UI;

/// <summary>One item of the give-item panel: its icon, the amount held and whether it is chosen.</summary>
public sealed class UIAdminItem : Component, IObservableListItemView
{
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _amountLabel = null!;
    [Authored] internal SceneObject _selectionMarker = null!;

    public event Action<UIAdminItem>? SelectionChangedEvent;

    public bool IsSelected { get; private set; }
    public SurvivalItemDescriptor? ItemDescriptor { get; private set; }

    public void Set(SurvivalItemDescriptor descriptor, int? amount)
    {
        ItemDescriptor = descriptor;
        _icon.Sprite = descriptor.Sprite;
        SetAmount(amount);
    }

    public void SetAmount(int? amount)
    {
        // Null hides the label and leaves its old text in place, while any number, 0 included, is
        // shown.
        _amountLabel.SceneObject.SetActive(amount is not null);
        if (amount is { } shown)
            _amountLabel.Text = shown.ToString(CultureInfo.InvariantCulture);
    }

    public void SetSelected(bool selected)
    {
        // The state changes before the event, so a listener that reads IsSelected sees the new
        // value.
        SetSelectedWithoutNotify(selected);
        SelectionChangedEvent?.Invoke(this);
    }

    public void SetSelectedWithoutNotify(bool selected)
    {
        IsSelected = selected;
        _selectionMarker.SetActive(selected);
    }

    public void OnPressedEvent() => SetSelected(!IsSelected);

    public void Reset() => ItemDescriptor = null;
}
