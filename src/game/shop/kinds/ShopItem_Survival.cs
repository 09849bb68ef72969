using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>The base of the game's item kinds: a special offer without stickers, unless a kind says otherwise.</summary>
public abstract class ShopItem_Survival<TData>(Component routineRunner, TData data)
    : ShopItem<TData>(routineRunner, data), IShopItem_Survival where TData : IShopItemData_Survival
{
    public virtual ShopSectionKeys ShopSectionKey => ShopSectionKeys.Promo;
    public virtual ShopItemLayout ShopItemLayout => ShopItemLayout.SpecialOffer;
    public override IEnumerable<IShopItemViewProperty> ViewProperties => [];
}
