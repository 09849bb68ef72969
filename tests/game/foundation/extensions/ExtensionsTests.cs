/*
 * Pins down the edge cases of extension methods for numbers, text, vectors, angles, rectangles,
 * sequences and enumerations. The tests are independent and almost all are plain calls with the
 * expected result beside them; only the random pick runs inside a test host. The rows concentrate
 * on limits such as empty input, reversed or empty ranges, ties and wrapping, so a changed result
 * there means changed behaviour for callers.
 */
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class ExtensionsTests
{
    /// <summary>
    /// Shared by several tests, so an extension that changed its source in place would upset the
    /// others.
    /// </summary>
    private static readonly int[] Five = [1, 2, 3, 4, 5];

    /// <summary>
    /// Declared out of numeric order and with a negative member on purpose of the ring test:
    /// Enum.GetValues sorts by unsigned value and would put Down last.
    /// </summary>
    private enum Slope
    {
        Level = 0,
        Up = 1,
        Down = -1,
    }

    /// <summary>
    /// A value below the range is held at 100. A reversed range works too: from 10 down to 0, the
    /// value 2 is 80% of the way, so 180. The empty range from 3 to 3 gives the target's lower end
    /// and does not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 150)]
    [InlineData(-5, 0, 10, 100)]
    [InlineData(2, 10, 0, 180)]
    [InlineData(7, 3, 3, 100)]
    public void Remapping_stays_inside_the_target(float value, float min, float max, float expected) =>
        Assert.Equal(expected, value.Remap(min, max, 100, 200), 0.001f);

    [Theory]
    [InlineData(5, true, false, false)]
    [InlineData(5, false, false, true)]
    [InlineData(10, false, false, true)]
    [InlineData(10, false, true, false)]
    [InlineData(11, false, false, false)]
    public void Range_ends_are_in_unless_they_are_excluded(int value, bool minExclusive, bool maxExclusive, bool expected) =>
        Assert.Equal(expected, value.IsInRange(5, 10, minExclusive, maxExclusive));

    /// <summary>
    /// The first three are exact binary fractions, so 12.5, 37.5 and -12.5 are true ties and go to
    /// the even neighbours 12, 38 and -12.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 12)]
    [InlineData(0.375f, 38)]
    [InlineData(-0.125f, -12)]
    [InlineData(1, 100)]
    public void Percentages_round_halves_to_even(float value, int expected) => Assert.Equal(expected, value.ToPercent());

    /// <summary>
    /// The stored form has two decimals, so the round trip is exact only for values that need no
    /// more than that.
    /// </summary>
    [Theory]
    [InlineData("(-1.50, 0.00, -22.25)", -1.5f, 0, -22.25f)]
    [InlineData("(12.00, -0.01, 3.10)", 12, -0.01f, 3.1f)]
    public void Stored_vectors_read_back_with_their_signs(string text, float x, float y, float z)
    {
        var vector = new Vector3(x, y, z);

        Assert.Equal(vector, text.ParseVector3());
        Assert.Equal(text, vector.ToStoredText());
    }

    [Fact]
    public void Text_that_is_no_vector_is_refused() => Assert.Throws<FormatException>(() => "(1.00, 2.00)".ParseVector3());

    /// <summary>
    /// Key lookup demands exactly one match: 2 is held by two keys and 3 by none, and both throw.
    /// </summary>
    [Fact]
    public void A_value_names_its_key_only_when_one_key_holds_it()
    {
        Dictionary<string, int> counts = new() { ["a"] = 1, ["b"] = 2, ["c"] = 2 };

        Assert.Equal("a", counts.GetKey(1));
        Assert.Throws<InvalidOperationException>(() => counts.GetKey(2));
        Assert.Throws<InvalidOperationException>(() => counts.GetKey(3));
    }

    /// <summary>
    /// The extensions accept a null delegate and treat it as a condition that stays false. The
    /// count of 2 shows that each call evaluates the condition once and that no result is kept.
    /// </summary>
    [Fact]
    public void An_absent_stop_condition_never_happens()
    {
        Func<bool>? absent = null;
        var calls = 0;
        Func<bool> holding = () => ++calls > 0;

        Assert.Equal((false, true), (absent.Happened(), absent.NotHappened()));
        Assert.Equal((true, false), (holding.Happened(), holding.NotHappened()));
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// TransformDirection keeps the length: with the X axis as direction, a vector of length 2
    /// pointing down comes out pointing right. In the last line (3, -4) has length 5 and lies
    /// nearest to straight down, so a step of 90 gives (0, -5).
    /// </summary>
    [Fact]
    public void Directions_are_measured_clockwise_and_snap_to_steps()
    {
        Near.Equal(new Vector2(2, 0), new Vector2(0, -2).TransformDirection(Vector2.UnitX));
        Near.Equal(new Vector2(-2, 0), new Vector2(0, 2).TransformDirection(Vector2.UnitX));
        Near.Equal(new Vector2(0, -5), new Vector2(3, -4).RoundToDirection(90));
    }

    /// <summary>
    /// Only DegTo180 folds the half turn: 190 becomes -170 there and stays 190 in the other.
    /// Neither makes a negative angle positive, so -400 gives -40 in both.
    /// </summary>
    [Theory]
    [InlineData(-30, -30, -30)]
    [InlineData(190, 190, -170)]
    [InlineData(540, 180, 180)]
    [InlineData(-400, -40, -40)]
    [InlineData(720, 0, 0)]
    public void Whole_turns_come_off_and_the_sign_stays(float angle, float below360, float within180) =>
        Assert.Equal((below360, within180), (angle.DegTo0To360(), angle.DegTo180()));

    [Fact]
    public void Lines_are_measured_and_points_dropped_onto_them()
    {
        // The first stretch is a 3-4-5 triangle and the second is 2 long, so 7. A single point has
        // length 0.
        Assert.Equal(7, new[] { Vector3.Zero, new Vector3(3, 4, 0), new Vector3(3, 4, 2) }.CalculateLineLength(), 0.0001f);
        Assert.Equal(0, new[] { Vector3.One }.CalculateLineLength());

        var (start, target) = (new Vector3(1, 0, 0), new Vector3(3, 2, 4));
        // The direction's length and sign do not matter: the line runs along Z through the start,
        // so only the target's Z of 4 is taken over. A direction too short to use returns the
        // start itself.
        Near.Equal(new Vector3(1, 0, 4), Extensions.ClosestLinePoint(start, new Vector3(0, 0, -5), target));
        Assert.Equal(start, Extensions.ClosestLinePoint(start, new Vector3(0, 0, 0.00001f), target));
    }

    /// <summary>
    /// The overlap spans X from 1 to 4 and Y from 0 to 2. When the rectangles miss, the start is
    /// held at the edge, X 4, and the width is 0 and not negative, though the height stays 4.
    /// </summary>
    [Fact]
    public void Rectangles_that_miss_each_other_leave_an_empty_one()
    {
        var rect = new Rect(0, 0, 4, 4);

        Assert.Equal(new Rect(1, 0, 3, 2), rect.GetIntersection(new Rect(1, -1, 9, 3)));
        Assert.Equal(new Rect(4, 0, 0, 4), rect.GetIntersection(new Rect(6, 0, 9, 9)));
    }

    /// <summary>
    /// RingShiftLeft by 2 brings the last two elements to the front, and RingShiftRight moves the
    /// first two to the end. A shift of 6 on five elements equals 1, and a negative shift changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(2, "45123", "34512")]
    [InlineData(5, "12345", "12345")]
    [InlineData(6, "51234", "23451")]
    [InlineData(-2, "12345", "12345")]
    public void Rings_rotate(int shift, string left, string right) =>
        Assert.Equal((left, right), (string.Concat(Five.RingShiftLeft(shift)), string.Concat(Five.RingShiftRight(shift))));

    /// <summary>
    /// Left subtracts the step and right adds it: from 0 with step 6 in a ring of 5, -6 wraps to 4
    /// and 6 to 1. A size of 0 has nothing to wrap round, so the plain sums -1 and 5 come back.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 1, 3, 0)]
    [InlineData(0, 5, 6, 4, 1)]
    [InlineData(2, 0, 3, -1, 5)]
    public void Ring_indices_wrap(int index, int size, int step, int left, int right)
    {
        Assert.Equal(left, EnumerableExtensions.RingShiftIndexLeft(index, size, step));
        Assert.Equal(right, EnumerableExtensions.RingShiftIndexRight(index, size, step));
    }

    [Fact]
    public void Sequences_are_joined_paired_and_sifted_in_order()
    {
        object?[] mixed = ["a", null, 2, "b"];

        Assert.Equal(("a, b", ""), (mixed.WhereIs<object?, string>().JoinToString(), Five.Take(0).JoinToString()));
        Assert.Equal([1, 3], Five.IndicesOfMatching((number, _) => number % 2 == 0));
        // The pairing stops at the shorter side, so "uv" is dropped.
        Assert.Equal([(1, 'x'), (2, 'y'), (3, 'z')], new[] { 1, 2, 3 }.Zip("xyzuv"));
        // The filter sees the source numbers: all the products are even, so testing those would
        // have kept all five.
        Assert.Equal([20, 40], Five.SelectWhere(number => number * 10, number => number % 2 == 0));
    }

    [Fact]
    public void A_random_pick_of_nothing_is_the_empty_value()
    {
        using var host = new TestHost();

        Assert.Equal((0, null, 7), (Five.Take(0).Random(), Array.Empty<string>().Random(), new[] { 7 }.Random()));
    }

    /// <summary>
    /// On a tie the first element stays: "a" before "b", and "ccc" before "ddd". An empty sequence
    /// returns false.
    /// </summary>
    [Fact]
    public void The_earliest_of_the_best_is_chosen()
    {
        string[] words = ["ccc", "a", "b", "ddd"];

        Assert.True(words.TrySelectWhereMin(word => word.Length, out var shortest, out var length));
        Assert.True(words.TrySelectWhereMax(word => word.Length, out var longest, out _));
        Assert.Equal(("a", 1, "ccc"), (shortest, length, longest));
        Assert.False(words.Take(0).TrySelectWhereMax(word => word.Length, out _, out _));
    }

    [Fact]
    public void Elements_are_found_by_value_and_by_type()
    {
        IEnumerable<object?> mixed = [1, null, "one", 1];

        Assert.Equal((0, 1, -1), (mixed.IndexOf(1), mixed.IndexOf(null), mixed.IndexOf(2)));
        Assert.True(mixed.TryGetByType(out string? text) && text == "one");
        Assert.False(mixed.TryGetByType(out float _));
        // Two elements of the wanted type are an error and not a choice, even when they are equal,
        // as the two ones are here.
        Assert.Throws<InvalidOperationException>(() => mixed.TryGetByType(out int _));
    }

    [Fact]
    public void Enumerations_are_rings_in_numeric_order()
    {
        Assert.Equal([Slope.Down, Slope.Level, Slope.Up], EnumExtensions.EnumToEnumerable<Slope>());
        Assert.Equal([Slope.Up, Slope.Down, Slope.Level], Slope.Up.IterateValues());
        // The ring closes at both ends. For 9, which is no member, NextEnum gives the first value,
        // as if the index were -1, whereas PreviousEnum throws.
        Assert.Equal((Slope.Down, Slope.Up, Slope.Down), (Slope.Up.NextEnum(), Slope.Down.PreviousEnum(), ((Slope)9).NextEnum()));
        Assert.Throws<ArgumentOutOfRangeException>(() => ((Slope)9).PreviousEnum());
    }
}
