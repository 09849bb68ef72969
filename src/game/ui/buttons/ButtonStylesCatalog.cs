namespace Korvane.Common.UI;

public sealed class ButtonStylesCatalog : DataAsset
{
    [Authored] internal ButtonStyleDefinition[] _styles = [];

    /// <exception cref="InvalidOperationException">The style is missing, or comes twice.</exception>
    public ButtonStyleDefinition GetButtonStyle(UIButton.ButtonStyle style) => _styles.Single(definition => definition.Key == style);
}
