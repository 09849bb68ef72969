/*
 * A firearm that wears out and carries its own clip. Its fixed figures are read from the
 * descriptor, while the loaded ammunition belongs to the item and is saved and restored with the
 * base class's state.
 */
using Korvane.Battle.Common;
using Shooter;
using Template.Tools;

namespace Talmora.Items;

public sealed class RangedWeaponItem(RangedWeaponItemDescriptor? descriptor = null)
    : BreakableEquipment<RangedWeaponItemDescriptor>(descriptor), IRangedWeaponData, IReloadableItem, IParametersDescription
{
    /// <summary>
    /// Both the writer and the reader use this key, so renaming it would cut off the ammunition
    /// count in records already saved.
    /// </summary>
    private const string AmmoField = "currentAmmo";

    public event Action<int>? OnChangeAmmo;

    public DamageData DamageData => field ??= new DamageData(ItemDescriptor.Damage, RangeModifier, ItemDescriptor.DamageType);
    public float RangeModifier => ItemDescriptor.RangeModifier;
    public float AttackDuration => ItemDescriptor.AttackSpeed;
    public float AttackRange => ItemDescriptor.AttackRange;
    public float ReloadDuration => ItemDescriptor.ReloadTimeSec;
    public int ClipSize => ItemDescriptor.ClipSize;
    public AmmoType AmmoType => ItemDescriptor.AmmoType;
    public override float DurabilityReduction => ItemDescriptor.DurabilityReduction;

    /// <summary>
    /// The value is stored before the events go out, so a listener that reads the property sees the
    /// new count. Both notices are sent even when the number is unchanged, and the setter does not
    /// compare it with ClipSize.
    /// </summary>
    public int CurrentAmmo
    {
        get;
        set
        {
            field = value;
            OnChangeAmmo?.Invoke(value);
            NotifyItemChanged();
        }
    }

    protected override float DurabilityWhenNew => ItemDescriptor.MaxDurability;

    public IEnumerable<(string Name, string Value)> GetParametersDescription() => ItemDescriptor.GetParametersDescription();

    protected override void WriteState(JSONObject json)
    {
        json.Add(AmmoField, CurrentAmmo);
        base.WriteState(json);
    }

    protected override void ReadState(JSONObject json)
    {
        // Goes through the property, so loading raises the change events too, at a point where the
        // base state has not yet been read.
        CurrentAmmo = json.GetInt(AmmoField);
        base.ReadState(json);
    }
}
