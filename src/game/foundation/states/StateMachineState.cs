using Template.Tools;

namespace Template.StateMachines;

/// <summary>A routine that ends by naming what comes next. It is over when its body ends, not when it delivers.</summary>
public abstract class StateMachineState
{
    private readonly RoutineGroup _routines = new();
    private IRunRoutines? _routineRunner;

    /// <summary>For a state that is restored from a record, and is given its runner afterwards.</summary>
    protected StateMachineState()
    {
    }

    protected StateMachineState(IRunRoutines routineRunner) => _routineRunner = routineRunner;

    protected StateMachineState(Component component) : this(new ComponentRoutineRunner(component))
    {
    }

    public IRunRoutines RoutineRunner
    {
        get => _routineRunner ?? throw new InvalidOperationException($"{GetType().Name} has no routine runner");
        protected set => _routineRunner = value;
    }

    public virtual bool ShowLog { get; set; }

    public Task<StateMachineInstruction> Routine(StateMachineState? previousState) =>
        Task<StateMachineInstruction>.CreateEagerTask(context => RoutineImpl(context, previousState));

    /// <summary>Starts work that must not outlive the state.</summary>
    public Routine StartRoutine(IEnumerator routine) => _routines.Add(RoutineRunner.StartRoutine(routine));

    public void StopRoutine(Routine? routine) => RoutineRunner.StopRoutine(routine);

    public void StopAllRoutines() => _routines.StopAll(StopRoutine);

    /// <summary>The machine was stopped during this state.</summary>
    public virtual void Cancel() { }

    protected abstract IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState);

    protected virtual void Log(string message)
    {
        if (ShowLog)
            Talmora.Engine.Log.Info($"<b>[StateMachine {RoutineRunner.Name}] <color=white>{GetType().Name}</color>:</b> {message}");
    }
}
