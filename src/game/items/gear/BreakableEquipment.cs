/*
 * Gives equipment a durability by handing reads, writes, events and storage to one Wear object.
 * Subclasses supply the starting value and the loss per use.
 */
using Template.Tools;

namespace Talmora.Items;

/// <summary>Something worn or held that wears out.</summary>
public abstract class BreakableEquipment<TDescriptor>(TDescriptor? descriptor)
    : SurvivalItem_Equipment<TDescriptor>(descriptor), IBreakableItem
    where TDescriptor : SurvivalItemDescriptor, ISurvivalItemDescriptor_Equipment
{
    /// <summary>
    /// Handlers receive the current durability first, then the maximum.
    /// </summary>
    public event Action<float, float>? OnChangeDurability { add => Wear.Changed += value; remove => Wear.Changed -= value; }

    public float Durability { get => Wear.Durability; set => Wear.Durability = value; }
    public float MaxDurability { get => Wear.MaxDurability; set => Wear.MaxDurability = value; }
    public abstract float DurabilityReduction { get; }

    protected abstract float DurabilityWhenNew { get; }

    /// <summary>
    /// Made on first use, since an initializer could not refer to these instance members.
    /// </summary>
    private Wear Wear => field ??= new Wear(() => DurabilityWhenNew, NotifyItemChanged);

    protected override void WriteState(JSONObject json) => Wear.Write(json);

    /// <summary>
    /// Reading assigns the durability, so it is reported like any other change.
    /// </summary>
    protected override void ReadState(JSONObject json) => Wear.Read(json);
}
