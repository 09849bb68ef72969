/*
 * Keeps waiting while an observer from the base class is unfinished.
 */
namespace Template.Tools;

/// <summary>Waits until every routine has ended.</summary>
public sealed class WaitAll(IRunRoutines routineRunner, params IEnumerable<IEnumerator> routines)
    : WaitForRoutines(routineRunner, routines)
{
    public WaitAll(Component component, params IEnumerable<IEnumerator> routines)
        : this(new ComponentRoutineRunner(component), routines)
    {
    }

    /// <summary>
    /// With no routines this is false at once, so the wait ends immediately.
    /// </summary>
    public override bool KeepWaiting => Observers.Exists(static observer => !observer.IsFinished);
}
