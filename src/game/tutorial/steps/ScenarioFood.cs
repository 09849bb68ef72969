using Shooter;
using Talmora.Engine.Localisation;
using Talmora.Items;
using Talmora.UI;

namespace Game.Scenario;

/// <summary>
/// Leads the player into the inventory to eat or drink the first of the listed foods that the backpack holds. Closing
/// the inventory ends the step, eaten or not; with none of the foods at hand the step is passed over.
/// </summary>
public sealed class ScenarioFood : BaseScenario
{
    /// <summary>Seconds for the screen to lay out its items before one is selected.</summary>
    private const float SelectDelay = 0.5f;

    [Authored] internal SceneObject? inventoryButton;
    [Authored] internal UIInventory uiInventory = null!;
    [Authored] internal UISelectedItemButtons uiSelectedItemButtons = null!;
    [Authored] internal Character character = null!;
    [Authored] internal SceneObject? closeButtonSelection;
    [Authored] internal SceneObject? useButtonSelection;
    [Authored] internal ScenarioEatType eatType;
    /// <summary>Item keys, the preferred first.</summary>
    [Authored] internal List<string> items = [];

    private string keySave = "";
    private string localizeText = "";
    private bool isOpen;
    private bool isUsed;

    public override bool IsCompleted => ScenarioFlag.IsSet(keySave);

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        var food = items.FirstOrDefault(key => character.Inventory.GetItems(key).OfType<FoodItem>().Any());
        if (food is null)
            yield break;

        isOpen = false;
        Show(inventoryButton, true);
        uiInventory.OnCloseClick += OnInventoryClose;
        while (!isOpen)
            yield return null;

        yield return Wait.Seconds(SelectDelay);
        if (uiInventory.SetSelectedItem(food))
            Show(useButtonSelection, true);
        while (!isUsed && !CanFinish)
            yield return null;

        Show(closeButtonSelection, true);
        Show(useButtonSelection, false);
        while (!CanFinish)
            yield return null;

        Unsubscribe();
        Show(useButtonSelection, false);
        Show(closeButtonSelection, false);
        RaiseFinishedStep();
    }

    protected override void OnFirstFrame()
    {
        keySave = $"scenario_food_{eatType}_finished";
        if (IsCompleted)
            return;

        localizeText = Texts.Get($"ui/{eatType}");
        uiInventory.OnOpen += OnInventoryOpen;
        uiSelectedItemButtons.OnUseItem += OnUseItem;
    }

    protected override void OnDestroyed() => Unsubscribe();

    private void OnInventoryOpen()
    {
        Show(inventoryButton, false);
        isOpen = true;
    }

    private void OnUseItem(string buttonText)
    {
        if (buttonText != localizeText)
            return;

        Show(useButtonSelection, false);
        isUsed = true;
        ScenarioFlag.Set(keySave);
    }

    private void OnInventoryClose()
    {
        Show(closeButtonSelection, false);
        Show(useButtonSelection, false);
        ScenarioFlag.Set(keySave);
        CanFinish = true;
    }

    private void Unsubscribe()
    {
        uiInventory.OnOpen -= OnInventoryOpen;
        uiSelectedItemButtons.OnUseItem -= OnUseItem;
        uiInventory.OnCloseClick -= OnInventoryClose;
    }
}
