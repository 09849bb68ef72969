/*
 * Adds a caption and an icon to the base view, both taken from the property's hints each time a
 * target is set.
 */
using Talmora.Engine.UI;

namespace Template.ObservableProperties.Views;

/// <summary>A view that also shows its property's name and icon.</summary>
public abstract class PropertyView<TProperty, TValue> : PropertyViewBase<TProperty, TValue> where TProperty : PropertyBase<TValue>
{
    [Authored] internal Label? _label;
    [Authored] internal Image? _image;

    public override void SetTarget(TProperty property, bool subscribeToTargetValueChanges)
    {
        base.SetTarget(property, subscribeToTargetValueChanges);
        _label?.Text = property.Hint<NamePropertyViewData>()?.PropertyName ?? property.Key;
        // Without an icon hint the image keeps the sprite it had.
        if (property.Hint<SpritePropertyViewData>() is { } icon)
            _image?.Sprite = icon.Sprite;
    }
}
