using System.Diagnostics;

namespace Talmora.Tools.Soak;

/// <summary>
/// Kills a real game with SIGKILL at a random moment while it loots, crafts, buys, moves things and travels, and starts
/// it again on the same profile: each time it must reach play again, holding what it held before the change under way
/// or after it, never less and never twice.
/// </summary>
internal sealed class KillStage : ISoakStage
{
    private const int FullKills = 200, ShortKills = 3;

    public string Name => "kills";

    public SoakTally Run(SoakOptions options, ToolLog log)
    {
        var random = new Random(options.Seed);
        var folder = Directory.CreateTempSubdirectory("talmora-kills-");
        try
        {
            var trial = new KillTrial(folder.FullName, random, log);
            var kills = options.Short ? ShortKills : FullKills;
            var watch = Stopwatch.StartNew();
            for (var kill = 1; kill <= kills; kill++)
            {
                trial.KillOne(options.Seed * 1000 + kill, isFirst: kill == 1);
                if (kill % 10 == 0)
                    Console.Error.WriteLine($"kills: {kill} of {kills}, {trial.Survived} survived, {watch.Elapsed:hh\\:mm\\:ss}");
            }

            trial.Finish(options.Seed * 1000 + kills + 1);
            Console.Error.WriteLine(
                $"kills: {trial.Survived} of {kills} survived in {watch.Elapsed:hh\\:mm\\:ss}; {trial.MidChange} landed in the middle of a change and {trial.MidJourney} on a journey, {trial.Deaths} deaths");
            return new SoakTally(trial.Errors, trial.Survived, kills, 0, 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
