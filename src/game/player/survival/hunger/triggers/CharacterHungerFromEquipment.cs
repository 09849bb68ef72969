/*
 * Charges hunger and thirst for worn armour through the inherited HungerEvent. The price per
 * second is recomputed only on enabling and when equipment changes, and OnFrame spreads it over
 * the frames.
 */
using System.Globalization;
using Talmora;
using Talmora.Items;

namespace Korvane.Hunger.Impls;

/// <summary>Worn armour costs hunger and thirst every second, whether or not the player moves.</summary>
public sealed class CharacterHungerFromEquipment : ChracterHungerTrigger
{
    private const string LogPrefix = "<color=white>[CharacterHungerFromEquipment]</color> ";

    [Authored] internal CharacterEquipment _equipment = null!;
    [Authored] internal bool _showLog;

    /// <summary>Points a second, worked out from what is worn.</summary>
    private float _equipmentMovementPrice;

    protected override void OnEnabled()
    {
        _equipment.EquipmentChangedEvent += OnEquipmentChanged;
        // Equipment may have changed while this was disabled and not subscribed, so the price is
        // worked out afresh.
        UpdatePrice();
    }

    protected override void OnDisabled() => _equipment.EquipmentChangedEvent -= OnEquipmentChanged;

    protected override void OnFrame()
    {
        // Scaling by frame time keeps the cost independent of frame rate: 0.05 a second over a
        // 0.02 s frame takes 0.001 from each value.
        var cost = _equipmentMovementPrice * GameTime.Delta;
        NotifyHungerEvent(cost, cost);
    }

    private void OnEquipmentChanged(CharacterEquipment equipment, EquipmentSlot slot, ISurvivalItem_Equipment? previous) => UpdatePrice();

    private void UpdatePrice()
    {
        // Empty slots and items other than armour add 0.
        _equipmentMovementPrice = _equipment.Slots.Sum(slot => slot.EquippedItem is ArmorItem armor ? armor.HungerPerSecond : 0);
        if (_showLog)
            Log.Info(LogPrefix + string.Format(CultureInfo.InvariantCulture, "Equipment movement price: {0} per second", _equipmentMovementPrice));
    }
}
