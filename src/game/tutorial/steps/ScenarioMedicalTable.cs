/*
 * Plugs one bench's key, stored-step key and dialog events into ScenarioBenchVisit; the overrides
 * only subscribe, unsubscribe and light the close button.
 */
using Talmora.UI;

namespace Game.Scenario;

/// <summary>Leads the player to the medical bench and lights its close button.</summary>
public sealed class ScenarioMedicalTable : ScenarioBenchVisit
{
    [Authored] internal UICraftingBuildingInteraction_Queue uiCraftingBuilding = null!;

    public ScenarioMedicalTable() => (workbanchKey, keySave) = ("medic_table", "scenario_medical_table_finished");

    private protected override void FollowOpening(bool isFollowed)
    {
        // Removing first keeps a single subscription however often this is called with true;
        // removing an absent handler does nothing.
        uiCraftingBuilding.OnOpen -= OnDialogOpen;
        if (isFollowed)
            uiCraftingBuilding.OnOpen += OnDialogOpen;
    }

    private protected override void FollowClosing(bool isFollowed)
    {
        uiCraftingBuilding.OnCloseClick -= OnDialogClose;
        if (isFollowed)
            uiCraftingBuilding.OnCloseClick += OnDialogClose;
    }

    private protected override void OnNecessaryDialogOpened() => Show(closeButtonSelection, true);
}
