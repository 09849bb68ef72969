/*
 * Checks how texts are looked up by key, filled with parameters and switched between English and
 * Russian. Texts is static, so each test makes a host first and disposes it afterwards; the host's
 * content comes from this test assembly, where the greeting lives. The last test builds a
 * TextTable straight from a sheet and needs no content.
 */
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Tests.Engine;

public sealed class TextsTests : IDisposable
{
    private readonly TestHost _test = new(new ContentLibrary { Files = new ContentFiles(typeof(TextsTests).Assembly) });

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The name's value is itself "{count}" and must come out unfilled, so inserted text is not
    /// searched again; {max} has no parameter and stays as written.
    /// </summary>
    [Fact]
    public void Parameters_are_filled_once_and_by_name() =>
        Assert.Equal("Hello, {count}\n1.5 of {max}", Texts.Get("greeting", ("count", 1.5f), ("name", "{count}")));

    [Fact]
    public void Switching_the_language_is_announced()
    {
        List<string> heard = [];
        Texts.LanguageChanged += () => heard.Add(Texts.Get("greeting"));

        Texts.SwitchLanguage();
        // The switch has already chosen Russian, so setting it again changes nothing and must not
        // raise the event a second time.
        Texts.Language = "ru";

        Assert.Equal(["Привет"], heard);
    }

    /// <summary>
    /// English groups with a comma and Russian with a no-break space; 999 has no thousands and
    /// stays bare in both.
    /// </summary>
    [Theory]
    [InlineData("en", "12,480 of 1,000,000")]
    [InlineData("ru", "12\u00A0480 of 1\u00A0000\u00A0000")]
    public void Counts_group_their_thousands_as_the_language_does(string language, string shown)
    {
        Texts.Language = language;

        Assert.Equal([shown, "999"], [$"{Texts.Count(12480)} of {Texts.Count(1_000_000)}", Texts.Count(999)]);
    }

    /// <summary>The space that groups a Russian count must be drawn, and a line is never broken at it.</summary>
    [Fact]
    public void Both_weights_of_the_typeface_draw_the_space_that_does_not_break() =>
        Assert.True(Font.Regular.Has('\u00A0') && Font.Bold.Has('\u00A0'));

    [Fact]
    public void An_unknown_key_is_shown_as_it_is_and_reported_once()
    {
        Assert.Equal(["ui/nothing", "ui/nothing"], [Texts.Get("ui/nothing"), Texts.Get("ui/nothing")]);
        // Two lookups of the same missing key leave one log entry and one entry in MissingKeys.
        Assert.Single(_test.Logged);
        Assert.Equal(["ui/nothing"], Texts.MissingKeys);
    }

    /// <summary>
    /// The header is row 1, so the lone entry without a translation is row 2, and the second "a" is
    /// row 3.
    /// </summary>
    [Theory]
    [InlineData("a,A,", "row 2, column \"ru\"")]
    [InlineData("a,A,А\na,B,Б", "row 3, column \"key\"")]
    public void A_missing_translation_or_a_repeated_key_is_refused(string rows, string where) =>
        Assert.Contains(where, Assert.Throws<FormatException>(() => new TextTable([new CsvSheet("t.csv", $"key,en,ru\n{rows}")])).Message);
}
