/*
 * Defines the answers that the bench screen gives to whoever waits on it, as records that only
 * carry data. All but the closing one name the bench, so that the receiver can act without asking
 * the screen.
 */
using Talmora.Buildings.Crafting;
using Talmora.Items;

namespace Talmora.UI;

public partial class UICraftingBuildingInteraction
{
    public interface IInteractionChoice;

    public abstract record InteractionChoice(ICraftingBuilding CraftingBuilding) : IInteractionChoice;

    public sealed record InteractionChoice_Close : IInteractionChoice;

    public sealed record InteractionChoice_UpgradeBuilding(ICraftingBuilding CraftingBuilding) : InteractionChoice(CraftingBuilding);

    /// <summary>
    /// State is typed as idle, so a working or finished state has to be ruled out before this can
    /// be built.
    /// </summary>
    public sealed record InteractionChoice_StartCrafting(
        ICraftingBuilding CraftingBuilding, ISurvivalCraftingRecipe Recipe, ICraftingState_Idle State, bool Admin)
        : InteractionChoice(CraftingBuilding);

    /// <summary>
    /// RepairTarget is the item found in the bag by its key, not the recipe's own target object.
    /// </summary>
    public sealed record InteractionChoice_StartRepair(
        ICraftingBuilding CraftingBuilding, ISurvivalRepairRecipe Recipe, ISurvivalItem RepairTarget, bool Admin)
        : InteractionChoice(CraftingBuilding);

    public sealed record InteractionChoice_CancelCrafting(ICraftingBuilding CraftingBuilding, bool Admin, ICraftingState_Working State)
        : InteractionChoice(CraftingBuilding);

    public sealed record InteractionChoice_CollectResults(ICraftingBuilding CraftingBuilding, ICraftingState_RecipeFinished State)
        : InteractionChoice(CraftingBuilding);
}
