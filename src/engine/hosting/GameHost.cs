using System.Collections.Concurrent;
using Talmora.Engine.Audio;
using Talmora.Engine.Input;
using Talmora.Engine.Navigation;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;

namespace Talmora.Engine;

/// <summary>
/// Owns everything that lives as long as the process would. The static accessors of engine and game keep their state in
/// the current host, which belongs to the thread that opened it; so hosts can follow one another, or run side by side.
/// </summary>
public sealed partial class GameHost : IDisposable
{
    [ThreadStatic] private static GameHost? _current;
    private static int _running;

    private readonly OrderedDictionary<Type, object> _locals = [];
    private readonly Dictionary<Type, object> _services = [];
    private readonly ConcurrentQueue<Action> _mail = new();

    public GameHost(HostOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already has a host");

        _current = this;
        Interlocked.Increment(ref _running);
        Options = options;
        Storage = new HostStorage(options.Profile);
        Random = new Random(options.Seed);
        Routines = new RoutineScheduler(Clock);
        Events = new EventRouter(Input, Canvases);
        Scenes = new SceneDirector(options.Content);
        Overlays = new OverlaySystem(this);
        foreach (var (layer, others) in options.Content.Passing)
            Local<Physics.PhysicsWorld>().SetLayersCollide(layer, others, collide: false);
    }

    public static GameHost Current => _current ?? throw new InvalidOperationException("This thread has no host");

    /// <summary>Whether this is the process's only host, as it is in the game itself; tests run many side by side.</summary>
    internal static bool IsAlone => Volatile.Read(ref _running) == 1;

    /// <summary>Whether this thread has a host: some shared code also runs without one, in tools and tests.</summary>
    public static bool HasCurrent => _current is not null;

    public HostOptions Options { get; }
    public ContentLibrary Content => Options.Content;
    public HostStorage Storage { get; }
    public AudioSystem Audio { get; } = new();
    public SceneDirector Scenes { get; }
    public NavigationSystem Navigation { get; } = new();
    public Display Display { get; } = new();
    public InputState Input { get; } = new();
    public CanvasSystem Canvases { get; } = new();
    public OverlaySystem Overlays { get; }

    internal FrameClock Clock { get; } = new();
    internal Random Random { get; }
    internal RoutineScheduler Routines { get; }
    internal EventRouter Events { get; }
    internal ComponentScheduler Components { get; } = new();
    internal ComponentIndex Index { get; } = new();
    internal DestructionQueue Destruction { get; } = new();

    /// <summary>This host's one <typeparamref name="T"/>: the home of what would otherwise be a static field.</summary>
    public T Local<T>() where T : class, new()
    {
        if (!_locals.TryGetValue(typeof(T), out var local))
            _locals[typeof(T)] = local = new T();
        return (T)local;
    }

    /// <summary>Gives the game an outside service. Whoever provides it also disposes of it.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T Service<T>() where T : class => _services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"No {typeof(T).Name} was provided");

    /// <summary>Runs an action on the host's thread at the start of the next frame. May be called from any thread.</summary>
    public void Post(Action action) => _mail.Enqueue(action);

    /// <summary>Lets go of the host's resources and tells no component, as if the process had died. See <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        foreach (var local in _locals.Values.OfType<IDisposable>().Reverse())
            local.Dispose();
        _current = null;
        Interlocked.Decrement(ref _running);
    }

    private void DeliverMail()
    {
        // What a letter posts in turn waits for the next frame.
        for (var letters = _mail.Count; letters > 0 && _mail.TryDequeue(out var letter); letters--)
            Log.Guard(letter, static action => action());
    }
}
