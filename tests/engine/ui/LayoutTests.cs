/*
 * Checks how rows, columns and grids place their children, and when they do so again. Tests build
 * a parent with a layout, step the game or ask for the layout directly, and compare bounds
 * measured from the lower left. Column gives a vertical layout whose height follows its children,
 * which lets tests nest one in another. CountingGrid counts its own runs to show when a layout is
 * left alone.
 */
using Talmora.Engine.UI;

namespace Talmora.Tests.Engine.UI;

public sealed class LayoutTests : CanvasFixture
{
    [Theory]
    [InlineData(500, 100, 370)]
    [InlineData(330, 100, 200)]
    [InlineData(205, 75, 100)]
    [InlineData(20, 50, 0)]
    public void A_row_shares_spare_room_by_flexibility_and_a_shortage_down_to_the_minimums(float width, float first, float second)
    {
        var row = Box(0, 0, width, 60);
        row.SceneObject.Add(new LineLayout
        {
            Padding = new Insets(10),
            Spacing = 10,
            Widths = ChildSizing.Preferred,
            Heights = ChildSizing.Expand,
        });
        var rigid = row.AddRect("Rigid").SceneObject.Add(new LayoutElement { MinWidth = 50, PreferredWidth = 100 });
        var flexible = row.AddRect("Flexible").SceneObject.Add(new LayoutElement { PreferredWidth = 200, FlexibleWidth = 1 });

        Game.Step();

        AssertBounds(new Rect(10, 10, first, 40), rigid.RectTransform);
        AssertBounds(new Rect(20 + first, 10, second, 40), flexible.RectTransform);
    }

    [Fact]
    public void A_column_closes_up_when_children_are_hidden_ignored_reordered_or_destroyed()
    {
        var column = Column(Box(0, 0, 200, 1000), ChildSizing.Keep);
        var rows = Enumerable.Range(0, 5).Select(_ => Box(0, 0, 100, 50, column)).ToArray();
        Game.Step();
        // Five rows of 50 make the column 250 high, with its bottom still at 0, so the last row
        // sits there, centred in the width of 200.
        AssertBounds(new Rect(50, 0, 100, 50), rows[4]);

        Action[] changes =
        [
            () => rows[0].SceneObject.SetActive(false),
            () => rows[1].SceneObject.Add(new LayoutElement { IsIgnored = true }),
            () => rows[2].SceneObject.Destroy(),
        ];
        foreach (var (index, change) in changes.Index())
        {
            change();
            Game.Host.Canvases.Settle();
            // Each change takes one more row out of account: 200, then 150, then 100.
            Assert.Equal(200 - 50 * index, column.Size.Y);
        }

        // Rows 3 and 4 are left. Row 4 moves to the top, so it starts at 50 in a column 100 high.
        rows[4].MoveToFirstSibling();
        Game.Step();
        AssertBounds(new Rect(50, 50, 100, 50), rows[4]);
    }

    [Fact]
    public void Wrapped_text_makes_nested_columns_grow_in_one_frame()
    {
        var outer = Column(Box(0, 0, 300, 0), ChildSizing.Preferred);
        var inner = outer.AddRect("Inner").SceneObject.Add(
            new LineLayout { Direction = Axis.Vertical, Widths = ChildSizing.Expand, Heights = ChildSizing.Preferred });
        var label = inner.RectTransform.AddRect("Text").SceneObject.Add(new Label { Text = "Short" });
        Game.Step();
        var line = outer.Size.Y;

        label.Text = "A text that needs three lines in such a narrow column";
        // One step has to carry the change through: the label wraps, the inner column grows, then
        // the outer one.
        Game.Step();

        Assert.Equal(3 * line, outer.Size.Y, 0.01);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void An_immediate_rebuild_sees_fitted_children_and_a_disabled_layout_freezes_them()
    {
        var outer = Column(Box(0, 0, 300, 0), ChildSizing.Keep);
        var inner = Column(outer.AddRect("Inner"), ChildSizing.Keep);
        var (first, second) = (Box(0, 0, 10, 30, inner), Box(0, 0, 10, 40, inner));

        // No step has run yet, so the inner column must be fitted to 30 + 40 before the outer one
        // is measured.
        outer.RebuildLayout();
        Assert.Equal(70, outer.Size.Y);

        var frozen = second.WorldBounds;
        inner.Require<LineLayout>().Enabled = inner.Require<SizeFitter>().Enabled = false;
        // Hiding the first row would move the second if the inner layout still ran.
        first.SceneObject.SetActive(false);
        Game.Step();
        AssertBounds(frozen, second);

        // Switching them on is enough to bring the layout up to date: just the visible row of 40
        // counts.
        inner.Require<LineLayout>().Enabled = inner.Require<SizeFitter>().Enabled = true;
        Game.Step();
        Assert.Equal(40, outer.Size.Y);
    }

    [Theory]
    [InlineData(GridConstraint.Flexible, Axis.Horizontal, 0, 180)]
    [InlineData(GridConstraint.FixedColumnCount, Axis.Horizontal, 110, 180)]
    [InlineData(GridConstraint.FixedRowCount, Axis.Vertical, 110, 180)]
    [InlineData(GridConstraint.Flexible, Axis.Vertical, 0, 60)]
    public void A_grid_fills_its_lines(GridConstraint constraint, Axis startAxis, float fourthX, float fourthY)
    {
        var grid = Box(0, 0, 320, 290);
        grid.SceneObject.Add(
            new GridLayout { CellSize = new(100, 50), Spacing = new(10), Constraint = constraint, StartAxis = startAxis });
        var cells = Enumerable.Range(0, 5).Select(_ => grid.AddRect("Cell")).ToArray();

        Game.Step();

        AssertBounds(new Rect(fourthX, fourthY, 100, 50), cells[3]);
    }

    [Fact]
    public void A_layout_runs_when_the_window_changes_and_a_still_screen_neither_lays_out_nor_allocates()
    {
        var grid = Screen.AddRect("Grid").Stretch().SceneObject.Add<CountingGrid>();
        var card = Panel(0, 0, 0, 0, grid.RectTransform).SceneObject;
        card.Add<Button>();
        card.Require<Image>().Sprite = new Sprite("frame");
        Box(0, 0, 90, 90, card.RectTransform).SceneObject.Add(new Label { Text = "<b>Words</b> <sprite=\"wide\">", MinFontSize = 8 });
        // Moving, drawing and stepping once beforehand gets the first layout and its allocations
        // out of the way before counting starts.
        MoveMouse(50, 1050);
        Drawn();
        Game.Step();

        var runs = grid.Runs;
        var bytes = Allocations.Fewest(() =>
        {
            for (var frame = 0; frame < 10; frame++)
            {
                // Nothing changes between these frames, so the layout must not run and the
                // expected allocation is zero bytes.
                Game.Step();
                Game.Host.Canvases.BuildDrawList();
            }
        });

        Assert.Equal((runs, 0L), (grid.Runs, bytes));

        // The grid stretches with the screen, so a new display size alone must make it run.
        Game.Host.Display.Size = new Vector2(1024, 768);
        Game.Step();
        Assert.True(grid.Runs > runs);
    }

    private static RectTransform Column(RectTransform rect, ChildSizing sizing)
    {
        rect.SceneObject.Add(
            new LineLayout { Direction = Axis.Vertical, Widths = sizing, Heights = sizing, ChildAlignment = Alignment.UpperCenter });
        rect.SceneObject.Add(new SizeFitter { Vertical = FitMode.PreferredSize });
        return rect;
    }

    private sealed class CountingGrid : GridLayout
    {
        public int Runs { get; private set; }

        /// <summary>
        /// Called for one axis at a time, so the count is of calls, not of whole layouts. Tests
        /// should only compare it with an earlier count.
        /// </summary>
        public override void Arrange(Axis axis)
        {
            Runs++;
            base.Arrange(axis);
        }
    }
}
