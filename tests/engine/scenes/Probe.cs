/*
 * Makes a component's protected callbacks visible to tests: each override passes through Note,
 * which writes to the trace if there is one and then runs the hook, if that callback has one.
 */
namespace Talmora.Tests.Engine;

/// <summary>Notes its callbacks as "object.callback", and runs what a test hangs on them.</summary>
internal sealed class Probe(List<string>? trace = null) : Component
{
    /// <summary>
    /// Hooks are set at construction, because the created callback can arrive while the component
    /// is being added.
    /// </summary>
    public Action<Probe>? Created { get; init; }
    public Action<Probe>? FirstFrame { get; init; }
    public Action<Probe>? Frame { get; init; }
    public Action<Probe>? Destroyed { get; init; }

    protected override void OnCreated() => Note("created", Created);

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first", FirstFrame);

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame", Frame);

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed", Destroyed);

    protected override void OnPause(bool isPaused) => Note($"pause {isPaused}");

    protected override void OnQuit() => Note("quit");

    private void Note(string callback, Action<Probe>? action = null)
    {
        // Writing comes before the hook, so whatever the hook sets off is noted after its cause.
        trace?.Add($"{Name}.{callback}");
        action?.Invoke(this);
    }
}
