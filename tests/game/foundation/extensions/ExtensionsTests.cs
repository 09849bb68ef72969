using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class ExtensionsTests
{
    private static readonly int[] Five = [1, 2, 3, 4, 5];

    private enum Slope
    {
        Level = 0,
        Up = 1,
        Down = -1,
    }

    [Theory]
    [InlineData(5, 0, 10, 150)]
    [InlineData(-5, 0, 10, 100)]
    [InlineData(2, 10, 0, 180)]
    [InlineData(7, 3, 3, 100)]
    public void Remapping_stays_inside_the_target(float value, float min, float max, float expected) =>
        Assert.Equal(expected, value.Remap(min, max, 100, 200), 0.001f);

    [Fact]
    public void Directions_are_measured_clockwise_and_snap_to_steps()
    {
        Near.Equal(new Vector2(2, 0), new Vector2(0, -2).TransformDirection(Vector2.UnitX));
        Near.Equal(new Vector2(-2, 0), new Vector2(0, 2).TransformDirection(Vector2.UnitX));
        Near.Equal(new Vector2(0, -5), new Vector2(3, -4).RoundToDirection(90));
    }

    [Fact]
    public void Rectangles_that_miss_each_other_leave_an_empty_one()
    {
        var rect = new Rect(0, 0, 4, 4);

        Assert.Equal(new Rect(1, 0, 3, 2), rect.GetIntersection(new Rect(1, -1, 9, 3)));
        Assert.Equal(new Rect(4, 0, 0, 4), rect.GetIntersection(new Rect(6, 0, 9, 9)));
    }

    [Theory]
    [InlineData(2, "45123", "34512")]
    [InlineData(5, "12345", "12345")]
    [InlineData(6, "51234", "23451")]
    [InlineData(-2, "12345", "12345")]
    public void Rings_rotate(int shift, string left, string right) =>
        Assert.Equal((left, right), (string.Concat(Five.RingShiftLeft(shift)), string.Concat(Five.RingShiftRight(shift))));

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
        Assert.Throws<InvalidOperationException>(() => mixed.TryGetByType(out int _));
    }

    [Fact]
    public void Enumerations_are_rings_in_numeric_order()
    {
        Assert.Equal([Slope.Down, Slope.Level, Slope.Up], EnumExtensions.EnumToEnumerable<Slope>());
        Assert.Equal([Slope.Up, Slope.Down, Slope.Level], Slope.Up.IterateValues());
        Assert.Equal((Slope.Down, Slope.Up, Slope.Down), (Slope.Up.NextEnum(), Slope.Down.PreviousEnum(), ((Slope)9).NextEnum()));
        Assert.Throws<ArgumentOutOfRangeException>(() => ((Slope)9).PreviousEnum());
    }
}
