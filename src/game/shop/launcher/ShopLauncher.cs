namespace Talmora.Shops;

/// <summary>Opens the shop screen from a button, setting it up the first time.</summary>
public sealed class ShopLauncher : Component
{
    [Authored] internal UIShop_Survival _shopView = null!;
    [Authored] internal PurchaseHandler _purchaseHandler = null!;

    public UIShop_Survival ShopView => _shopView;

    public void Show()
    {
        if (!_shopView.IsSet)
            SetUp(_shopView, _purchaseHandler);
        _shopView.Show();
    }

    /// <summary>Opens the shop at the section with this number.</summary>
    public void ShowAt(int index)
    {
        Show();
        if (Enum.IsDefined((ShopSectionKeys)index))
            _shopView.GoToResource((ShopSectionKeys)index);
        else
            Log.Error("Invalid enum value!");
    }

    /// <summary>Gives the screen the game's shop, bought through the handler.</summary>
    internal static void SetUp(UIShop_Survival shopView, PurchaseHandler purchaseHandler)
    {
        var controller = ShopController.Instance ?? throw new InvalidOperationException($"There is no {nameof(ShopController)}");
        shopView.Set(controller.Shop, new PurchaseScenarioAdapter_Survival(purchaseHandler), showAltPayWarning: false);
    }
}
