using Shooter;
using Talmora.Items;

namespace Talmora.UI;

/// <summary>The damage of the weapon the player fights with: the first hand's, else the second's, else bare hands'.</summary>
public sealed class UICharacterDamage : Component
{
    [Authored] internal UICharacterParameter _damageParameter = null!;
    [Authored] internal Character character = null!;
    [Authored] internal EquipmentSelector _equipmentSelector = null!;

    private int Figure => UICharacterParameter.Figure(Weapon?.DamageData.Damage ?? 0);

    private IWeaponData? Weapon =>
        WeaponIn(HandHeldSlot(0)) ?? WeaponIn(HandHeldSlot(1)) ?? character.Unarmed?.GetData() as IWeaponData;

    protected override void OnEnabled()
    {
        _damageParameter.SetValue(Figure);
        character.Equipment.EquipmentChangedEvent += OnEquipmentChanged;
    }

    protected override void OnDisabled() => character.Equipment.EquipmentChangedEvent -= OnEquipmentChanged;

    private static IWeaponData? WeaponIn(EquipmentSlot slot) => slot.EquippedItem as IWeaponData;

    // The selector knows the hands only once the player is started; the screen may be read before that.
    private EquipmentSlot HandHeldSlot(int index) => _equipmentSelector.Equipment is null
        ? character.Equipment.HandHeldSlots[index]
        : index == 0 ? _equipmentSelector.GetMainHandHeldSlot() : _equipmentSelector.GetSlaveHandHeldSlot();

    private void OnEquipmentChanged(CharacterEquipment equipment, EquipmentSlot slot, ISurvivalItem_Equipment? previous) =>
        _damageParameter.UpdateValue(Figure);
}
