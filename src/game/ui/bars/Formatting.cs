namespace Template.UIValueBars;

/// <summary>How a bar's value is written.</summary>
public enum Formatting
{
    FormatString,
    FloorToInt,
    RoundToInt,
    CeilToInt,
}
