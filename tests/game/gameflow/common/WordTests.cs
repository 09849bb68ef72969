/*
 * Checks two small text helpers: one picks a noun form for a count, the other is a JSON converter
 * that treats an empty enum name as null and still rejects a name the enum lacks.
 */
using System.Text.Json;
using Tools;

namespace Talmora.Tests.GameFlow;

public sealed class WordTests
{
    /// <summary>
    /// The last digit decides, except that 11 to 14 take the third form: 21 gives "one", but 11 and
    /// 112 give "many". The sign is ignored, so -3 reads as 3.
    /// </summary>
    [Theory]
    [InlineData("one", new long[] { 1, 21, 101 })]
    [InlineData("few", new long[] { 2, 4, 24, 122, -3 })]
    [InlineData("many", new long[] { 0, 5, 11, 14, 20, 25, 100, 112 })]
    public void A_count_picks_its_noun(string form, long[] counts) =>
        Assert.All(counts, count => Assert.Equal(form, StringHelper.GetProperNumeralString(count, "one", "few", "many")));

    [Fact]
    public void An_empty_name_reads_as_no_value()
    {
        var options = new JsonSerializerOptions { Converters = { new EmptyStringEnumConverter<DayOfWeek>() } };

        var days = JsonSerializer.Deserialize<DayOfWeek?[]>("""["Friday","",null]""", options);

        Assert.Equal("""["Friday",null,null]""", JsonSerializer.Serialize(days, options));
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<DayOfWeek?>("\"Someday\"", options));
    }
}
