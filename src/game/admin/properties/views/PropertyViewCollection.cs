/*
 * Picks a blueprint by the property's concrete type, instantiates it under the parent and sets the
 * property as its target before handing the view out.
 */
namespace Template.ObservableProperties.Views;

/// <summary>Makes the right view for a property.</summary>
public sealed class PropertyViewCollection : DataAsset
{
    [Authored] internal Blueprint<FloatFieldPropertyView> _floatField = null!;
    [Authored] internal Blueprint<FloatSliderPropertyView> _floatSlider = null!;
    [Authored] internal Blueprint<IntFieldPropertyView> _intField = null!;
    [Authored] internal Blueprint<StringFieldPropertyView> _stringField = null!;
    [Authored] internal Blueprint<TogglePropertyView> _toggle = null!;

    /// <summary>
    /// A type without a case, such as PropertyEnum, throws before anything is instantiated. A new
    /// kind of property needs its own blueprint field and a case here.
    /// </summary>
    public IPropertyView InstantiateViewForProperty(IProperty property, Transform parent) => property switch
    {
        PropertyFloat number => Targeted(_floatField.Instantiate(parent), number),
        PropertyInt number => Targeted(_intField.Instantiate(parent), number),
        PropertyString text => Targeted(_stringField.Instantiate(parent), text),
        PropertyBool flag => Targeted(_toggle.Instantiate(parent), flag),
        _ => throw new InvalidOperationException($"Property view not registered for {property.GetType().Name}"),
    };

    /// <summary>
    /// Both type arguments are inferred from the view's base class, so pairing a view with the
    /// wrong kind of property does not compile.
    /// </summary>
    private static IPropertyView Targeted<TProperty, TValue>(PropertyViewBase<TProperty, TValue> view, TProperty property)
        where TProperty : PropertyBase<TValue>
    {
        view.SetTarget(property, subscribeToTargetValueChanges: true);
        return view;
    }
}
