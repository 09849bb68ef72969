/*
 * Checks the rows that show a property on screen and carry edits back to it, driven by simulated
 * clicks, keys and drags. Show asks the collection for the view that suits the property's type,
 * puts it in the List column and steps the game; Enter replaces the text of the field and submits
 * it. The tests then compare the property's value with what the row displays.
 */
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.Tests.Playing;
using Template.ObservableProperties;
using Template.ObservableProperties.Views;

namespace Talmora.Tests.Admin;

public sealed class PropertyViewTests : IDisposable
{
    private readonly Play _game = Play.In(scene => scene.AddCanvas("List").AsColumn());

    private Transform List => _game.Find("List").Transform;
    private string FieldText => _game.Find("Field").Require<TextField>().Text;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A null expectation means refused: the value stays 4 and the entry is logged. 1e99 is too
    /// large for a float and parses to infinity, so it is refused like the other non-finite
    /// entries.
    /// </summary>
    [Theory]
    [InlineData("-12", -12f)]
    [InlineData("NaN", null)]
    [InlineData("Infinity", null)]
    [InlineData("1e99", null)]
    [InlineData("fast", null)]
    public void A_number_field_takes_finite_numbers_and_logs_anything_else(string entry, float? expected)
    {
        var speed = Show(new PropertyFloat("speed", 4));

        Enter(entry);

        Assert.Equal(expected ?? 4, speed.Value);
        Assert.Equal(expected is null, _game.Logged.Any(line => line.Message.Contains($"\"{entry}\" is not a number")));
    }

    [Fact]
    public void A_refused_entry_stays_on_show_until_the_property_changes()
    {
        var level = Show(new PropertyInt("level", 3, 1, 10, new NamePropertyViewData(null), new TooltipPropertyViewData("1 to 10")));

        Enter("11");
        Assert.Equal((3, "11"), (level.Value, FieldText));

        // A set from outside replaces the refused text. With null given as the name, the row shows
        // the key.
        level.TrySetValue(5);
        Assert.Equal(("level", "1 to 10", "5"), (_game.TextOf("Name"), _game.TextOf("Tooltip"), FieldText));
    }

    /// <summary>
    /// Without a hint the step is a tenth of the magnitude: -20 goes up by 2 to -18. From
    /// float.MaxValue the sum overflows to infinity, and the value stays put.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, "More", 1.5f)]
    [InlineData(1, 0.5f, "Less", 0.5f)]
    [InlineData(-20, null, "More", -18)]
    [InlineData(float.MaxValue, null, "More", float.MaxValue)]
    public void The_buttons_step_by_the_hint_or_by_a_tenth(float value, float? step, string button, float expected)
    {
        var speed = Show(new PropertyFloat("speed", value, hints: step is { } amount ? [new ChangeAmountViewData(amount)] : []));

        _game.Click(button);

        Assert.Equal(expected, speed.Value);
    }

    [Fact]
    public void A_slider_takes_its_range_without_editing_and_then_follows_the_pointer()
    {
        var sets = 0;
        var exposure = new PropertyFloat("exposure", 7, _ => sets++, new MinMaxPropertyViewData(5, 9));
        PropertyRows.FloatSlider.Instantiate(List).SetTarget(exposure, true);
        // sets is still 0, so taking the range and the first value did not write back to the
        // property.
        Assert.Equal((0, 7f, "7.0"), (sets, _game.Step().Find("Slider").Require<Slider>().Value, _game.TextOf("Value")));

        _game.Drag("Slider", by: new Vector2(-300, 0));

        Assert.Equal((5f, "5.0"), (exposure.Value, _game.TextOf("Value")));
    }

    [Fact]
    public void Only_a_toggle_applies_without_being_told_to()
    {
        var (name, flag) = (Show(new PropertyString("name", "Ann")), Show(new PropertyBool("flag", true)));
        var nameView = List.GetInChildren<StringFieldPropertyView>()!;
        // Turned off for both views: the toggle still writes its click, while the text waits for
        // TryApplyValue.
        nameView.ApplyWhenChanged = List.GetInChildren<TogglePropertyView>()!.ApplyWhenChanged = false;

        Enter("Bob");
        _game.Click("Toggle");
        Assert.Equal(("Ann", false), (name.Value, flag.Value));

        Assert.True(nameView.TryApplyValue(out _));
        Assert.Equal("Bob", name.Value);
    }

    [Fact]
    public void A_toggle_applies_whatever_it_is_made_to_show()
    {
        var heard = 0;
        var flag = Show(new PropertyBool("flag", true, _ => heard++));
        // Showing the row has already written the value back once. The set below counts once for
        // itself and once for the toggle's own write, which makes 3.
        Assert.Equal(1, heard);

        flag.TrySetValue(false);
        Assert.Equal((3, false), (heard, _game.Find("Toggle").Require<Toggle>().IsOn));
    }

    [Fact]
    public void A_view_follows_only_its_latest_target_and_only_while_enabled()
    {
        var (first, second) = (Show(new PropertyString("first", "a")), new PropertyString("second", "b"));
        var view = List.GetInChildren<StringFieldPropertyView>()!;
        view.Enabled = false;
        view.SetTarget(second, true);
        second.TrySetValue("c");
        // SetTarget shows "b" even while the view is disabled, but the later "c" is missed.
        Assert.Equal("b", FieldText);

        view.Enabled = true;
        first.TrySetValue("d");
        // Enabling neither refreshes the field to "c" nor brings the first target back.
        Assert.Equal("b", FieldText);
        second.TrySetValue("e");
        Assert.Equal("e", FieldText);
    }

    [Fact]
    public void The_collection_has_no_view_for_an_enumeration() => Assert.StartsWith(
        "Property view not registered for PropertyEnum",
        Assert.Throws<InvalidOperationException>(() => Show(new PropertyEnum<DayOfWeek>("day", DayOfWeek.Monday))).Message);

    private T Show<T>(T property) where T : IProperty
    {
        PropertyRows.Collection.InstantiateViewForProperty(property, List);
        _game.Step();
        return property;
    }

    private void Enter(string text)
    {
        _game.Click("Field").Press(Key.End);
        // The length is read once, before the loop, and the caret stands at the end, so the
        // presses delete exactly the old text.
        for (var left = FieldText.Length; left > 0; left--)
            _game.Press(Key.Backspace);
        _game.Type(text).Press(Key.Enter);
    }
}
