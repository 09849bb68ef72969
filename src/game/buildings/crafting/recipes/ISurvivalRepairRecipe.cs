using Talmora.Items;

namespace Talmora.Buildings.Crafting;

/// <summary>A recipe that mends the condition of one kind of item. No bench lists one yet.</summary>
public interface ISurvivalRepairRecipe : ISurvivalRecipe
{
    /// <summary>The share of the maximum condition added to the repaired item.</summary>
    float RestoreCondition01 { get; }

    SurvivalItemDescriptor RepairTarget { get; }
}
