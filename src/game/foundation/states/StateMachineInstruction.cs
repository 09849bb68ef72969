namespace Template.StateMachines;

/// <summary>What a state's body delivers: how the machine is to go on.</summary>
public abstract record StateMachineInstruction;

/// <summary>Go on with another state. With none, the machine idles until it is forced elsewhere.</summary>
public sealed record StateMachineSwitch(StateMachineState? NextState) : StateMachineInstruction;

public sealed record StateMachineFinish : StateMachineInstruction;
