/*
 * Edits a string property, taking the text as it stands and showing null as empty.
 */
namespace Template.ObservableProperties.Views;

public sealed class StringFieldPropertyView : InputFieldPropertyView<PropertyString, string>
{
    public override string CurrentViewValue
    {
        get => _inputField.Text;
        set => _inputField.Text = value ?? "";
    }
}
