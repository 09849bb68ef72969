/*
 * Represents a tool with block damage and a durability that wears down. It keeps durability in a
 * Wear object as BreakableEquipment does, but has no equipment type and so cannot enter an
 * equipment slot.
 */
using Shooter;
using Template.Tools;

namespace Talmora.Items;

/// <summary>Never held: it works straight from the backpack.</summary>
public sealed class ToolItem(ToolItemDescriptor? descriptor = null)
    : SurvivalItem<ToolItemDescriptor>(descriptor), IToolData, IBreakableItem
{
    public event Action<float, float>? OnChangeDurability { add => Wear.Changed += value; remove => Wear.Changed -= value; }

    public float BlockDamage => ItemDescriptor.BlockDamage;
    public float DurabilityReduction => ItemDescriptor.DurabilityReduction;
    public float Durability { get => Wear.Durability; set => Wear.Durability = value; }
    public float MaxDurability { get => Wear.MaxDurability; set => Wear.MaxDurability = value; }

    /// <summary>
    /// The starting durability is read from the descriptor only when first needed, not when Wear is
    /// created.
    /// </summary>
    private Wear Wear => field ??= new Wear(() => ItemDescriptor.MaxDurability, NotifyItemChanged);

    protected override void WriteState(JSONObject json) => Wear.Write(json);

    /// <summary>
    /// Only durability is stored; the maximum is not in the record.
    /// </summary>
    protected override void ReadState(JSONObject json) => Wear.Read(json);
}
