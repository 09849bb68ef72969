namespace Template.Tools;

/// <summary>Work that runs in a routine of its own and can be yielded to wait for it.</summary>
public abstract class TaskYieldInstruction(IRunRoutines routineRunner) : WaitObject
{
    private readonly RoutineRunningContext _routineRunningContext = new(routineRunner);
    private Routine? _mainRoutine;

    protected TaskYieldInstruction(Component component) : this(new ComponentRoutineRunner(component))
    {
    }

    public bool IsCompleted { get; private set; }

    public override bool KeepWaiting => !IsCompleted;

    /// <summary>Runs the side routines, which <see cref="Cancel"/> stops too.</summary>
    protected IRunRoutines RoutineRunner => _routineRunningContext;

    public void Run() => _mainRoutine = routineRunner.StartRoutine(RunTask());

    /// <summary>Stops the work without completing it: whoever waits for it goes on waiting.</summary>
    public void Cancel()
    {
        routineRunner.RoutineStopAndReplace(ref _mainRoutine);
        StopAllRoutines();
        CancelImpl();
    }

    protected virtual IEnumerator RunTask()
    {
        yield return TaskImpl();
        IsCompleted = true;
    }

    protected abstract IEnumerator TaskImpl();

    protected virtual void CancelImpl() { }

    protected Routine StartRoutine(IEnumerator routine) => RoutineRunner.StartRoutine(routine);

    protected void StopRoutine(Routine? routine) => RoutineRunner.StopRoutine(routine);

    protected void StopAllRoutines() => RoutineRunner.StopAllRoutines();
}
