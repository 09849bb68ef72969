namespace Talmora.Buildings.Crafting;

/// <summary>A bench with one machine, which crafts one recipe at a time.</summary>
public interface ICraftingBuildingWithStateMachine : ICraftingBuilding
{
    ICraftingStateMachine CraftingStateMachine { get; }
}
