using Talmora.Engine.UI;

namespace Template.StateMachines.Example;

/// <summary>Runs a machine of two states and shows which is current.</summary>
public sealed class StateMachineExample : Component
{
    [Authored] internal Label _stateLabel = null!;

    protected override void OnCreated() => _stateLabel.Text = "no state";

    protected override void OnFirstFrame()
    {
        var machine = new StateMachine(this) { ShowLog = true };
        machine.ChangeStateEvent += (_, next) => _stateLabel.Text = next.GetType().Name;
        machine.Start(new ExampleStartState(machine.RoutineRunner));
    }
}
