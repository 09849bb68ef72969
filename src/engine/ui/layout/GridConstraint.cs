namespace Talmora.Engine.UI;

public enum GridConstraint
{
    /// <summary>A line holds as many cells as fit.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
