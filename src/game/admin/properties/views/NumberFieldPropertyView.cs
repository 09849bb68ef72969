/*
 * Converts between a field's text and a number, with the subclass choosing which notations are
 * parsed.
 */
using System.Globalization;

namespace Template.ObservableProperties.Views;

/// <summary>Reads and writes in the device's number format, and takes finite numbers only.</summary>
public abstract class NumberFieldPropertyView<TProperty, T>(NumberStyles style) : InputFieldPropertyView<TProperty, T>
    where TProperty : PropertyBase<T>
    where T : struct, INumber<T>
{
    public override T CurrentViewValue
    {
        // A float parse accepts NaN and turns 1e99 into infinity, hence the second check. TryRead
        // catches this exception type and reports its message.
        get => T.TryParse(_inputField.Text, style, CultureInfo.CurrentCulture, out var number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"\"{_inputField.Text}\" is not a number that fits");
        set => _inputField.Text = value.ToString(null, CultureInfo.CurrentCulture);
    }
}
