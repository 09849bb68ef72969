using Talmora.Desktop;

namespace Talmora.Tools;

/// <summary>Games that run the same way every time: no profile, a fixed seed and date, and frames of a fixed length.</summary>
internal static class ToolHosts
{
    public const float FrameTime = 1 / 60f;

    public static GameInstance Start(ToolLog log, string language = "en", int seed = 1) =>
        new(new HostOptions { Seed = seed, Language = language, Log = log.Write, WallClock = new FrameDrivenClock() });

    extension(GameHost host)
    {
        public void RunFrames(int count)
        {
            for (var frame = 0; frame < count; frame++)
                host.Step(FrameTime);
        }
    }

    private sealed class FrameDrivenClock : TimeProvider
    {
        private static readonly DateTimeOffset Launch = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Launch.AddSeconds(GameTime.UnscaledNow);
    }
}
