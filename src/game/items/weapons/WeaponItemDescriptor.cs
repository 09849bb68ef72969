/*
 * Common ground for the weapon descriptors: it holds damage, range, attack timing and the
 * first-person view, and marks each weapon as hand-held. Subclasses extend FromSheetData and call
 * this one first.
 */
using Korvane.Battle.Common;
using Shooter;

namespace Talmora.Items;

public abstract class WeaponItemDescriptor<TSheetData>
    : SurvivalItemDescriptor_Equipment<TSheetData>, IHasFirstPersonBlueprint, IParametersDescription
    where TSheetData : WeaponSheetData
{
    [Authored] internal float _damage;
    [Authored] internal DamageType _damageType;
    /// <summary>In metres.</summary>
    [Authored] internal float _attackRange;
    /// <summary>Seconds from one attack to the next.</summary>
    [Authored] internal float _attackSpeed;
    /// <summary>
    /// Not filled by FromSheetData, so importing a sheet row leaves the authored blueprint in
    /// place.
    /// </summary>
    [Authored] internal Blueprint<FirstPersonEquipment>? _blueprint;

    /// <summary>
    /// The character's interact code brings equipment from the backpack to hand only if it has this
    /// type.
    /// </summary>
    protected WeaponItemDescriptor() => _equipmentType = EquipmentType.HandHeld;

    public float Damage => _damage;
    public DamageType DamageType => _damageType;
    public float AttackRange => _attackRange;
    public float AttackSpeed => _attackSpeed;
    public Blueprint<FirstPersonEquipment>? Blueprint => _blueprint;

    public override void FromSheetData(TSheetData row) =>
        (_damage, _damageType, _attackRange, _attackSpeed) = (row.Damage, row.DamageType, row.AttackRange, row.AttackSpeed);

    /// <summary>
    /// The attack speed row shows seconds between attacks, so a lower number is faster: 0.5 means
    /// two attacks a second.
    /// </summary>
    public IEnumerable<(string Name, string Value)> GetParametersDescription() =>
        [ParameterRows.Plain("parameter/damage", Damage), ParameterRows.Plain("parameter/attack_speed", AttackSpeed)];
}
