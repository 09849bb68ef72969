/*
 * Turns a shop item into a card on screen and takes it down again. CreateView has CreateViewModel
 * pick a blueprint, instantiate it and wrap it in a view model, then hooks up the buy event and
 * records the model in _viewModels. DisposeView finds that record by its view and undoes those
 * steps. The list therefore holds the models of the live cards, which the premium pruning also
 * reads.
 */
using Talmora.Engine.UI;
using Template.ShopBase;
using Template.ShopImpl.UI;

namespace Talmora.Shops;

// The cards: the blueprint for each kind of item and tile, and the view model that fills it.
public sealed partial class UIShop_Survival
{
    public IShopItemView CreateView(IShopItem item, RectTransform root)
    {
        // An unsupported item throws here, before anything is subscribed or recorded.
        var model = CreateViewModel(item, root);
        model.BuyPressedEvent += OnShopItemBuyPressed;
        _viewModels.Add(model);
        return model.View;
    }

    public void DisposeView(IShopItemView card)
    {
        if (card is null)
            return;
        // The view identifies its model; SingleOrDefault would throw if two models shared one
        // view.
        if (_viewModels.SingleOrDefault(model => model.View == card) is { } model)
        {
            _viewModels.Remove(model);
            // Detaching the handler matches the subscription in CreateView, so a disposed model
            // can't start a purchase on this screen.
            model.BuyPressedEvent -= OnShopItemBuyPressed;
            model.Dispose();
        }

        // Runs even when no model was found, so a card without a record is still removed.
        card.RectTransform.SceneObject.Destroy();
    }

    private IShopItemViewModel CreateViewModel(IShopItem item, RectTransform root)
    {
        var cards = _shopCollection;
        // An item that isn't an IShopItem_Survival gets the enum's default layout.
        var layout = item is IShopItem_Survival survival ? survival.ShopItemLayout : default;
        // The first matching arm wins, so the guarded energy arm must stand before the plain one,
        // which rejects the other layouts.
        return item switch
        {
            IShopItem_Energy energy when layout == ShopItemLayout.Vertical_2in1 =>
                new ShopItemViewModel_Energy(energy, cards.GoldTallBlueprint.Instantiate(root), cards),
            IShopItem_Energy => throw Unsupported(item, layout),
            IShopItem_Gold gold => new ShopItemViewModel_Gold(gold, Tile(item, layout, cards.GoldSmallBlueprint, cards.GoldTallBlueprint).Instantiate(root)),
            IShopItem_Silver silver => new ShopItemViewModel_Silver(
                silver, Tile(item, layout, cards.SilverSmallBlueprint, cards.SilverTallBlueprint).Instantiate(root)),
            IShopItem_Resource resource => new ShopItemViewModel_Resource(resource, ResourceCard(item, layout, root), cards),
            IShopItem_NoAds noAds => new ShopItemViewModel_NoAds(noAds, cards.NoAdsBlueprint.Instantiate(root)),
            IShopItem_ItemsPack pack => new ShopItemViewModel_ItemsPack(pack, cards.ItemsPackBlueprint.Instantiate(root)),
            IShopItem_StarterPack starter => new ShopItemViewModel_StarterPack(starter, cards.StarterPackBlueprint.Instantiate(root)),
            IShopItem_UnlimitedResource unlimited => new ShopItemViewModel_UnlimitedResource(unlimited, cards.UnlimitedResourceBlueprint.Instantiate(root)),
            IShopItem_DailyGold daily => new ShopItemViewModel_DailyGold(daily, cards.DailyGoldBlueprint.Instantiate(root), cards),
            IShopItem_Premium premium => new ShopItemViewModel_Premium(premium, cards.PremiumBlueprint.Instantiate(root)),
            IShopItem_ResourcePromo promo => new ShopItemViewModel_ResourcePromo(promo, cards.PromoResources.Instantiate(root), cards),
            IShopItem_BackpackCapacity backpack => new ShopItemViewModel_BackpackCapacity(backpack, cards.BackpackCapacity.Instantiate(root)),
            _ => throw new NotImplementedException($"There is no card for the shop item {item}"),
        };
    }

    /// <summary>
    /// A gold item with Vertical_2in1 gets the tall blueprint and one with Small the small; with
    /// SpecialOffer it throws.
    /// </summary>
    private static Blueprint<UIShopItemView> Tile(
        IShopItem item, ShopItemLayout layout, Blueprint<UIShopItemView> small, Blueprint<UIShopItemView> tall) => layout switch
        {
            ShopItemLayout.Small => small,
            ShopItemLayout.Vertical_2in1 => tall,
            _ => throw Unsupported(item, layout),
        };

    /// <summary>
    /// Handles SpecialOffer before Tile, which would reject that layout.
    /// </summary>
    private UIShopItemView ResourceCard(IShopItem item, ShopItemLayout layout, RectTransform root) => layout == ShopItemLayout.SpecialOffer
        ? _shopCollection.PromoResources.Instantiate(root)
        : Tile(item, layout, _shopCollection.ResourceSmallBlueprint, _shopCollection.ResourceTallBlueprint).Instantiate(root);

    /// <summary>
    /// Returns the exception rather than throwing it, so that switch arms can use it in a throw
    /// expression.
    /// </summary>
    private static NotImplementedException Unsupported(IShopItem item, ShopItemLayout layout) =>
        new($"There is no {layout} card for the shop item {item}");
}
