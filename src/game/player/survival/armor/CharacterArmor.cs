using Korvane.Battle.Common;
using Talmora;
using Talmora.Items;
using Template.HealthImpl;

namespace Korvane.Characters.Armor;

/// <summary>
/// Hands the worn armour's rating to the player's hit handler, and wears the armour down by walking and by every point of
/// damage, whatever its cause.
/// </summary>
public sealed class CharacterArmor : Component
{
    /// <summary>Walking wear is applied once it has gathered to this.</summary>
    public const float APPLY_DAMAGE_THRESHOLD = 2;

    [Authored] internal SurvivalHitboxToHealth _characterHitboxToHealth = null!;
    [Authored] internal CharacterEquipment _equipment = null!;
    [Authored] internal Health _health = null!;
    /// <summary>Durability lost per metre moved.</summary>
    [Authored] internal float _reduceDurabilityPerUnit = 0.05f;
    [Authored] internal EquipmentType[] _armorEquipmentTypes = [EquipmentType.Feet, EquipmentType.Legs, EquipmentType.Torso, EquipmentType.Head];

    private Vector3 _lastPositon;
    private float _acumulatedMovementReduction;

    /// <summary>Raised after every recalculation, also when the value stayed.</summary>
    public event Action? ArmorChangedEvent;

    public float CurrentArmor => _characterHitboxToHealth.Armor;

    private IEnumerable<ArmorItem> WornArmor => _equipment.Slots.Select(slot => slot.EquippedItem).OfType<ArmorItem>();

    protected override void OnEnabled()
    {
        _lastPositon = Transform.Position;
        _equipment.EquipmentChangedEvent += OnEquipmentChanged;
        Recalculate();
        _health.DamageEvent += OnDamage;
    }

    protected override void OnDisabled()
    {
        _equipment.EquipmentChangedEvent -= OnEquipmentChanged;
        _health.DamageEvent -= OnDamage;
    }

    protected override void OnFrame()
    {
        var position = Transform.Position;
        _acumulatedMovementReduction += Vector3.Distance(position, _lastPositon) * _reduceDurabilityPerUnit;
        if (_acumulatedMovementReduction >= APPLY_DAMAGE_THRESHOLD)
        {
            foreach (var armor in WornArmor)
                armor.Durability -= _acumulatedMovementReduction;
            _acumulatedMovementReduction = 0;
        }

        _lastPositon = position;
    }

    private void OnEquipmentChanged(CharacterEquipment equipment, EquipmentSlot slot, ISurvivalItem_Equipment? previous) => Recalculate();

    private void Recalculate()
    {
        _characterHitboxToHealth.Armor = _equipment.Slots
            .Where(slot => _armorEquipmentTypes.Contains(slot.Key.EquipmentType) && !slot.IsEmpty)
            .Sum(slot => ((ArmorItem)slot.EquippedItem!).ArmorRating);
        ArmorChangedEvent?.Invoke();
    }

    // The requested damage counts, not what was left of the health.
    private void OnDamage(Health health, HealthChangeResult result)
    {
        foreach (var armor in WornArmor)
            armor.ApplyDamage(result.AffectedChange.ChangeAmount);
    }
}
