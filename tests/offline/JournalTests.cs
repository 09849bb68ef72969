/*
 * Checks the journal's size bound and its recovery from a failed write, each against a running
 * game with an empty scene.
 */
using Talmora.Offline;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Offline;

public sealed class JournalTests : IDisposable
{
    private readonly Play _game = Play.In(_ => { });

    private Journal Journal => _game.Services.Journal;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_keeps_the_latest_entries_and_stays_bounded()
    {
        // Each entry exceeds a tenth of the limit, so fifty cannot all fit; the line break also
        // tests that multi-line data survives.
        var text = "two\nlines" + new string('x', Journal.MaxBytes / 10);
        for (var number = 1; number <= 50; number++)
            Journal.Write("test", $"{number}", text);

        var kept = Journal.Read("test");
        // What is kept must be an unbroken run ending at 50: with 9 entries left, 42 to 50.
        Assert.Equal(Enumerable.Range(51 - kept.Count, kept.Count).Select(number => $"{number}"), kept.Select(entry => entry.Action));
        Assert.InRange(kept.Count, 9, 20);
        Assert.Equal(text, (string?)kept[^1].Data);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_warns_once_and_is_tried_again()
    {
        var path = Path.Combine(_game.ProfileFolder, Journal.Name);
        File.Delete(path);
        // A folder in the journal's place makes writes fail until it is removed; the file must go
        // first, or the folder could not be created.
        var obstacle = Directory.CreateDirectory(path);
        Journal.Write("test", "lost");
        Journal.Write("test", "lost");
        obstacle.Delete();
        Journal.Write("test", "kept");

        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Equal("kept", Assert.Single(Journal.Read("test")).Action);
    }
}
