/*
 * Fixes the exact text that the JSON types write and how they read it back, whatever the current
 * culture. The constructor swaps in a hostile culture for the whole class and Dispose puts the
 * former ones back, so other tests on the thread are not affected. One table of values and their
 * stored forms feeds both the single-value test and the test over real cultures. The remaining
 * tests cover parsing, forgiving getters, printing and the two serializers for plain objects.
 */
using System.Globalization;
using Template.Saveables;
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class JsonTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the cultures from before
    /// the swap.
    /// </summary>
    private readonly (CultureInfo, CultureInfo) _cultures = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);

    /// <summary>
    /// A comma as separator and a minus sign that is not the ASCII hyphen: a number formatted with
    /// the current culture would come out as "−0,1" and fail.
    /// </summary>
    public JsonTests() =>
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };

    /// <summary>
    /// The order of rows matters: the culture test names them k0, k1 and so on by position, and
    /// picks out k3, the largest ulong, and k5, which is -0.1. Add new rows at the end. Numbers
    /// that JSON cannot hold, NaN and the infinities, are stored as 0.
    /// </summary>
    public static TheoryData<object?, string> StoredForms => new()
    {
        { null, "null" },
        { true, "true" },
        { -7, "-7" },
        { ulong.MaxValue, "18446744073709551615" },
        { 3.0, "3" },
        { -0.1f, "-0.1" },
        { 1234567936f, "1234567936" },
        { 1900000000.1234567, "1900000000.1234567" },
        { 2.50m, "2.5" },
        { float.NaN, "0" },
        { double.NegativeInfinity, "0" },
        { 'c', "\"c\"" },
        { DayOfWeek.Friday, "\"Friday\"" },
        { "\"\\\b\f\n\r\t/<+\u007fЯ", @"""\""\\\b\f\n\r\t/<+\u007f\u042f""" },
        { new[] { 1.5f, 2 }, "[1.5,2]" },
        { new List<JSONObject> { new() { { "a", new Dictionary<string, int> { ["b"] = 1 } } } }, """[{"a":{"b":1}}]""" },
    };

    public void Dispose()
    {
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = _cultures;
        _host.Dispose();
    }

    /// <summary>
    /// Discovery does not enumerate the rows, so values such as a JSONObject need not be serialised
    /// by the test runner.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredForms), DisableDiscoveryEnumeration = true)]
    public void Values_have_one_stored_form_in_any_culture(object? value, string expected) =>
        Assert.Equal($$"""{"v":{{expected}}}""", new JSONObject { { "v", value } }.ToString());

    [Theory]
    [InlineData("ru-RU")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void Records_are_written_and_read_byte_for_byte_alike_in_every_culture(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        var forms = StoredForms.Select((row, index) => (Key: $"k{index}", Value: row[0], Text: (string)row[1]!)).ToList();
        // Storing rounds to two decimals, so 0.004 is written as 0.00 and restored as 0. The angle
        // of -10.5 is read back from the transform as 349.5.
        var pose = _host.Spawn(new TransformSaveable(), at: new Vector3(-1234.5f, 0.004f, 7));
        pose.Transform.Euler = new Vector3(-10.5f, 0, 0);
        var json = new JSONObject { { "pose", pose.GetSaveData().ToJson() }, { "Iı", "İi" } };
        forms.ForEach(form => json.Add(form.Key, form.Value));

        var stored = json.ToString();

        Assert.Equal(
            """{"pose":{"key":"transform","type":"transform","position":"(-1234.50, 0.00, 7.00)","rotation":"(349.50, 0.00, 0.00)"},"""
            + @"""I\u0131"":""\u0130i"","
            + string.Join(',', forms.Select(form => $"\"{form.Key}\":{form.Text}")) + "}",
            stored);
        var read = JSONObject.Parse(stored)!;
        read.Remove("k3"); // Beyond 64 bits, it comes back as a double.
        Assert.Equal(stored.Replace(",\"k3\":18446744073709551615", ""), read.ToString());
        // The number is parsed from the text "-0.1" and equals the double -0.1. Widening the float
        // directly would give about -0.1000000015.
        Assert.Equal((-0.1, "İi"), (read.GetNumber("k5"), read.GetString("Iı")));
        var restored = read.GetObject("pose")!.CreateFromJson<TransformSaveData>();
        Near.Equal(new Vector3(-1234.5f, 0, 7), restored.Position);
        Near.Equal(new Vector3(349.5f, 0, 0), restored.Rotation);
        Assert.Equal("""{"step":-2,"next":null,"share":-0.5}""", ObjectSerializer.ToJson(new Leaf { step = -2, share = -0.5f }));
    }

    [Fact]
    public void An_object_reads_the_same_from_memory_and_from_its_text()
    {
        // An odd number far beyond 2 to the power 53, so a detour through double would change its
        // last digits.
        const long Date = long.MinValue + 640_000_000_000_000_001;
        // The key "z" is added twice: the later value, 0.1, replaces the first, but the key keeps
        // its place at the front. The integer key 3 of the map becomes the text "3".
        var written = new JSONObject
        {
            { "z", 0 }, { "date", Date }, { "text", "Я\"" }, { "rows", new[] { new JSONObject { { "n", -2.9 } } } }, { "z", 0.1f },
            { "map", new Dictionary<int, double> { [3] = 1.5 } },
        };

        Assert.All([written, JSONObject.Parse(written.ToString())!], json =>
        {
            Assert.Equal(["z", "date", "text", "rows", "map"], json.GetKeys());
            Assert.Equal(1.5, json.GetObject("map")!.GetNumber("3"));
            Assert.Equal((0.1f, Date, "Я\""), (json.GetFloat("z"), json.GetLong("date"), json.GetString("text")));
            // Reading -2.9 as an integer cuts towards zero, so -2 and not -3.
            Assert.Equal([-2], json.GetIEnumerableT("rows", row => row.GetInt("n")));
        });
    }

    /// <summary>
    /// Missing, empty, cut-off or non-object text gives null and throws nothing, so callers have to
    /// check the result.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\":")]
    public void Only_an_object_parses_as_one(string? text) => Assert.Null(JSONObject.Parse(text));

    [Fact]
    public void A_nested_object_held_in_memory_is_the_one_the_getter_gives()
    {
        var json = new JSONObject { { "inner", new JSONObject { { "a", 1 } } }, { "n", 2 } };

        // The getter hands out the stored object itself, so this change shows in the parent. For
        // "n", which holds a number, it gives a detached object, and what is added to that is
        // lost.
        json.GetObject("inner")!.Add("b", true);
        json.GetObject("n")!.Add("lost", 0);

        Assert.Equal("""{"inner":{"a":1,"b":true},"n":2}""", json.ToString());
    }

    [Fact]
    public void Only_an_array_parses_as_one_and_an_empty_one_has_no_first()
    {
        var array = JSONArray.Parse("""[1,"x",{"a":null}]""");

        Assert.Equal((3, 1L), (array.Length, array.First()));
        Assert.Equal("""[1,"x",{"a":null}]""", array.ToString());
        // Unlike the object parser, this one answers bad input with an empty array and not with
        // null.
        Assert.All([JSONArray.Parse("""{"a":[1]}"""), JSONArray.Parse(null), JSONArray.Parse("[")], Assert.Empty);
        Assert.Null(JSONArray.Parse("[]").First());
    }

    [Fact]
    public void Getters_forgive_missing_keys_but_not_texts_for_numbers()
    {
        var json = JSONObject.Parse("""{"null":null,"text":"1","text":"false","zero":0,"one":1,"nought":"0"}""")!;

        // The later "text" wins, so its value is "false", and as a text other than "0" it still
        // counts as true. Null, zero, "0" and a missing key count as false.
        Assert.Equal(["text", "one"], json.GetKeys().Append("missing").Where(json.GetBoolean));
        Assert.Equal(("", 0, 0), (json.GetString("missing"), json.GetInt("missing"), json.GetArray("missing").Length));
        Assert.Null(json.GetObject("missing"));
        Assert.Empty(json.GetObject("null")!);
        Assert.Throws<InvalidCastException>(() => json.GetNumber("text"));
        // Up to here nothing was logged: missing keys are silent. Only the array getter below
        // reports a value of the wrong kind, and it still returns an empty array.
        Assert.Empty(_host.Logged);

        Assert.Empty(json.GetArray("text"));
        _host.ExpectError("Failed to GetArray(text), value is false, returning empty array");
    }

    /// <summary>
    /// The escaped quote, comma and brace inside the string must not start a new line or change the
    /// indent.
    /// </summary>
    [Fact]
    public void Pretty_printing_leaves_texts_alone() => Assert.Equal(
        """
        {
            "a":[
                1,
                "\",{"
            ]
        }
        """,
        new JSONObject { { "a", new object[] { 1, "\",{" } } }.PrettyPrint());

    [Fact]
    public void The_object_serializer_keeps_names_order_and_defaults()
    {
        Assert.Equal("""{"step":2,"next":null,"share":0.5}""", ObjectSerializer.ToJson(new Leaf { step = 2 }));

        // The unknown key is ignored, and the absent share keeps 0.5 from its field initialiser.
        var read = ObjectSerializer.FromJson<Leaf>("""{"step":3,"unknown":1}""")!;
        Assert.Equal((3, 0.5f), (read.step, read.share));
    }

    /// <summary>
    /// The next field is declared as Step but holds a Leaf, and its share is written, so the
    /// runtime type decides. Here a class's own fields come before inherited ones, whereas
    /// ObjectSerializer writes the inherited ones first.
    /// </summary>
    [Fact]
    public void The_general_serializer_writes_values_as_what_they_are()
    {
        var value = new Dictionary<object, object?> { [1] = new Step { next = new Leaf() }, ["j"] = new JSONObject { { "a", 1 } } };

        Assert.Equal("""{"1":{"step":0,"next":{"share":0.5,"step":0,"next":null}},"j":{"a":1}}""", GeneralSerializer.ToJson(value));
    }

    /// <summary>
    /// The field names are the JSON keys, so renaming one breaks the expected texts.
    /// </summary>
    private class Step
    {
        public int step;
        public Step? next;
    }

    private sealed class Leaf : Step
    {
        /// <summary>
        /// The default is not zero, so a read that skips the initialiser can be told from one that
        /// keeps it.
        /// </summary>
        public float share = 0.5f;
    }
}
