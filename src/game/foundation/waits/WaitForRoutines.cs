namespace Template.Tools;

/// <summary>A wait for routines that run side by side from the moment it is made.</summary>
public abstract class WaitForRoutines : WaitObject
{
    private readonly RoutineRunningContext _scope;

    private protected WaitForRoutines(IRunRoutines routineRunner, IEnumerable<IEnumerator> routines)
    {
        _scope = new RoutineRunningContext(routineRunner);
        foreach (var routine in routines)
        {
            var observer = new RoutineObserver();
            Observers.Add(observer);
            _scope.StartRoutine(observer.Observe(routine));
        }
    }

    private protected List<RoutineObserver> Observers { get; } = [];

    public void Cancel() => _scope.StopAllRoutines();
}
