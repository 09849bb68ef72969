/*
 * Runs the benchmarks picked by name, or all without names, under one shared log, so that one that
 * throws leaves the rest running but makes the exit code 1.
 */
using System.CommandLine;

namespace Talmora.Tools.Bench;

internal sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measures the game and prints \"name: value\" lines")
    {
        var benchmarks = Discovery.All<IBenchmark>().ToList();
        var names = new Argument<string[]>("NAME") { Description = "Only these benchmarks" };
        Add(names.AcceptOnlyFromAmong([.. benchmarks.Select(benchmark => benchmark.Name)]));
        // Filtering keeps the discovered order, and a name given twice still runs once.
        SetAction(parsed => Measure(parsed.GetValue(names) is [_, ..] chosen
            ? benchmarks.Where(benchmark => chosen.Contains(benchmark.Name))
            : benchmarks));
    }

    private static int Measure(IEnumerable<IBenchmark> benchmarks)
    {
        var log = new ToolLog();
        foreach (var benchmark in benchmarks)
        {
            log.Guard(benchmark.Name, () =>
            {
                // MemoryBenchmark parses these lines back from a child process, so the colon,
                // space and invariant number must stay.
                foreach (var (name, value) in benchmark.Run(log))
                    Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
            });
        }

        return log.ExitCode;
    }
}
