namespace Talmora.Shops;

/// <summary>The shop screen's sections, in their order.</summary>
public enum ShopSectionKeys
{
    Promo,
    Coins,
    Energy,
}
