/*
 * Starts routines on a component that may be supplied late, and remembers their handles so that
 * StopAllRoutines and Dispose can end them. Starting throws when the component is missing or
 * destroyed.
 */
namespace Template.Tools;

/// <summary>A plain object that runs routines on a component.</summary>
public abstract class RunRoutinesBase(Component? routineRunner = null) : IRunRoutines
{
    private readonly RoutineGroup _routines = new();

    public virtual string Name => RoutineRunner?.Name ?? GetType().Name;

    protected Component? RoutineRunner { get; set; } = routineRunner;

    /// <summary>
    /// Routines already started stay on the former component, but their handles are kept, so
    /// StopAllRoutines still reaches them.
    /// </summary>
    public void SetRoutineRunner(Component routineRunner) => RoutineRunner = routineRunner;

    public virtual Routine StartRoutine(IEnumerator routine) => RoutineRunner is { IsDestroyed: false } component
        ? _routines.Add(component.StartRoutine(routine))
        : throw new InvalidOperationException("RoutineRunner is not initialized");

    public virtual void StopRoutine(Routine? routine) => routine?.Stop();

    public virtual void StopAllRoutines() => _routines.StopAll(static routine => routine.Stop());

    public virtual void Dispose() => StopAllRoutines();
}
