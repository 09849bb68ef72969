namespace Talmora.Tests.Support;

/// <summary>A host without a window, stepped by hand. Disposing it fails the test on any logged error that was not expected.</summary>
public sealed class TestHost : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<string> _unexpectedErrors = [];

    public TestHost(ContentLibrary? content = null, Func<HostOptions, HostOptions>? configure = null, ManualClock? wallClock = null)
        : this(wallClock ?? new ManualClock(), options => new GameHost(Configure(options, content, configure)))
    {
    }

    /// <summary>For a host that someone else wires, from options that hold the test's clock, seed and log.</summary>
    public TestHost(ManualClock wallClock, Func<HostOptions, GameHost> open)
    {
        WallClock = wallClock;
        Host = open(new HostOptions { WallClock = wallClock, Seed = 1, Log = Record });
    }

    public GameHost Host { get; }
    public ManualClock WallClock { get; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Puts a component on a new, active object.</summary>
    public T Spawn<T>(T component, Vector3 at = default) where T : Component
    {
        var sceneObject = new SceneObject(typeof(T).Name);
        sceneObject.Transform.Position = at;
        sceneObject.Add(component);
        Scene.Active.Add(sceneObject);
        return component;
    }

    /// <summary>Starts a routine on an object of its own.</summary>
    public Routine Start(IEnumerator routine) => Spawn(new Blank()).StartRoutine(routine);

    /// <summary>Runs frames; the wall clock moves along.</summary>
    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(frameTime));
            Host.Step(frameTime);
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs frames until the condition holds, and fails when that takes too much game time.</summary>
    public void RunUntil(Func<bool> condition, float limitSeconds = 10)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame * FrameTime < limitSeconds, $"Still waiting after {limitSeconds} s\n{string.Join('\n', _unexpectedErrors)}");
            Step();
        }
    }

    /// <summary>Asserts that an error containing the text has been logged, and forgives all such so far.</summary>
    public void ExpectError(string text) =>
        Assert.True(_unexpectedErrors.RemoveAll(error => error.Contains(text)) > 0, $"No error with \"{text}\" was logged");

    public void Dispose()
    {
        Host.Dispose();
        Assert.True(_unexpectedErrors.Count == 0, $"Logged errors:\n{string.Join('\n', _unexpectedErrors.Take(5))}");
    }

    private static HostOptions Configure(HostOptions options, ContentLibrary? content, Func<HostOptions, HostOptions>? configure)
    {
        options = options with { Content = content ?? options.Content };
        return configure?.Invoke(options) ?? options;
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level == LogLevel.Error)
            _unexpectedErrors.Add(entry.Message);
    }
}
