/*
 * Shows a coin pack with its name, amount and picture. The constructor only calls Initialize;
 * afterwards the base class handles price and language, while this class adds the item's
 * notification event, which refreshes the badge.
 */
using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>A coin pack. Its store price may come after the card was built, so it follows the price too.</summary>
public sealed class ShopItemViewModel_Gold : ShopItemViewModel<IShopItem_Gold>
{
    public ShopItemViewModel_Gold(IShopItem_Gold model, UIShopItemView view)
        : base(model, view) => Initialize();

    protected override void UpdateHeader()
    {
        var coins = Model.Consumable;
        // The pattern puts the number before the name, with digit grouping and no decimals;
        // UpdateAmount shows the number alone.
        View.SetHeader(CurrencyHelper.GetCurrencyName(coins.ResourceType, coins.Amount, "{0:N0} {1}"));
    }

    protected override void UpdateAmount() => View.SetAmount(Texts.Count(Model.Consumable.Amount));

    protected override void UpdateImage() => View.SetImage(Model.SpriteAssetReference);

    protected override void Subscribe()
    {
        base.Subscribe();
        Model.NotificationChangedEvent += OnNotificationChanged;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Model.NotificationChangedEvent -= OnNotificationChanged;
    }

    /// <summary>
    /// UpdateBadge reads the current notification state from Model, so the argument isn't needed.
    /// </summary>
    private void OnNotificationChanged(IShopItemWithNotification item) => UpdateBadge();
}
