using Template.Tools;

namespace Template.StateMachines;

/// <summary>Runs one <see cref="StateMachineState"/> after another, each naming its successor.</summary>
public sealed class StateMachine(IRunRoutines routineRunner)
{
    private const string NoStateMessage =
        "Стейт машина не должна находиться без состояния. Если состояние не знает, куда ему переходить дальше, "
        + "нужно передать в него модуль принятия решения на основе контекста и запросить следующее состояние у него.";

    private Routine? _loop;

    // A loop takes its first step before its handle is known. The count of stops tells it that it was stopped in that step.
    private int _stops;

    public StateMachine(Component component) : this(new ComponentRoutineRunner(component))
    {
    }

    /// <summary>Carries the previous state, if any, and the new one, which is current by then.</summary>
    public event Action<StateMachineState?, StateMachineState>? ChangeStateEvent;

    public IRunRoutines RoutineRunner => routineRunner;

    /// <summary>The state that runs now, or ran last.</summary>
    public StateMachineState? CurrentState { get; private set; }

    /// <summary>True for good once a state has ended with <see cref="StateMachineFinish"/>.</summary>
    public bool IsFinished { get; private set; }

    public bool ShowLog
    {
        get;
        set
        {
            field = value;
            CurrentState?.ShowLog = value;
        }
    }

    /// <summary>Even a machine that has finished or failed must be stopped before it is started again.</summary>
    public void Start(StateMachineState startState)
    {
        if (startState is null)
            throw new ArgumentNullException(null, NoStateMessage);
        if (_loop is not null)
            throw new InvalidOperationException("State machine is already started");

        var stops = _stops;
        var loop = routineRunner.StartRoutine(Loop(startState, stops));
        if (stops == _stops)
            _loop = loop;
        else
            routineRunner.StopRoutine(loop);
    }

    public void Stop()
    {
        _stops++;
        routineRunner.RoutineStopAndReplace(ref _loop);
        CurrentState?.StopAllRoutines();
        CurrentState?.Cancel();
    }

    public void ForceChangeState(StateMachineState nextState)
    {
        if (nextState is null)
            throw new InvalidOperationException(NoStateMessage);

        Stop();
        Start(nextState);
    }

    private IEnumerator Loop(StateMachineState startState, int stops)
    {
        for (var state = startState; state is not null;)
        {
            var previous = MakeCurrent(state);
            if (stops != _stops)
                yield break;

            var task = state.Routine(previous);
            yield return task.Execute();
            if (stops != _stops)
                yield break;

            state.StopAllRoutines();
            state = Follow(task.Result);
        }
    }

    private StateMachineState? MakeCurrent(StateMachineState state)
    {
        (var previous, CurrentState) = (CurrentState, state);
        state.ShowLog = ShowLog;
        ChangeStateEvent?.Invoke(previous, state);
        return previous;
    }

    private StateMachineState? Follow(StateMachineInstruction instruction)
    {
        IsFinished |= instruction is StateMachineFinish;
        return instruction switch
        {
            StateMachineSwitch change => change.NextState,
            StateMachineFinish => null,
            _ => throw new NotImplementedException(),
        };
    }
}
