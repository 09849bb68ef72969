/*
 * Keeps a label in step with a bar. Write listens from creation to destruction, so value events
 * reach the label even while this component is disabled, and enabling it writes the current value
 * once more.
 */
using System.Globalization;
using Talmora.Engine.UI;

namespace Template.UIValueBars;

/// <summary>Writes a bar's value on a label.</summary>
public sealed class UIValueBarText : Component
{
    [Authored] internal UIValueBar _uiValueBar = null!;
    [Authored] internal Label _valueText = null!;

    [Authored] public Formatting Formatting { get; set; }
    [Authored] public string FormatString { get; set; } = "0.0";

    protected override void OnCreated() => _uiValueBar.ValueChangedEvent += Write;

    protected override void OnEnabled() => Write(_uiValueBar, _uiValueBar.Value);

    protected override void OnDestroyed() => _uiValueBar.ValueChangedEvent -= Write;

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// For 2.5 the floor and the rounding both give 2, since MathF.Round takes a half to the even
    /// neighbour, and the ceiling gives 3.
    /// </summary>
    private void Write(UIValueBar bar, float value) => _valueText.Text = Formatting switch
    {
        Formatting.FloorToInt => Whole(MathF.Floor(value)),
        Formatting.RoundToInt => Whole(MathF.Round(value)),
        Formatting.CeilToInt => Whole(MathF.Ceiling(value)),
        _ => value.ToString(FormatString, CultureInfo.InvariantCulture),
    };
}
