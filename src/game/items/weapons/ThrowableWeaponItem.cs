/*
 * A throwable weapon whose figures come from its descriptor and whose only state of its own here
 * is whether it has been thrown.
 */
using Korvane.Battle.Common;
using Shooter;

namespace Talmora.Items;

public sealed class ThrowableWeaponItem(ThrowableWeaponItemDescriptor? descriptor = null)
    : SurvivalItem_Equipment<ThrowableWeaponItemDescriptor>(descriptor), IThrowableWeaponData, IThrowableItem, IParametersDescription
{
    /// <summary>A throwable does not wear, so this is never raised.</summary>
    public event Action<int, int>? OnChangeDurability { add { } remove { } }

    /// <summary>
    /// The range modifier is not part of this damage data, unlike that of a ranged weapon; it is
    /// offered only as a separate property.
    /// </summary>
    public DamageData DamageData => field ??= new DamageData(ItemDescriptor.Damage, ItemDescriptor.DamageType);
    public float AttackDuration => ItemDescriptor.AttackSpeed;
    public float AttackRange => ItemDescriptor.AttackRange;
    public float RangeModifier => ItemDescriptor.RangeModifier;

    /// <summary>
    /// Each assignment notifies watchers, even one that repeats the current value, and the new
    /// value is already readable by then.
    /// </summary>
    public bool IsThrown
    {
        get;
        set
        {
            field = value;
            NotifyItemChanged();
        }
    }

    public IEnumerable<(string Name, string Value)> GetParametersDescription() => ItemDescriptor.GetParametersDescription();
}
