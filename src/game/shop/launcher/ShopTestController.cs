using PlayerCurrencies;
using Talmora.GameFlow;

namespace Talmora.Shops;

/// <summary>Starts the shop in a scene of its own, without the rest of the game, and opens its screen.</summary>
public sealed class ShopTestController : Component
{
    private const long NotEnoughCoinsPrice = 1000;

    [Authored] internal bool openOnStart = true;
    [Authored] internal PlayerCurrency _playerCurrency = null!;
    [Authored] internal PlayerEnergy _playerEnergy = null!;
    [Authored] internal UIShop_Survival _shopView = null!;
    [Authored] internal PurchaseHandler _purchaseHandler = null!;
    [Authored] internal ShopController _shopController = null!;
    [Authored] internal ShopInitializationData _shopInitData = null!;

    /// <summary>Kept for the alternative payment service, which this scene does not use.</summary>
    [Authored] internal bool _overrideUseAltPay = false;

    /// <summary>Asks for a purchase of a thousand coins, which a new player cannot pay.</summary>
    public void NotEnoughCoins() => _purchaseHandler.TryPurchase(
        new PurchaseData(new CurrencyPack(new Currency(CurrencyType.Coin, NotEnoughCoinsPrice))), OnPurchaseResult);

    public void NotEnoughEnergy() => _purchaseHandler.TryPurchaseEnergy(OnPurchaseResult);

    protected override void OnFirstFrame() => StartRoutine(Run());

    private static void OnPurchaseResult(bool isSuccessful)
    {
        if (isSuccessful)
            Log.Error("Success");
    }

    private IEnumerator Run()
    {
        yield return ShopInitializationImpl.InitializeOrbexKitAndShop(this, _shopInitData);
        _shopController.Setup(_playerCurrency);
        _purchaseHandler.Init(_playerCurrency, _playerEnergy);
        ShopLauncher.SetUp(_shopView, _purchaseHandler);
        if (openOnStart)
            _shopView.Show();
    }
}
