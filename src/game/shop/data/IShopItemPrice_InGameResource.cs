namespace Template.ShopImpl;

/// <summary>A price in one of the game's own currencies.</summary>
public interface IShopItemPrice_InGameResource : IShopItemPrice;

public interface IShopItemPrice_SoftCurrency : IShopItemPrice_InGameResource;

public interface IShopItemPrice_HardCurrency : IShopItemPrice_InGameResource;
