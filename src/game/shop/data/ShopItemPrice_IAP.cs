/*
 * Keeps a store price that starts as authored offline text and turns ready once SetPrice delivers
 * the store's text.
 */
namespace Template.ShopImpl;

public sealed class ShopItemPrice_IAP(string iapKey = "") : IShopItemPrice_IAP
{
    [Authored] internal string _iapKey = iapKey;
    [Authored] internal string _offlinePrice = "";

    private string? _priceLocalized;

    public event Action<IShopItemPrice_IAP>? PriceChangedEvent;

    public string IAPKey => _iapKey;
    public decimal Price { get; private set; }
    public string PriceLocalized => _priceLocalized ?? _offlinePrice;
    public string OfflinePrice => _offlinePrice;
    public bool IsPriceReady => _priceLocalized is not null;

    public void SetPrice(decimal price, string priceLocalized)
    {
        (Price, _priceLocalized) = (price, priceLocalized);
        // Raised after both values are stored, so listeners read the new price; equal values raise
        // it too.
        PriceChangedEvent?.Invoke(this);
    }
}
