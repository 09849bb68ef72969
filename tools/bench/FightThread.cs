using System.Collections.Concurrent;
using Talmora.Desktop;

namespace Talmora.Tools.Bench;

/// <summary>
/// A fight in a host of its own on a thread of its own. A thread has one host at a time, so this is how two fights can
/// take turns span by span and a change in the machine's load falls on both alike. Only one of them works at a time.
/// </summary>
internal sealed class FightThread : IDisposable
{
    private readonly BlockingCollection<Action> _work = [];
    private readonly Thread _thread;

    /// <param name="framesPerSpan">Fewer for more bots, so that the spans of fights that take turns last about as long.</param>
    /// <param name="seed">The host's random seed, which decides how the bots miss, where they take cover and how they crowd.</param>
    public FightThread(ToolLog log, int bots, int framesPerSpan, int seed = 1)
    {
        _thread = new Thread(() => Serve(log, bots, framesPerSpan, seed)) { Name = $"Fight of {bots}", IsBackground = true };
        _thread.Start();
        Do(() => Spans.WarmUp());
    }

    /// <summary>Set on the fight's thread once the fight has started.</summary>
    public FrameSpans Spans { get; private set; } = null!;

    /// <summary>Mean bytes that a frame allocates, on the fight's own thread.</summary>
    public double MeanBytes(int frames)
    {
        var bytes = 0.0;
        Do(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
                GameHost.Current.Step(ToolHosts.FrameTime);
            bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        });
        return bytes;
    }

    /// <summary>Does the work on the fight's thread and waits for it; its exception is thrown here.</summary>
    public void Do(Action work)
    {
        Exception? failure = null;
        using var done = new ManualResetEventSlim();
        _work.Add(() =>
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        if (failure is not null)
            throw new InvalidOperationException($"The fight on {_thread.Name} failed", failure);
    }

    public void Dispose()
    {
        _work.CompleteAdding();
        _thread.Join();
        _work.Dispose();
    }

    private void Serve(ToolLog log, int bots, int framesPerSpan, int seed)
    {
        GameInstance? game = null;
        foreach (var work in _work.GetConsumingEnumerable())
        {
            if (game is null)
            {
                game = ToolHosts.Start(log, seed: seed);
                CheckpointFight.Start(game.Host, bots);
                Spans = new FrameSpans(() => game.Host.Step(ToolHosts.FrameTime), framesPerSpan);
            }

            work();
        }

        game?.Dispose();
    }
}
