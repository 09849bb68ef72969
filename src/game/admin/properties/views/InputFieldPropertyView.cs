/*
 * Gives text field views their edit signal: the entry is handed to OnEdited once editing has
 * ended.
 */
using Talmora.Engine.UI;

namespace Template.ObservableProperties.Views;

public abstract class InputFieldPropertyView<TProperty, TValue> : PropertyView<TProperty, TValue>
    where TProperty : PropertyBase<TValue>
{
    [Authored] internal TextField _inputField = null!;

    protected override void OnCreated() => _inputField.EditEnded.AddListener(_ => OnEdited());
}
