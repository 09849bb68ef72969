/*
 * Fills in the bench visit for a crafting dialog: the hooks tie the base step to this dialog's
 * events, and opening it selects the authored recipe and lights the craft button. A click on craft
 * moves the light to the close button. The craft listener lasts from opening to closing, and
 * OnDestroyed drops it if the step goes in between.
 */
using Talmora.Engine.UI;
using Talmora.UI;

namespace Game.Scenario;

/// <summary>Leads the player to the bench with one crafting machine, to the recipe that it asks for and its craft button.</summary>
public sealed class ScenarioWorkbanch : ScenarioBenchVisit
{
    [Authored] internal UICraftingBuildingInteraction uiCraftingBuilding = null!;
    [Authored] internal SceneObject? craftButtonSelection;
    [Authored] internal Button craftButton = null!;
    [Authored] internal string craftingItemName = "regular_body";

    public ScenarioWorkbanch() => (workbanchKey, keySave) = (UICraftingBuildingInteraction.AssemblyTableKey, "scenario_workbanch_finished");

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        craftButton.Clicked.RemoveListener(OnCraftClicked);
    }

    private protected override void FollowOpening(bool isFollowed)
    {
        uiCraftingBuilding.OnOpen -= OnDialogOpen;
        if (isFollowed)
            uiCraftingBuilding.OnOpen += OnDialogOpen;
    }

    private protected override void FollowClosing(bool isFollowed)
    {
        uiCraftingBuilding.OnClose -= OnDialogClose;
        if (isFollowed)
            uiCraftingBuilding.OnClose += OnDialogClose;
    }

    private protected override void OnNecessaryDialogOpened()
    {
        uiCraftingBuilding.SelectRecipe(craftingItemName);
        craftButton.Clicked.AddListener(OnCraftClicked);
        Show(craftButtonSelection, true);
    }

    private protected override void OnNecessaryDialogClosed()
    {
        // Paired with the AddListener at opening: without it, a second visit would run
        // OnCraftClicked twice for one click. The light goes out here too, for a player who closes
        // without crafting.
        craftButton.Clicked.RemoveListener(OnCraftClicked);
        Show(craftButtonSelection, false);
    }

    private void OnCraftClicked()
    {
        Show(closeButtonSelection, true);
        Show(craftButtonSelection, false);
    }
}
