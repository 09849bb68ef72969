using Talmora;

namespace Game.Scenario;

/// <summary>Leads the player through the inventory until the named armour is worn. Done whenever it is not in the backpack.</summary>
public sealed class ScenarioTakeArmor : ScenarioBackpackItem
{
    /// <summary>Seconds for the screen to lay out its items before one is selected.</summary>
    private const float SelectDelay = 0.5f;

    [Authored] internal CharacterEquipment characterEquipment = null!;

    public ScenarioTakeArmor() => itemName = "regular_legs";

    public override bool IsCompleted => !IsInBackpack;

    private protected override void OnRunStarting() => characterEquipment.EquipmentChangedEvent += OnEquipmentChanged;

    private protected override void Unsubscribe()
    {
        base.Unsubscribe();
        characterEquipment.EquipmentChangedEvent -= OnEquipmentChanged;
    }

    private protected override void OnInventoryOpen()
    {
        HideItemButtons();
        HideCloseWhileInBackpack();
        StartRoutine(SelectLater());
    }

    private void OnEquipmentChanged(CharacterEquipment equipment, EquipmentSlot slot, Talmora.Items.ISurvivalItem_Equipment? previous)
    {
        if (slot.EquippedItem?.Key == itemName)
            OnTaken();
    }

    private IEnumerator SelectLater()
    {
        yield return Wait.Seconds(SelectDelay);
        SelectItem();
    }
}
