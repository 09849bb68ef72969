/*
 * Runs the dialog of a bench as one coroutine: show it, wait for a choice, act on it and ask
 * again, until the player closes it or stop returns true. Machine states are marked as spent when
 * they are acted on, so a repeated press does not count twice. Ordinary results go to the backpack
 * through Collect. A crafted building goes through PlaceCraftedBuilding, which leaves the dialog
 * for the construction view and then shows it again.
 */
using Talmora.Buildings.Crafting;
using Talmora.Items;
using Talmora.UI;
using static Talmora.UI.UICraftingBuildingInteraction;

namespace Talmora;

// The bench with one machine, where a crafted building is also placed.
public sealed partial class CharacterInteractions
{
    private IEnumerator InteractWithCraftingBuilding(ICraftingBuildingWithStateMachine building, Func<bool> stop)
    {
        _hideMessageEventChannel?.Invoke(default);
        var dialog = _uiCraftingBuildingInteraction;
        yield return WaitClosed(dialog);
        dialog.Show(building, Inventory, PlayerLevel, CraftingLimits());
        while (true)
        {
            var input = dialog.WaitForUserInput(stop);
            yield return input.Execute();
            // Stop is asked before the choice is looked at, so a choice made just as it turns true
            // is dropped.
            if (stop() || input.Result is InteractionChoice_Close)
            {
                dialog.Hide();
                yield break;
            }

            switch (input.Result)
            {
                // Room for the outputs is checked before StartCrafting takes the inputs, so the
                // space those inputs would free is not counted.
                case InteractionChoice_StartCrafting start when !Inventory.CheckCanAddAmountToStacks(start.Recipe.Outputs):
                    ShowWarning(dialog.RecipeDetailedView, "bubbles/backpack_full");
                    break;
                case InteractionChoice_StartCrafting start:
                    StartCrafting(building, start.Recipe, start.State, start.Admin);
                    break;
                case InteractionChoice_StartRepair:
                    break;
                case InteractionChoice_CancelCrafting cancel:
                    CancelCrafting(cancel.State, cancel.Admin);
                    break;
                // The order of the three collect cases matters. A spent state is turned away
                // first, or it could be placed or collected again; a building is caught next,
                // before Collect would put it in the backpack.
                case InteractionChoice_CollectResults collect when IsSpent(collect.State):
                    break;
                case InteractionChoice_CollectResults collect when CraftedBuildingKey(collect.State.FinishedRecipe) is { } buildingKey:
                    yield return PlaceCraftedBuilding(building, collect.State, buildingKey);
                    break;
                case InteractionChoice_CollectResults collect:
                    Collect(dialog, collect.State);
                    break;
                case InteractionChoice_UpgradeBuilding upgrade:
                    yield return InteractWithBuildingUpgrade(upgrade.CraftingBuilding, stop);
                    // Stop may have turned true while the upgrade held the loop, so it is asked
                    // again before the dialog waits for another choice.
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

    /// <summary>
    /// Gives a key only when a building is the sole output. A recipe for a building and some nails
    /// gives null, and its outputs are collected into the backpack.
    /// </summary>
    private static string? CraftedBuildingKey(ISurvivalRecipe recipe) =>
        recipe.Outputs is [{ Descriptor: BuildingItemDescriptor building }] ? building.Key : null;

    private void Collect(UICraftingBuildingInteraction dialog, ICraftingState_RecipeFinished finished)
    {
        // On failure nothing is taken and the state is not spent, so the player can make room and
        // collect again.
        if (TryCollect(finished))
            ShowMessage(dialog.RecipeDetailedView, CollectedText(finished.FinishedRecipe));
        else
            ShowWarning(dialog.RecipeDetailedView, "bubbles/backpack_full");
    }

    /// <summary>
    /// The building item never enters the backpack: it is taken from the bench in the frame in which its slot is built, so
    /// the two are saved together and quitting while the camera shows the place loses nothing.
    /// </summary>
    private IEnumerator PlaceCraftedBuilding(ICraftingBuildingWithStateMachine building, ICraftingState_RecipeFinished finished, string buildingKey)
    {
        // Checked before the state is spent: without a free place the finished craft stays on the
        // bench and the dialog stays open.
        if (!CraftingLimits().TryGetValue(buildingKey, out var limit) || !limit.CanCraft)
        {
            Log.Error($"There is no free place for the crafted {buildingKey}");
            yield break;
        }

        // Marked before the first wait, so the craft cannot be taken a second time while the place
        // is being shown. The bench itself is emptied only in onBuilt.
        TrySpend(finished);
        var recipeKey = finished.FinishedRecipe.Key;
        var dialog = _uiCraftingBuildingInteraction;
        SetConstructingLook(true);
        dialog.Hide();
        yield return constructionMode!.ConstructBuildingRoutine(buildingKey, onBuilt: built =>
        {
            finished.CollectResults();
            BuildingConstructedEvent?.Invoke(built);
        });
        SetConstructingLook(false);
        // The limits are worked out afresh, as the new building may have used up a place.
        dialog.Show(building, Inventory, PlayerLevel, CraftingLimits(), recipeKey, showInstant: true);
    }

    /// <summary>
    /// Ending the construction view turns on every listed element, even one that was hidden before
    /// it began.
    /// </summary>
    private void SetConstructingLook(bool constructing)
    {
        foreach (var element in disableUIElementsWhenConstructing)
            element.SetActive(!constructing);
    }
}
