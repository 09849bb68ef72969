/*
 * Runs the dialog of a bench that crafts in slots. The routine waits for one choice at a time,
 * carries it out and asks again, until the player closes the dialog or stop is signalled. Choices
 * that cost coins or need an advert hand the actual change over as a callback, and an upgrade runs
 * as a nested routine above this dialog. Collect answers over the tapped slot.
 */
using Talmora.Buildings.Crafting;
using Talmora.UI;
using static Talmora.UI.UICraftingBuildingInteraction_Queue;

namespace Talmora;

// The queued bench: recipes wait in its slots and are made one after the other.
public sealed partial class CharacterInteractions
{
    private const string CraftReward = "craft_acceleration";

    /// <summary>Outputs are checked for room only when they are taken: a queued craft may wait long.</summary>
    private IEnumerator InteractWithCraftingBuildingQueue(ICraftingBuildingWithSlots building, Func<bool> stop)
    {
        _hideMessageEventChannel?.Invoke(default);
        var dialog = _uiCraftingBuildingInteractionQueue;
        yield return WaitClosed(dialog);
        dialog.Show(building, Inventory, PlayerLevel);
        while (true)
        {
            // A fresh request is made for every pass, and its Result is read only once Execute has
            // run to its end.
            var input = dialog.WaitForUserInput(stop);
            yield return input.Execute();
            // stop is tested first, so a choice that arrives together with it is dropped
            // unhandled.
            if (stop() || input.Result is InteractionChoice_Close)
            {
                dialog.Hide();
                yield break;
            }

            switch (input.Result)
            {
                case InteractionChoice_StartCrafting start:
                    StartCrafting(building, start.Recipe, start.State, start.Admin);
                    break;
                // TrySpend runs as part of the match. If it gives false, the bare case below takes
                // the choice, nothing is refunded and the default case is not reached. The refund
                // comes before CancelPending because it reads the selected recipe from the state.
                case InteractionChoice_CancelPending cancel when TrySpend(cancel.State):
                    Refund(cancel.State.SelectedRecipe);
                    cancel.State.CancelPending();
                    break;
                case InteractionChoice_CancelCrafting cancel:
                    CancelCrafting(cancel.State, cancel.Admin);
                    break;
                case InteractionChoice_CancelPending:
                    break;
                case InteractionChoice_CollectResults collect when !IsSpent(collect.State):
                    Collect(dialog, collect);
                    break;
                case InteractionChoice_CollectResults:
                    break;
                // A choice whose view has no slot behind it falls to the empty case below and
                // costs nothing.
                case InteractionChoice_PurchaseSlot purchase when purchase.CraftingSlot.Slot is { } slot:
                    PayCoins(slot.PriceToPurchase, () => building.PurchaseSlot(slot));
                    break;
                case InteractionChoice_PurchaseSlot:
                    break;
                case InteractionChoice_SkipTime skip:
                    PayCoins(SkipPrice(skip.SecondsToSkip), () => building.SkipSeconds(skip.SecondsToSkip));
                    break;
                case InteractionChoice_AdsSkipTime skip:
                    yield return WatchSpeedUpAdvert(building.Key, CraftReward, building.Key, () => building.SkipSeconds(skip.SecondsToSkip));
                    break;
                case InteractionChoice_UpgradeBuilding upgrade:
                    yield return InteractWithBuildingUpgrade(upgrade.CraftingBuilding, stop);
                    // The upgrade routine also returns when stop is signalled, so it is tested
                    // again here and this dialog is hidden without being asked for another choice.
                    if (stop())
                    {
                        dialog.Hide();
                        yield break;
                    }
                    break;
                default:
                    // A dialog that offers what is not handled here is closed before the fault is told.
                    dialog.Hide();
                    throw Unhandled(input.Result);
            }
        }
    }

    /// <summary>What is said is said over the slot that was tapped.</summary>
    private void Collect(UICraftingBuildingInteraction_Queue dialog, InteractionChoice_CollectResults collect)
    {
        var target = collect.CraftingSlot.RectTransform;
        // Half the slot's height along Y: a slot 80 high gives an offset of (0, 40).
        var offset = Vector2.UnitY * target.Rect.Height / 2;
        // The text is built from FinishedRecipe after TryCollect has returned, so collecting must
        // leave that recipe readable.
        if (TryCollect(collect.State))
            ShowMessage(dialog.RecipeDetailedView, CollectedText(collect.State.FinishedRecipe), target, offset);
        else
            ShowWarning(dialog.RecipeDetailedView, "bubbles/backpack_full", target, offset);
    }
}
