/*
 * Exposes a condition reduction separately from IHasCondition, so either can be implemented alone.
 */
namespace Template.Items;

public interface IHasConditionReduction
{
    float ConditionReduction { get; }
}
