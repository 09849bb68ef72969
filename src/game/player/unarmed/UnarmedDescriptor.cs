/*
 * Holds the authored values of the fists, which Set overwrites from a sheet row and CreateData
 * wraps for use in battle.
 */
using Korvane.Battle.Common;

namespace Talmora.Data;

/// <summary>What bare fists do.</summary>
public sealed class UnarmedDescriptor : DataAsset
{
    [Authored] internal float _damage;
    [Authored] internal DamageType _damageType;
    /// <summary>In metres.</summary>
    [Authored] internal float _attackRange;
    /// <summary>Seconds from one punch to the next.</summary>
    [Authored] internal float _attackSpeed;

    public float Damage => _damage;
    public DamageType DamageType => _damageType;
    public float AttackRange => _attackRange;
    public float AttackSpeed => _attackSpeed;

    /// <summary>
    /// The result copies damage when created but reads range and speed from this asset, so a later
    /// Set changes only those two.
    /// </summary>
    public UnarmedData CreateData() => new(this);

    public void Set(UnarmedSheetData row) =>
        (_damage, _damageType, _attackRange, _attackSpeed) = (row.Damage, row.DamageType, row.AttackRange, row.AttackSpeed);
}
