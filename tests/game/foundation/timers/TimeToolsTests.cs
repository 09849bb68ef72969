/*
 * Checks how TimeTools writes a number of seconds, as words in one or two units and as clock
 * digits. The tables pin the rounding at the edges of each unit, and the language cases repeat the
 * word forms under a host set to that language.
 */
using Talmora.Content;
using Template.Tools;

namespace Talmora.Tests.Foundation;

public sealed class TimeToolsTests
{
    /// <summary>
    /// Hours round up only past the half: 5400 s is 1.5 h and gives 1 hour, while 5460 s gives 2.
    /// Minutes are cut, so 119 s gives 1 min. Seconds are rounded first, which lifts 7199.5 to two
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0 sec", "0 sec")]
    [InlineData(119, "1m 59s", "1 min")]
    [InlineData(120, "2 min", "2 min")]
    [InlineData(3659, "1 hour", "1 hour")]
    [InlineData(5400, "1h 30m", "1 hour")]
    [InlineData(5460, "1h 31m", "2 hours")]
    [InlineData(7199.5f, "2 hours", "2 hours")]
    [InlineData(9060, "2h 31m", "3 hours")]
    [InlineData(87000, "24h 10m", "24 hours")]
    public void Word_texts(float seconds, string twoWords, string oneWord) =>
        Assert.Equal((twoWords, oneWord), (TimeTools.SecToStringTwoWords(seconds), TimeTools.SecToStringOneWord(seconds)));

    [Theory]
    [InlineData("en", 9060, "2h 31m", "3 hours")]
    [InlineData("en", 90, "1m 30s", "1 min")]
    [InlineData("ru", 9060, "2 ч 31 мин", "3 ч")]
    [InlineData("ru", 3660, "1 ч 1 мин", "1 ч")]
    [InlineData("ru", 90, "1 мин 30 с", "1 мин")]
    [InlineData("ru", 45, "45 с", "45 с")]
    public void Word_texts_are_in_the_players_language(string language, float seconds, string twoWords, string oneWord)
    {
        using var test = new TestHost(GameContent.Library, options => options with { Language = language });

        Assert.Equal((twoWords, oneWord), (TimeTools.SecToStringTwoWords(seconds), TimeTools.SecToStringOneWord(seconds)));
    }

    /// <summary>
    /// Seconds are cut, so 3599.6 stays at 59:59, but a value within a fraction of a millisecond of
    /// the next second moves up to it. For 90061 s the long form adds a day field, while the short
    /// one counts 25 hours.
    /// </summary>
    [Theory]
    [InlineData(59.9996f, "00:01:00", "01:00")]
    [InlineData(125.4f, "00:02:05", "02:05")]
    [InlineData(3599.6f, "00:59:59", "59:59")]
    [InlineData(3599.9998f, "01:00:00", "01:00:00")]
    [InlineData(90061, "01:01:01:01", "25:01:01")]
    public void Clock_texts(float seconds, string longForm, string shortForm) =>
        Assert.Equal((longForm, shortForm), (TimeTools.SecToStringTo_HH_MM_SS(seconds), TimeTools.SecToStringTo_MM_SS(seconds)));
}
