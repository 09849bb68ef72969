using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>Canvases, and the rows, columns and grids that arrange what is added to them.</summary>
public static class Layouts
{
    /// <param name="order">Higher is in front.</param>
    public static RectTransform AddCanvas(this Scene scene, string name, int order = 0)
    {
        var canvas = RectTransform.Create(name);
        canvas.SceneObject.Add(new Canvas { SortingOrder = order });
        scene.Add(canvas.SceneObject);
        return canvas;
    }

    extension(RectTransform rect)
    {
        public RectTransform AddColumn(string name, float gap = Theme.Gap) => rect.AddRect(name).AsColumn(gap);

        public RectTransform AddRow(string name, float gap = Theme.Gap, Alignment alignment = Alignment.MiddleLeft) =>
            rect.AddRect(name).AsRow(gap, alignment: alignment);

        /// <summary>Stacks the children from the top, each as wide as the column unless it is given a width.</summary>
        public RectTransform AsColumn(float gap = Theme.Gap, Insets padding = default, Alignment alignment = Alignment.UpperLeft) =>
            rect.AsLine(Axis.Vertical, ChildSizing.Expand, gap, padding, alignment);

        /// <summary>Lines the children up from the left, each as large as it wants to be.</summary>
        public RectTransform AsRow(float gap = Theme.Gap, Insets padding = default, Alignment alignment = Alignment.MiddleLeft) =>
            rect.AsLine(Axis.Horizontal, ChildSizing.Preferred, gap, padding, alignment);

        public RectTransform AsGrid(int columns, float cellWidth = Theme.SlotSize, float cellHeight = Theme.SlotSize, float gap = 8)
        {
            rect.SceneObject.Add(new GridLayout
            {
                CellSize = new Vector2(cellWidth, cellHeight),
                Spacing = new Vector2(gap),
                Constraint = GridConstraint.FixedColumnCount,
                ConstraintCount = columns,
            });
            return rect;
        }

        private RectTransform AsLine(Axis direction, ChildSizing widths, float gap, Insets padding, Alignment alignment)
        {
            rect.SceneObject.Add(new LineLayout
            {
                Direction = direction,
                Spacing = gap,
                Padding = padding,
                ChildAlignment = alignment,
                Widths = widths,
                Heights = ChildSizing.Preferred,
            });
            return rect;
        }
    }
}
