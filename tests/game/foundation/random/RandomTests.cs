/*
 * Tests the random helpers: weighted picks, shuffled orders and RandomEnumerator. Results are
 * checked by frequency, by sorting the order away, or by passing a fixed draw to Pick. A TestHost
 * is created before anything is drawn, since a new one restarts the random sequence and so makes a
 * run repeatable.
 */
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class RandomTests
{
    private static readonly int[] Three = [1, 2, 3];

    /// <summary>
    /// Weights 1 and 3 give 1 / 4 = 0.25 for the first row; a weight of NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.5f)]
    [InlineData(1, 3, 0.25f)]
    [InlineData(0, 5, 0)]
    [InlineData(float.NaN, 5, 0)]
    public void A_chance_is_the_weight_over_the_total(float first, float second, float chanceOfFirst)
    {
        using var host = new TestHost();
        int[] rows = [0, 1];

        var firsts = Enumerable.Range(0, 4000).Count(_ => rows.RandomWeighted(row => row == 0 ? first : second) == 0);

        // Over 4000 draws the standard deviation is below 0.008, so 0.03 leaves more than three of
        // them.
        Assert.Equal(chanceOfFirst, firsts / 4000f, 0.03f);
    }

    [Fact]
    public void Weighted_draws_need_a_positive_weight_and_put_nothing_back()
    {
        using var host = new TestHost();
        var rows = Three.Select(number => new Weighted<int>(number, number));

        Assert.Equal(Three, rows.RandomWeighted(10).Select(row => row.Content).Order());
        Assert.Throws<InvalidOperationException>(() => Three.RandomWeighted(_ => 0));
        // The appended 1 makes a duplicate, which is refused even though the weights are positive.
        Assert.Throws<ArgumentException>(() => Three.Append(1).RandomWeighted(_ => 1));
    }

    /// <summary>
    /// A draw of 0.1 sits on the boundary and still goes to a; 0.15 leaves 0.05, within b's 0.2;
    /// 0.305 passes the 0.3 of both. float.MaxValue is cut to the total, which an attribute cannot
    /// compute.
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(0.1f, "a")]
    [InlineData(0.15f, "b")]
    [InlineData(0.305f, "c")]
    [InlineData(float.MaxValue, "c")]
    public void A_draw_picks_the_earlier_row_on_a_boundary_and_the_last_at_the_very_top(float draw, string expected)
    {
        // The largest draw is the total, and taking these three weights off it in turn leaves a little over.
        Dictionary<string, float> weights = new() { ["a"] = 0.1f, ["b"] = 0.2f, ["c"] = 0.01f };
        var total = weights.Values.Sum();

        Assert.Equal(expected, RandomWeightedExtensions.Pick([.. weights.Keys], row => weights[row], MathF.Min(draw, total)));
    }

    [Fact]
    public void A_random_order_stops_at_the_collection_and_an_empty_one_fails_when_walked()
    {
        using var host = new TestHost();

        Assert.Equal(Three, Three.Random(5).Order());
        Assert.Equal(5, Three.Random(5, allowOvercount: true).Count());
        // The order is lazy, so the exception comes from ToList and not from this call.
        var ofNothing = Array.Empty<int>().RandomShuffle();
        Assert.Throws<ArgumentException>(() => ofNothing.ToList());
    }

    [Fact]
    public void An_endless_order_gives_everything_once_in_each_cycle()
    {
        using var host = new TestHost();

        var cycles = Three.Random(300, allowOvercount: true).Chunk(3).ToList();

        Assert.All(cycles, cycle => Assert.Equal(Three, cycle.Order()));
        // Three elements have 3! = 6 orders, and the 100 cycles must show them all.
        Assert.Equal(6, cycles.DistinctBy(string.Concat).Count());
    }

    [Fact]
    public void A_single_cycle_starts_on_the_first_element_and_keeps_its_last_through_a_reset()
    {
        using var host = new TestHost();
        using var order = new RandomEnumerator<int>(Three);
        Assert.Equal(1, order.Current);
        // The 1 readable before the first move is not part of the cycle: three moves still
        // succeed.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => order.MoveNext()));
        var last = order.Current;

        order.Reset();

        Assert.Equal(last, order.Current);
        Assert.True(order.MoveNext());
        Assert.Throws<ArgumentException>(() => new RandomEnumerator<int>([]));
    }

    [Fact]
    public void Taking_hands_out_the_element_it_stands_at_and_moves_on()
    {
        using var host = new TestHost();
        using var order = new RandomEnumerator<int>(Three, allowOvercount: true);

        Assert.Equal(1, order.Take());
        // The first Take gave the starting 1, so these three make up a full cycle. The tuple reads
        // Current before Take moves on.
        var cycle = Enumerable.Range(0, 3).Select(_ => (Standing: order.Current, Taken: order.Take())).ToList();

        Assert.All(cycle, step => Assert.Equal(step.Standing, step.Taken));
        Assert.Equal(Three, cycle.Select(step => step.Taken).Order());
    }

    [Fact]
    public void A_shuffle_follows_the_seed()
    {
        Assert.Equal(Shuffled(), Shuffled());

        static int[] Shuffled()
        {
            using var host = new TestHost();
            return [.. Enumerable.Range(0, 30).ToList().Shuffle()];
        }
    }
}
