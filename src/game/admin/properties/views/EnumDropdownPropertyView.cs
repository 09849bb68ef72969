/*
 * Shows an enum property as a dropdown in which an option's index is the value's place in Values.
 */
using Talmora.Engine.UI;

namespace Template.ObservableProperties.Views;

public abstract class EnumDropdownPropertyView<T> : PropertyView<PropertyEnum<T>, T> where T : struct, Enum
{
    /// <summary>
    /// Sorted by signed number: -1 comes before 0, where GetValues alone puts it last.
    /// </summary>
    private static readonly T[] Values = [.. Enum.GetValues<T>().Order()];

    [Authored] internal Dropdown _dropdown = null!;

    public override T CurrentViewValue
    {
        get => Values[_dropdown.Value];
        set => _dropdown.SetWithoutNotify(Array.IndexOf(Values, value));
    }

    public override void SetTarget(PropertyEnum<T> property, bool subscribeToTargetValueChanges)
    {
        // The options come first, because the base selects one of them.
        _dropdown.Options = Array.ConvertAll(Values, value => $"{value}");
        base.SetTarget(property, subscribeToTargetValueChanges);
    }

    protected override void OnCreated() => _dropdown.ValueChanged.AddListener(_ => OnEdited());
}
