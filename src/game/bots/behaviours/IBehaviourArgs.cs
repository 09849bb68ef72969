namespace Template.Behaviours;

/// <summary>What a behaviour is given to run with.</summary>
public interface IBehaviourArgs;
