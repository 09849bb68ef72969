/*
 * Defines the answers that the queue dialog gives to its caller, one record per kind of request.
 * Apart from closing, they share a base that carries the bench. Requests to start, cancel or
 * collect also carry the machine state seen at the press, typed to the state they need, so the
 * receiver has no cast to make.
 */
using Talmora.Buildings.Crafting;
using Talmora.UI.Buildings;

namespace Talmora.UI;

public partial class UICraftingBuildingInteraction_Queue
{
    /// <summary>What the player asked of the queued bench. The one who opened the dialog carries it out.</summary>
    public interface IInteractionChoice;

    public abstract record InteractionChoice(ICraftingBuilding CraftingBuilding) : IInteractionChoice;

    public sealed record InteractionChoice_Close : IInteractionChoice;

    public sealed record InteractionChoice_UpgradeBuilding(ICraftingBuilding CraftingBuilding) : InteractionChoice(CraftingBuilding);

    public sealed record InteractionChoice_StartCrafting(
        ICraftingBuilding CraftingBuilding, ISurvivalCraftingRecipe Recipe, ICraftingState_Idle State, bool Admin)
        : InteractionChoice(CraftingBuilding);

    public sealed record InteractionChoice_CancelPending(ICraftingBuilding CraftingBuilding, ICraftingState_Pending State, bool Admin)
        : InteractionChoice(CraftingBuilding);

    /// <summary>
    /// The dialog sets Admin to true from its admin complete button and to false from the player's
    /// cancel.
    /// </summary>
    public sealed record InteractionChoice_CancelCrafting(ICraftingBuilding CraftingBuilding, ICraftingState_Working State, bool Admin)
        : InteractionChoice(CraftingBuilding);

    public sealed record InteractionChoice_CollectResults(
        ICraftingBuilding CraftingBuilding, UICraftingSlot CraftingSlot, ICraftingStateMachine StateMachine,
        ICraftingState_RecipeFinished State)
        : InteractionChoice(CraftingBuilding);

    public sealed record InteractionChoice_PurchaseSlot(ICraftingBuilding CraftingBuilding, UICraftingSlot CraftingSlot)
        : InteractionChoice(CraftingBuilding);

    public sealed record InteractionChoice_SkipTime(ICraftingBuilding CraftingBuilding, float SecondsToSkip)
        : InteractionChoice(CraftingBuilding);

    /// <summary>
    /// The dialog passes a fixed 1800 seconds here, whereas the coin choice above carries the time
    /// left at the press.
    /// </summary>
    public sealed record InteractionChoice_AdsSkipTime(ICraftingBuilding CraftingBuilding, float SecondsToSkip)
        : InteractionChoice(CraftingBuilding);
}
