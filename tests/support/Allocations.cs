namespace Talmora.Tests.Support;

/// <summary>Measures what code allocates on the calling thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The fewest bytes that any of a few runs allocates. Now and then the runtime itself allocates on the thread that
    /// runs hot code (as it recompiles it, more often on a busy machine); steady garbage shows in every run.
    /// </summary>
    public static long Fewest(Action run, int runs = 3)
    {
        var fewest = long.MaxValue;
        for (var i = 0; i < runs && fewest > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
