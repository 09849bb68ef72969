namespace Talmora.Bots;

/// <summary>What a guard does while nothing threatens it.</summary>
public interface IGuardMovementBehaviour
{
    /// <summary>Ends only once the stop condition holds.</summary>
    IEnumerator Run(Func<bool>? stopCondition);
}
