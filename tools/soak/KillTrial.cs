using System.Diagnostics;
using System.Globalization;

namespace Talmora.Tools.Soak;

/// <summary>One profile, killed again and again, and what is known of the holdings it should come back with.</summary>
internal sealed class KillTrial(string folder, Random random, ToolLog log)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string _profile = Path.Combine(folder, "profile");
    private readonly string _journalPath = Path.Combine(folder, "journal.txt");
    private readonly Journal.Follower _journal = new(Path.Combine(folder, "journal.txt"));
    private readonly List<int> _unchecked = [];
    private long _clock = new DateTimeOffset(2030, 6, 15, 12, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
    private string _lastWord = "", _lastAction = "";

    /// <summary>What the game may hold when it counts next; none before the first count and after a death.</summary>
    private Holdings[] _allowed = [];

    public int Survived { get; private set; }
    public int Errors { get; private set; }
    public int Deaths { get; private set; }

    /// <summary>Kills that landed after a change was made and before it was seen through, a journey not counted.</summary>
    public int MidChange { get; private set; }

    /// <summary>Kills that landed on the way between places: leaving, on the map, loading.</summary>
    public int MidJourney { get; private set; }

    public void KillOne(int seed, bool isFirst)
    {
        using var game = Start(seed, isFirst ? ["--fresh"] : []);
        switch (random.Next(8))
        {
            case 0 when !isFirst:
                // While the game still starts or loads; the next launch must cope as well.
                game.WaitForExit(TimeSpan.FromSeconds(random.NextDouble() * 3));
                break;
            case < 4 when WaitFor(game, IsReady):
                // Just after a change was made, on either side of the frame's end that saves it.
                if (WaitFor(game, static line => line is [Journal.Doing, not KillScript.Journey, ..]))
                    Thread.Sleep(random.Next(40));
                break;
            case var _ when WaitFor(game, IsReady):
                game.WaitForExit(TimeSpan.FromSeconds(0.2 + random.NextDouble() * 6));
                break;
            default:
                Fail(_unchecked.LastOrDefault(seed), "the game did not reach play after it");
                break;
        }

        game.Kill();
        game.WaitForExit();
        ReadJournal();
        if (_lastWord == Journal.Doing && _lastAction == KillScript.Journey)
            MidJourney++;
        else if (_lastWord == Journal.Doing)
            MidChange++;
        _unchecked.Add(seed);
    }

    /// <summary>A last launch that only reaches play and counts.</summary>
    public void Finish(int seed)
    {
        using var game = Start(seed, ["--actions", "1"]);
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            Fail(seed, "the last launch did not end");
        }

        ReadJournal();
        foreach (var kill in _unchecked.ToList())
            Fail(kill, "the last launch counted nothing");
    }

    private Process Start(int seed, string[] extra)
    {
        var start = ToolProcess.StartInfo([KilledGameCommand.CommandName, "--profile", _profile, "--journal", _journalPath,
            "--seed", $"{seed}", "--clock", $"{_clock + 1000}", .. extra]);
        (start.RedirectStandardOutput, start.RedirectStandardError, start.UseShellExecute) = (true, true, false);

        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrWhiteSpace(line.Data))
                log.Write(new LogEntry(LogLevel.Warning, $"killed game: {line.Data}"));
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    private static bool IsReady(string[] line) => line[0] == Journal.Ready;

    /// <summary>Follows the journal until the game writes such a line; false when it never does.</summary>
    private bool WaitFor(Process game, Func<string[], bool> awaited)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < Patience && !game.HasExited)
        {
            if (ReadJournal(awaited))
                return true;
            Thread.Sleep(1);
        }

        return false;
    }

    /// <summary>Takes the lines written since it last looked; true when one of them was awaited.</summary>
    private bool ReadJournal(Func<string[], bool>? awaited = null)
    {
        var isSeen = false;
        foreach (var line in _journal.ReadNew())
        {
            Take(line);
            isSeen |= awaited?.Invoke(line) == true;
        }

        return isSeen;
    }

    private void Take(string[] line)
    {
        try
        {
            switch (line)
            {
                case [Journal.Found, var text]:
                    Check(Holdings.Parse(text));
                    break;
                case [Journal.Doing, var action, var before, var after]:
                    _allowed = [Holdings.Parse(before), Holdings.Parse(after)];
                    _lastAction = action;
                    break;
                case [Journal.Done, var text]:
                    CheckChange(Holdings.Parse(text));
                    break;
                case [Journal.Died]:
                    Deaths++;
                    _allowed = [];
                    break;
                case [Journal.Clock, var time]:
                    _clock = long.Parse(time, CultureInfo.InvariantCulture);
                    return;
                case [Journal.Error, var text]:
                    Errors++;
                    log.Write(new LogEntry(LogLevel.Warning, $"killed game: {text}"));
                    return;
                default:
                    return;
            }

            _lastWord = line[0];
        }
        catch (System.Text.Json.JsonException)
        {
            // A line cut short by the kill.
        }
    }

    private void Check(Holdings found)
    {
        if (_allowed.Length > 0 && !_allowed.Any(found.Matches))
        {
            foreach (var seed in _unchecked.ToList())
                Fail(seed, $"came back with {_allowed[0].Difference(found)}");
        }
        else
            Survived += _unchecked.Count;

        _unchecked.Clear();
        _allowed = [found];
    }

    /// <summary>A change seen through must come to what it should have, kill or no kill.</summary>
    private void CheckChange(Holdings done)
    {
        if (_allowed is [var before, var after] && !done.Matches(after))
        {
            Errors++;
            log.Write(new LogEntry(LogLevel.Error, $"a change came to {after.Difference(done)}, from {before}"));
        }

        _allowed = [done];
    }

    private void Fail(int seed, string problem)
    {
        _unchecked.Remove(seed);
        log.Write(new LogEntry(LogLevel.Error, $"kill {seed}: {problem}"));
    }
}
