using PlayerCurrencies;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.Shops;

namespace Talmora.Tests.Shops;

internal static class Purchases
{
    /// <summary>A purchase handler on <paramref name="owner"/>, its dialogs on the canvas, paying from the purse.</summary>
    public static PurchaseHandler PaidFrom(PlayerCurrency purse, RectTransform canvas, SceneObject owner)
    {
        var handler = canvas.AddPurchaseHandler(owner);
        handler.PlayerCurrency = purse;
        return handler;
    }
}
