namespace Template.Tools;

/// <summary>A child scope of another runner: its routines can be stopped without touching that runner's others.</summary>
public class RoutineRunningContext(IRunRoutines routineRunner) : IRunRoutines
{
    private readonly RoutineGroup _routines = new();

    public RoutineRunningContext(Component component) : this(new ComponentRoutineRunner(component))
    {
    }

    public virtual string Name => RoutineRunner.Name;

    protected IRunRoutines RoutineRunner { get; set; } = routineRunner;

    public virtual Routine StartRoutine(IEnumerator routine) => _routines.Add(RoutineRunner.StartRoutine(routine));

    public virtual void StopRoutine(Routine? routine) => RoutineRunner.StopRoutine(routine);

    public virtual void StopAllRoutines() => _routines.StopAll(RoutineRunner.StopRoutine);

    public virtual void Dispose() => StopAllRoutines();
}
