using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>Offers a starter pack: its picture, title, saving, price and what it gives.</summary>
public sealed class UIStarterPackBanner : UIBanner
{
    [Authored] internal Image? _itemImage = null;
    [Authored] internal Label _goldRewardText = null!;
    [Authored] internal Label _coinRewardText = null!;
    [Authored] internal Label _experienceRewardText = null!;
    [Authored] internal Label _priceText = null!;
    [Authored] internal Label _headerText = null!;
    [Authored] internal Label _valueText = null!;

    public override RectTransform? BubblePoint => _priceText.RectTransform;

    public void Set(IShopItem_StarterPack starterPack)
    {
        _priceText.Text = starterPack.Price is IShopItemPrice_IAP store
            ? store.PriceLocalized
            : throw new NotImplementedException($"{starterPack.Key} has no store price to show");
        _headerText.Text = Texts.Get(starterPack.PromoTitleKey);
        _valueText.Text = $"{starterPack.ValuePercent}%";
        _itemImage?.Sprite = starterPack.ImageReference;
    }

    /// <summary>Shows the pack's first reward in that currency, or hides the label's row when it has none.</summary>
    public void SetReward(IShopItem_StarterPack starterPack, Label text, CurrencyType resourceType)
    {
        // Only gold has a currency; asking any other reward for one would fail.
        var reward = starterPack.Consumable.CurrencyReward.FirstOrDefault(reward => reward is Gold && reward.ResourceType == resourceType);
        text.Transform.Parent?.SceneObject.SetActive(reward is not null);
        if (reward is not null)
            text.Text = Texts.Count(reward.Amount);
    }
}
