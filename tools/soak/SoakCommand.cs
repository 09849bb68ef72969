/*
 * Runs the chosen soak stages one after another on the same options and log, adds up their
 * tallies, and turns the sum into three printed lines and an exit code.
 */
using System.CommandLine;

namespace Talmora.Tools.Soak;

internal sealed class SoakCommand : Command
{
    public SoakCommand() : base("soak", "Tries to break the game and prints what it came through")
    {
        var stages = Discovery.All<ISoakStage>().ToList();
        var names = new Argument<string[]>("NAME") { Description = "Only these stages" };
        var seed = new Option<int>("--seed") { Description = "Picks every random choice", DefaultValueFactory = _ => 1 };
        var quick = new Option<bool>("--short") { Description = "A quick run, as the build check makes" };
        Add(names.AcceptOnlyFromAmong([.. stages.Select(stage => stage.Name)]));
        Add(seed);
        Add(quick);
        // Names only filter the discovered list, so stages run in its order, not in the order
        // typed.
        SetAction(parsed => Run(
            parsed.GetValue(names) is [_, ..] chosen ? stages.Where(stage => chosen.Contains(stage.Name)) : stages,
            new SoakOptions(parsed.GetValue(seed), parsed.GetValue(quick))));
    }

    private static int Run(IEnumerable<ISoakStage> stages, SoakOptions options)
    {
        var log = new ToolLog();
        // Starts at zeros, so a kind of trial that no chosen stage makes prints as 0 of 0 and
        // passes.
        var tally = default(SoakTally);
        foreach (var stage in stages)
            log.Guard(stage.Name, () => tally += stage.Run(options, log));

        Console.WriteLine($"errors: {tally.Errors + log.ErrorCount}");
        Console.WriteLine($"kills_survived: {tally.KillsSurvived} of {tally.Kills}");
        Console.WriteLine($"damaged_records_survived: {tally.RecordsSurvived} of {tally.Records}");
        // One trial not survived, say 39 of 40, gives 1 even with no error counted.
        return tally.Passed && log.ExitCode == 0 ? 0 : 1;
    }
}
