namespace Template.ShopImpl;

/// <summary>A price paid through the store, which also says how much it is.</summary>
public interface IShopItemPrice_IAP : IShopItemPrice
{
    /// <summary>The store's product id.</summary>
    string IAPKey { get; }

    decimal Price { get; }

    /// <summary>The store's text, or <see cref="OfflinePrice"/> until the store has answered.</summary>
    string PriceLocalized { get; }

    string OfflinePrice { get; }

    bool IsPriceReady { get; }

    event Action<IShopItemPrice_IAP>? PriceChangedEvent;
}
