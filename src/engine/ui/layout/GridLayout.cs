/*
 * Turns the room and the constraint into columns and rows in Shape, from which Arrange finds each
 * member's cell by its index and MeasureMembers the wanted size. Both read Members, which
 * LayoutGroup.Measure fills, so measuring has to come before arranging.
 */
namespace Talmora.Engine.UI;

/// <summary>Puts its children in equal cells, starting at the top left.</summary>
public class GridLayout : LayoutGroup
{
    /// <summary>Keeps rounding from costing a line its last cell.</summary>
    private const float Slack = 0.01f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Horizontal fills row by row, vertical column by column.</summary>
    public Axis StartAxis { get; set => Change(ref field, value); }

    public GridConstraint Constraint { get; set => Change(ref field, value); }
    public int ConstraintCount { get; set => Change(ref field, Math.Max(1, value)); } = 2;

    private Vector2 Pitch => CellSize + Spacing;

    // Both axes every time: a height that is settled late can change the number of columns.
    public override void Arrange(Axis axis)
    {
        var (columns, rows) = Shape();
        var unused = Room - Extent(columns, rows);
        for (var i = 0; i < Members.Count; i++)
        {
            var (column, row) = StartAxis == Axis.Horizontal ? (i % columns, i / columns) : (i / rows, i % rows);
            Place(Members[i], Axis.Horizontal, AlignedStart(Axis.Horizontal, unused.X) + column * Pitch.X, CellSize.X);
            Place(Members[i], Axis.Vertical, AlignedStart(Axis.Vertical, unused.Y) + row * Pitch.Y, CellSize.Y);
        }
    }

    protected override LayoutSize MeasureMembers(Axis axis)
    {
        if (Members.Count == 0)
            return default;

        var (columns, rows) = Shape();
        var size = Extent(columns, rows).Along(axis);
        // A flexible grid can wrap until one cell is left along its start axis, so that cell is
        // its minimum there.
        var canWrap = Constraint == GridConstraint.Flexible && axis == StartAxis;
        return new LayoutSize(canWrap ? CellSize.Along(axis) : size, size);
    }

    /// <summary>
    /// Spacing lies only between cells: three columns of 100 with spacing 10 take 3 * 110 - 10 =
    /// 320.
    /// </summary>
    private Vector2 Extent(int columns, int rows) => new Vector2(columns, rows) * Pitch - Spacing;

    private (int Columns, int Rows) Shape()
    {
        // The added spacing makes up for the gap that the last cell lacks: room for 320 gives (320
        // + 10) / 110 = 3 cells.
        var (lineAxis, limit) = Constraint switch
        {
            GridConstraint.FixedColumnCount => (Axis.Horizontal, ConstraintCount),
            GridConstraint.FixedRowCount => (Axis.Vertical, ConstraintCount),
            _ => (StartAxis, (int)(((Room + Spacing).Along(StartAxis) + Slack) / Pitch.Along(StartAxis))),
        };
        // At least one per line, or the next line would divide by zero. The lines are rounded up:
        // 7 members at 3 per line need 3.
        var perLine = Math.Max(1, Math.Min(limit, Members.Count));
        var lines = (Members.Count + perLine - 1) / perLine;
        return lineAxis == Axis.Horizontal ? (perLine, lines) : (lines, perLine);
    }
}
