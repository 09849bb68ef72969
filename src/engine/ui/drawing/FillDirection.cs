namespace Talmora.Engine.UI;

/// <summary>The way in which a partly filled image grows. The turning ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
