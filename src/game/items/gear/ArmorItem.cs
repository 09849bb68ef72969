/*
 * Represents a piece of armour whose fixed values come from its descriptor and whose durability
 * falls as the wearer is hurt. ApplyDamage writes the new durability, which the base class passes
 * on to Wear.
 */
namespace Talmora.Items;

public sealed class ArmorItem(ArmorItemDescriptor? descriptor = null)
    : BreakableEquipment<ArmorItemDescriptor>(descriptor), IParametersDescription
{
    private float? _currentCondition;

    public int ArmorRating => ItemDescriptor.ArmorRating;
    public float MoveSpeedMultiplier => ItemDescriptor.MoveSpeedMultiplier;
    public float HungerPerSecond => ItemDescriptor.HungerPerSecond;
    /// <summary>
    /// With a multiplier of 0.5, a health change of -10 takes 5 from the durability.
    /// </summary>
    public float DamageMultiplier => ItemDescriptor.DamageMultiplier;
    public int MaxCondition => ItemDescriptor.MaxCondition;
    /// <summary>
    /// The first read takes MaxCondition and later reads return that number.
    /// </summary>
    public float CurrentCondition => _currentCondition ??= MaxCondition;

    /// <summary>Armour wears by damage, not by use.</summary>
    public override float DurabilityReduction => 0;

    protected override float DurabilityWhenNew => ItemDescriptor.MaxDurability;

    /// <param name="change">The wearer's change of health, which is negative for damage.</param>
    public void ApplyDamage(float change) => Durability += DamageMultiplier * change;

    public IEnumerable<(string Name, string Value)> GetParametersDescription() => ItemDescriptor.GetParametersDescription();
}
