/*
 * Checks when the observable values notify their listeners: which writes count as a change, what
 * the compound operators do to value and subscriptions, and how a clamped range reports itself.
 */
using Template.Tools.Observables;
using Tools;

namespace Talmora.Tests.Foundation;

public sealed class ObservableTests
{
    [Fact]
    public void Only_a_real_change_is_reported()
    {
        List<float> heard = [];
        var value = new global::Tools.Observable<float>(1);
        value.OnChange += heard.Add;

        foreach (var written in new[] { 1, 2, 2, float.NaN, float.NaN })
            value.Value = written;
        value.Dispose();
        value.Value = 3;

        // NaN is unequal to itself under ==, yet its second write is silent, so the comparison
        // treats two NaNs as equal.
        Assert.Equal([2, float.NaN], heard);
    }

    [Fact]
    public void Operators_write_through_and_keep_the_listeners()
    {
        List<int> heard = [];
        var number = new ObservableInt(-7);
        number.ValueChangedEvent += () => heard.Add(number);

        number += 0;
        number /= 2;
        number /= 0;
        var least = new ObservableInt(int.MinValue);
        least /= -1;

        // Adding 0 is silent, -7 / 2 truncates to -3 and division by zero gives 0. The quotient of
        // int.MinValue and -1 does not fit an int, and the value stays as it was.
        Assert.Equal([-3, 0], heard);
        Assert.Equal(int.MinValue, least.Value);
    }

    [Fact]
    public void A_clamped_range_reports_every_write_and_follows_its_maximum_down()
    {
        List<string> heard = [];
        var range = new ObservableRange(15, 10, isClamped: true);
        range.OnChange += value => heard.Add($"{value}");
        range.OnChangeMax += max => heard.Add($"max {max}");
        // The constructor leaves 15 above the maximum of 10; clamping starts with the first write.
        Assert.Equal(1.5f, range.Progress);

        range.CurrentValue = 12;
        range.CurrentValue = 10;
        range.MaxValue = 6;
        range.MaxValue = -1;
        Assert.Equal((true, 1), (range.IsDepleted, range.Progress));
        range.CurrentValue = 5;

        // The -1 is interpolated so that its sign follows the same culture as the recorded text.
        Assert.Equal(["10", "10", "max 6", "6", $"max {-1}", "0", $"{-1}"], heard);
    }
}
