namespace Talmora.Buildings.Crafting;

/// <summary>A recipe that produces items, the only kind a crafting machine crafts.</summary>
public interface ISurvivalCraftingRecipe : ISurvivalRecipe;
