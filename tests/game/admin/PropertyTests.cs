/*
 * Checks the observable properties behind the settings: notifying listeners, keeping bounds,
 * reading and writing JSON, and the actions that tie a property to the game. Listeners append to
 * _heard, so a test can assert who was called, how often and in which order. The nested Settings
 * class supplies properties of several kinds for the JSON tests, where each one finds its own key
 * in a shared object.
 */
using Template.ObservableProperties;
using Template.Tools;

namespace Talmora.Tests.Admin;

public sealed class PropertyTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void Listeners_run_in_order_on_every_set_and_are_removed_one_at_a_time()
    {
        var flag = new PropertyBool("flag", true, _ => _heard.Add("first"));
        IProperty untyped = flag;
        untyped.AddValueChangedEventListener(Hear);
        untyped.AddValueChangedEventListener(Hear);

        // The flag is already true, yet all three listeners run: a set notifies even when the
        // value stays the same.
        flag.TrySetValue(true);
        untyped.RemoveValueChangedEventListener(Hear);
        untyped.TrySetValue(false);

        Assert.Equal(["first", "flag", "flag", "first", "flag"], _heard);
        Assert.Equal(
            "Trying to set value of type Int32, but it does not match supported type Boolean",
            Assert.Throws<InvalidOperationException>(() => untyped.TrySetValue(1)).Message);
    }

    [Theory]
    [InlineData(0f, 10f, 0f, true)]
    [InlineData(0f, 10f, 10f, true)]
    [InlineData(0f, 10f, -1f, false)]
    [InlineData(null, 10f, 11f, false)]
    [InlineData(null, 10f, float.NaN, false)]
    public void Bounds_are_inclusive_and_a_refused_value_changes_nothing(float? min, float? max, float value, bool isAccepted)
    {
        // The start value 99 lies outside the bounds and is accepted, so a refusal can be told
        // from clamping to 10.
        var number = new PropertyFloat("number", 99, min, max);
        number.ValueChangedEvent += Hear;

        Assert.Equal(isAccepted, number.TrySetValue(value));
        Assert.Equal(isAccepted ? (value, 1) : (99, 0), (number.Value, _heard.Count));
    }

    [Fact]
    public void Every_kind_comes_back_from_text_and_numbers_do_so_silently()
    {
        // count is 50 though Settings limits it to 10: bounds are not applied to values read from
        // JSON.
        const string Stored = """{"flag":true,"count":50,"speed":1.5,"name":"Ann","day":"Friday","note":{"text":"hi"}}""";
        var settings = new Settings();
        foreach (var property in PropertyUtils.GetProperties(settings))
        {
            property.AddValueChangedEventListener(Hear);
            // An object without the key leaves the property alone and raises no event.
            property.FromJson(new JSONObject());
            property.FromJson(JSONObject.Parse(Stored)!);
        }

        Assert.Equal(Stored, PropertyUtils.AllPropertiesToJson(settings).ToString());
        // count, speed and note changed as well but raised nothing, so code that needs them after
        // a load cannot wait for the event.
        Assert.Equal(["flag", "name", "day"], _heard);
        Assert.Throws<InvalidCastException>(() => settings.Flag.FromJson(JSONObject.Parse("""{"flag":"yes"}""")));
    }

    /// <summary>
    /// The day "9" is a case of its own: Enum.Parse would turn that text into an undefined
    /// DayOfWeek, whereas the property has to refuse it.
    /// </summary>
    [Theory]
    [InlineData("""{"flag":null}""")]
    [InlineData("""{"count":null}""")]
    [InlineData("""{"speed":null}""")]
    [InlineData("""{"speed":"fast"}""")]
    [InlineData("""{"name":null}""")]
    [InlineData("""{"day":"9"}""")]
    [InlineData("""{"day":"Someday"}""")]
    public void A_stored_value_of_another_kind_is_refused_and_changes_nothing(string stored)
    {
        var settings = new Settings();
        var before = PropertyUtils.AllPropertiesToJson(settings).ToString();
        var json = JSONObject.Parse(stored)!;

        var property = PropertyUtils.GetProperties(settings).Single(property => json.ContainsKey(property.Key));
        Assert.Throws<InvalidCastException>(() => property.FromJson(json));
        Assert.Equal(before, PropertyUtils.AllPropertiesToJson(settings).ToString());
    }

    [Fact]
    public void Actions_write_into_the_game_only_while_subscribed_or_when_triggered()
    {
        var count = new PropertyInt("count", 0);
        var actions = new PropertyActions<PropertyInt, int>(count, property => _heard.Add($"{property.Value}"), () => 5);

        actions.Subscribe();
        // Init copies the getter's 5 into the property, and the writer hears it because it is
        // already subscribed. After Unsubscribe 6 and 7 go by unheard, and TriggerListener then
        // passes on the current 7.
        actions.Init();
        actions.Unsubscribe();
        count.TrySetValue(6);
        count.TrySetValue(7);
        actions.TriggerListener();

        Assert.Equal(["5", "7"], _heard);
    }

    private void Hear(IProperty property) => _heard.Add(property.Key);

    /// <summary>
    /// The JSON is compared as text, so the order of these properties counts.
    /// </summary>
    private sealed class Settings
    {
        public PropertyBool Flag { get; } = new("flag", false);
        public PropertyInt Count { get; } = new("count", 0, 0, 10);
        public PropertyFloat Speed { get; } = new("speed", 0);
        public PropertyString Name { get; } = new("name", "");
        public PropertyEnum<DayOfWeek> Day { get; } = new("day", DayOfWeek.Monday);
        public Property<Note> Note { get; } = new("note", new Note());
    }

    private sealed class Note : ISerializable
    {
        private string _text = "";

        public JSONObject ToJson() => new() { { "text", _text } };

        public void FromJson(JSONObject json) => _text = json.GetString("text");
    }
}
