using Template.ShopBase;
using Template.ShopImpl;

namespace Talmora.Shops;

// Which items are on sale, at the start and as the offers come and go.
public sealed partial class ShopController
{
    /// <summary>Every item that was made, by key, whether it is still on sale or not.</summary>
    private readonly Dictionary<string, IShopItemManageable> _knownItems = [];

    /// <summary>The catalogue's resource promos, for <see cref="ResourcePromoController.Init"/>.</summary>
    public IEnumerable<ShopItemData_ResourcePromo> ResourcePromoItems => _descriptions.OfType<ShopItemData_ResourcePromo>();

    public IShopItem_Survival CreateShopItem(IShopItemData_Survival? description) => description switch
    {
        ShopItemData_Energy data => new ShopItem_Energy(this, data),
        ShopItemData_StarterPack data => new ShopItem_StarterPack(this, data, _starterPackController),
        ShopItemData_NoAds data => new ShopItem_NoAds(this, data, _noAdsPurchaseController),
        ShopItemData_ItemsPack data => new ShopItem_ItemsPack(this, data, _promoPacksController),
        ShopItemData_Gold data => new ShopItem_Gold(this, data),
        ShopItemData_Silver data => new ShopItem_Silver(this, data),
        ShopItemData_UnlimitedResource data => new ShopItem_UnlimitedResource(this, data),
        ShopItemData_Resource data => new ShopItem_Resource(this, data),
        ShopItemData_DailyGold data => new ShopItem_DailyGold(this, data, _dailyGoldController, _playerProgress),
        ShopItemData_Premium => throw new NotImplementedException(),
        ShopItemData_ResourcePromo data => new ShopItem_ResourcePromo(this, data),
        _ => throw new NotImplementedException($"Unkown ShopItemData type {description?.GetType().Name}"),
    };

    public IShopItem_SafeGold AddSafeGoldPack()
    {
        var item = new ShopItem_SafeGold(this, _descriptions.OfType<ShopItemData_SafeGold>().Last());
        PutOnSale(item);
        return item;
    }

    public void UpdateResourcePromo()
    {
        if (FindListed<IShopItem_ResourcePromo>() is null && _resourcePromoController.GetActivePromo() is { } promo)
            PutOnSale(CreateShopItem(promo));
    }

    public void OnResourcePromoStatusChanged(ResourcePromoController controller) => UpdateResourcePromo();

    public void OnResourcePromoBuy() => Withdraw(FindListed<IShopItem_ResourcePromo>());

    public void CheckStarterPackItemAvailability(string key)
    {
        var listed = Shop.ShopItems.FirstOrDefault(item => item.Key == key);
        if (_starterPackController.IsPurchased(key))
            Withdraw(listed);
        else if (listed is null && _starterPackController.IsOnOffer(key))
            PutOnSale(CreateShopItem(_starterPackController.GetShopItemDataByKey(key)));
    }

    public void OnStarterPackControllerStatusChanged()
    {
        foreach (var key in _starterPackController.KeysPresent())
            CheckStarterPackItemAvailability(key);
    }

    private void ListCatalogue()
    {
        foreach (var description in _descriptions)
        {
            if (!Admit(description))
                continue;

            if ((AskFeatures(description) ?? CreateUnclaimed(description)) is not { } item)
                continue;

            if (item is IShopItemWithNotification watched)
                watched.NotificationChangedEvent += OnNotificationChanged;
            PutOnSale(item, lateNotify: true);
        }

        Shop.ShopItems.NotifyLateChanges();
    }

    /// <summary>Whether an entry is on sale from the start. A starter pack is also handed to its controller.</summary>
    private bool Admit(IShopItemData_Survival description) => description switch
    {
        ShopItemData_StarterPack pack => _starterPackController.AddItem(pack),
        ShopItemData_NoAds => !_noAdsPurchaseController.IsAdsDisabled,
        _ => description is not (ShopItemData_ResourcePromo or ShopItemData_SafeGold),
    };

    private IShopItemManageable? AskFeatures(IShopItemData description)
    {
        foreach (var feature in _features)
        {
            if (feature.OnShopItemData(description, out var item))
                return item;
        }

        return null;
    }

    /// <summary>
    /// The item for an entry that no feature handed out. A feature keeps back its own kind of entry when its offer has been
    /// taken already, as when the player's records were loaded first; it puts the item up later if the offer returns.
    /// </summary>
    private IShopItem_Survival? CreateUnclaimed(IShopItemData_Survival description) =>
        description is ShopItemData_BackpackCapacity ? null : CreateShopItem(description);

    private void OnShopItemAllowChanged(IShopItemManageable item, bool isAllowed)
    {
        if (!isAllowed)
            Withdraw(item);
        else if (!Shop.ShopItems.Contains(item))
            PutOnSale(item);
    }

    private void OnNoAdsStatusChanged(NoAdsPurchaseController controller)
    {
        var listed = FindListed<IShopItem_NoAds>();
        if (controller.IsAdsDisabled)
            Withdraw(listed);
        else if (listed is null && _descriptions.OfType<ShopItemData_NoAds>().LastOrDefault() is { } description)
            PutOnSale(CreateShopItem(description));
    }

    private void PutOnSale(IShopItemManageable item, bool lateNotify = false)
    {
        _knownItems[item.Key] = item;
        PriceIfSoldAtStore(item);
        Shop.ShopItems.Add(item, lateNotify);
    }

    private void Withdraw(IShopItemManageable? item)
    {
        if (item is not null)
            Shop.ShopItems.Remove(item);
    }

    private T? FindListed<T>() => Shop.ShopItems.OfType<T>().FirstOrDefault();

    /// <summary>A purchase may outlive its offer, so this also finds an item that was withdrawn or never listed.</summary>
    private IShopItem_Survival? FindEvenIfWithdrawn(string key) => _knownItems.GetValueOrDefault(key) as IShopItem_Survival
        ?? _descriptions.FirstOrDefault(description => description.ShopItemKey == key) switch
        {
            null => null,
            ShopItemData_SafeGold data => new ShopItem_SafeGold(this, data),
            ShopItemData_BackpackCapacity data => new ShopItem_BackpackCapacity(this, data, _backpackCapacityController),
            var description => CreateShopItem(description),
        };
}
