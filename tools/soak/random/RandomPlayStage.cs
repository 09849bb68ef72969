using System.Diagnostics;

namespace Talmora.Tools.Soak;

/// <summary>
/// Random input over the whole game: two hours of game time (a few minutes in a short run) from a new player's first
/// launch on, with relaunches, pauses and clock jumps. A frame that does not come back within a limit is a hang.
/// </summary>
internal sealed class RandomPlayStage : ISoakStage
{
    private const float FullSeconds = 2 * 60 * 60, ShortSeconds = 6 * 60;

    /// <summary>Real seconds that one frame may take, a scene's building included, on however busy a machine.</summary>
    private const double HangSeconds = 60;

    public string Name => "random-play";

    public SoakTally Run(SoakOptions options, ToolLog log)
    {
        var play = new RandomPlay(options.Seed, options.Short ? ShortSeconds : FullSeconds, line => Console.WriteLine($"{Name}: {line}"));
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                play.Run();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        }, maxStackSize: 16 << 20)
        { IsBackground = true, Name = Name };
        thread.Start();

        while (!thread.Join(TimeSpan.FromSeconds(1)))
        {
            if (Stopwatch.GetElapsedTime(play.LastFrameEnded).TotalSeconds > HangSeconds)
            {
                Console.WriteLine($"{Name}: hang: a frame has not come back in {HangSeconds} s (in {play.Where}; seed {options.Seed}, step {play.Step})");
                return new SoakTally(play.Faults + 1, 0, 0, 0, 0);
            }
        }

        if (failure is not null)
            log.Write(new LogEntry(LogLevel.Error, $"{Name} stopped at step {play.Step} (seed {options.Seed}): {failure}"));
        return new SoakTally(play.Faults, 0, 0, 0, 0);
    }
}
