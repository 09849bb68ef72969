namespace Template.ShopImpl;

/// <summary>How an item is paid for; the kind of the price decides what a purchase does.</summary>
public interface IShopItemPrice;

public sealed class ShopItemPrice_Free : IShopItemPrice;

/// <summary>One rewarded advert.</summary>
public sealed class ShopItemPrice_ViewAds : IShopItemPrice;
