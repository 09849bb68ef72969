/*
 * Holds the fixed values of one kind of armour and creates items that read them. The values are
 * authored or come from a sheet row, and an ArmorItem keeps a reference to this descriptor instead
 * of its own copies.
 */
namespace Talmora.Items;

public sealed class ArmorItemDescriptor : SurvivalItemDescriptor_Equipment<ArmorSheetData>, IParametersDescription
{
    [Authored] internal int _armorRating, _maxCondition;
    [Authored] internal float _moveSpeedMultiplier, _hungerPerSecond, _maxDurability;
    /// <summary>The durability lost for each point of damage taken.</summary>
    [Authored] internal float _damage_multiplier;

    public int ArmorRating => _armorRating;
    public int MaxCondition => _maxCondition;
    public float MoveSpeedMultiplier => _moveSpeedMultiplier;
    public float HungerPerSecond => _hungerPerSecond;
    public float DamageMultiplier => _damage_multiplier;
    public float MaxDurability => _maxDurability;

    public override SurvivalItem CreateItem() => new ArmorItem(this);

    /// <summary>
    /// Replaces the armour values together but does not touch _equipmentType, which decides the
    /// slot.
    /// </summary>
    public override void FromSheetData(ArmorSheetData row)
    {
        (_armorRating, _maxCondition) = (row.ArmorRating, row.MaxCondition);
        (_moveSpeedMultiplier, _hungerPerSecond) = (row.MoveSpeedMultiplier, row.HungerPerSecond);
        (_damage_multiplier, _maxDurability) = (row.DamageMultiplier, row.MaxDurability);
    }

    /// <summary>
    /// Lists the armour rating alone; the other values are not part of the description.
    /// </summary>
    public IEnumerable<(string Name, string Value)> GetParametersDescription() =>
        [ParameterRows.Plain("parameter/armor", ArmorRating)];
}
