/*
 * Adds a result to work that runs in its own routine: TaskImpl calls SetResult, and the waiter
 * reads Result afterwards. A flag records the delivery, since a default value is a valid result
 * too.
 */
namespace Template.Tools;

/// <summary>A <see cref="TaskYieldInstruction"/> that delivers a value, once.</summary>
public abstract class TaskYieldInstruction<T> : TaskYieldInstruction
{
    private bool _resultIsSet;

    protected TaskYieldInstruction(Component component) : base(component)
    {
    }

    protected TaskYieldInstruction(IRunRoutines routineRunner) : base(routineRunner)
    {
    }

    public T? Result { get; private set; }

    protected void SetResult(T result)
    {
        if (_resultIsSet)
            throw new InvalidOperationException("Task result must be set once!");
        (Result, _resultIsSet) = (result, true);
    }

    protected sealed override IEnumerator RunTask()
    {
        // The base runs the work and marks it completed, so a missing result only causes a warning
        // and waiters still go on.
        yield return base.RunTask();
        if (!_resultIsSet)
            Log.Warning("Task is finished but Task.Result was not set! Use SetResult(T).");
    }
}
