/*
 * Checks an event, an object pool and a table reader by their public results. The tests share no
 * state. The pool test needs a running TestHost, because its objects are spawned there and one of
 * them is destroyed.
 */
namespace Talmora.Tests.Engine;

public sealed class CommonTests
{
    [Fact]
    public void Removing_all_listeners_spares_the_authored_ones()
    {
        var heard = "";
        var clicked = new AuthoredEvent();
        // The bound handler is added second yet heard first, and it is the one that survives the
        // removal.
        clicked.AddListener(() => heard += "code ");
        clicked.Bind(() => heard += "authored ");

        clicked.Invoke();
        clicked.RemoveAllListeners();
        clicked.Invoke();

        Assert.Equal("authored code authored ", heard);
    }

    [Fact]
    public void A_pool_reuses_the_living_and_refuses_a_double_return()
    {
        using var test = new TestHost();
        var pool = new ObjectPool<Blank>(() => test.Spawn(new Blank()));
        var (kept, lost) = (pool.Take(), pool.Take());
        pool.Return(kept);
        pool.Return(lost);
        // Destroyed after its return, so the pool still holds it; the next Take must pass over it
        // and hand out kept.
        lost.SceneObject.Destroy();

        Assert.Throws<InvalidOperationException>(() => pool.Return(kept));
        Assert.Same(kept, pool.Take());
    }

    [Fact]
    public void A_sheet_reads_quoted_cells_and_skips_blank_lines()
    {
        // Rows are numbered by record, with the header as 1: the quoted line break stays inside
        // row 2, the blank line uses up 3, and the coin is row 4.
        var sheet = new CsvSheet("s.csv", "a,b\r\n\"x, \"\"y\"\"\nz\",\n\n<sprite name=\"coin\">,\"\"\n");

        Assert.Equal([(2, "x, \"y\"\nz", ""), (4, "<sprite name=\"coin\">", "")], sheet.Rows.Select(row => (row.Number, row["a"], row["b"])));
    }

    [Theory]
    [InlineData("a,b\n1,2\n1", "s.csv, row 3: 1 cells under 2 columns")]
    [InlineData("a,b\n1,\"2", "s.csv, row 2: a quote is not closed")]
    [InlineData("a,b\n1,", "s.csv, row 2, column \"b\": the cell is empty")]
    public void A_bad_sheet_says_where(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => new CsvSheet("s.csv", text).Rows[0].Required("b")).Message);
}
