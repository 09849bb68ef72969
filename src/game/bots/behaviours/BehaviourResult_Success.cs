/*
 * A result that carries no data and always reports success.
 */
namespace Template.Behaviours;

public sealed class BehaviourResult_Success : IBehaviourResult
{
    public bool IsSuccess => true;
}
