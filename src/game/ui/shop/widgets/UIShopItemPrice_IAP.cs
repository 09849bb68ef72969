using Talmora.Engine.UI;
using Template.Tools;

namespace Template.ShopImpl.UI;

/// <summary>A store price, whose text the screen fetches for the product.</summary>
public sealed class UIShopItemPrice_IAP : UIShopItemPrice<IShopItemPrice_IAP>
{
    public delegate Task<string> PriceStringProvider(string productKey);

    [Authored] internal Label _priceText = null!;

    private PriceStringProvider? _priceStringProvider;
    private Routine? _priceUpdate;

    public void SetPriceStringProvider(PriceStringProvider provider) => _priceStringProvider = provider;

    /// <summary>A view that was inactive when its price arrived shows it once enabled.</summary>
    protected override void OnEnabled() => UpdateViewFromData();

    protected override void UpdateViewFromData()
    {
        // Enabled before any price was given: there is nothing to fetch yet.
        if (_priceStringProvider is null || !IsActiveAndEnabled || Data is null)
            return;
        this.RoutineStopAndReplace(ref _priceUpdate, StartRoutine(FetchPrice(_priceStringProvider, Data.IAPKey)));
    }

    private IEnumerator FetchPrice(PriceStringProvider provider, string productKey)
    {
        var price = provider(productKey);
        yield return price.Execute();
        _priceText.Text = price.Result;
    }
}
