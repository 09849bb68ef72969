/*
 * Lets a caller ask any behaviour's result whether it succeeded.
 */
namespace Template.Behaviours;

public interface IBehaviourResult
{
    bool IsSuccess { get; }
}
