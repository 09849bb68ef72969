using Talmora.Engine.UI;

namespace Tools;

/// <summary>A grid whose cells fill its rectangle, in as many columns and rows as its children and its shape call for.</summary>
public sealed class FlexibleGridLayout : GridLayout
{
    /// <summary>Width over height below which rows are filled up first.</summary>
    private const float TallAspect = 0.7f;

    /// <summary>The most columns.</summary>
    [Authored] public int ColumnCount { get; set => Change(ref field, Math.Max(1, value)); } = 3;

    /// <summary>The most rows. Children for which there is no cell overflow the rectangle.</summary>
    [Authored] public int RowCount { get; set => Change(ref field, Math.Max(1, value)); } = 2;

    public override void Arrange(Axis axis)
    {
        if (Members.Count > 0)
            FitCells(Members.Count);
        base.Arrange(axis);
    }

    private void FitCells(int count)
    {
        var (columns, rows) = ShapeFor(count);
        (Constraint, ConstraintCount) = StartAxis == Axis.Vertical
            ? (GridConstraint.FixedRowCount, rows)
            : (GridConstraint.FixedColumnCount, columns);
        CellSize = (Room + Spacing) / new Vector2(columns, rows) - Spacing;
    }

    private (int Columns, int Rows) ShapeFor(int count)
    {
        var columns = Math.Min(ColumnCount, count);
        var rows = Math.Min(RowCount, LinesOf(columns));
        if (RectTransform.Size.X >= TallAspect * RectTransform.Size.Y || rows == RowCount)
            return (columns, rows);

        rows = Math.Min(RowCount, count);
        return (LinesOf(rows), rows);

        int LinesOf(int length) => (count + length - 1) / length;
    }
}
