namespace Template.Behaviours;

/// <summary>What a behaviour without a result of its own delivers.</summary>
public sealed class NoResult : IBehaviourResult
{
    public bool IsSuccess => true;
}
