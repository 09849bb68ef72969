/*
 * Adds a changeable reward multiplier and an optional label to a resource item. Consumable is
 * worked out on each read, so it follows the multiplier without a refresh.
 */
using Template.ShopBase;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>A pack of a currency, whose reward a promotion may multiply.</summary>
public abstract class ShopItem_CurrencyPack(Component routineRunner, ShopItemData_Resource data)
    : ShopItem_Resource(routineRunner, data)
{
    public event Action<IShopItem>? RewardMultiplierChangedEvent;

    public RoundLabelProperty? RoundLabelProperty { get; set; }

    public float? RewardMultiplier
    {
        get;
        set
        {
            // Stored before the event, so listeners already see the new reward; null restores the
            // original.
            field = value;
            RewardMultiplierChangedEvent?.Invoke(this);
        }
    }

    /// <summary>
    /// Reads the base property because the override below would lead back here without end.
    /// </summary>
    public SurvivalResource OriginalReward => base.Consumable;
    public SurvivalResource? MultipliedReward =>
        RewardMultiplier is { } multiplier ? OriginalReward.CloneMultiplied(multiplier) : null;
    public override SurvivalResource Consumable => MultipliedReward ?? OriginalReward;

    public override IEnumerable<IShopItemViewProperty> ViewProperties =>
        RoundLabelProperty is null ? base.ViewProperties : base.ViewProperties.Append(RoundLabelProperty);
}
