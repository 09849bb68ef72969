namespace Talmora.Shops;

/// <summary>The size of an item's tile.</summary>
public enum ShopItemLayout
{
    Small,
    Vertical_2in1,
    SpecialOffer,
}
