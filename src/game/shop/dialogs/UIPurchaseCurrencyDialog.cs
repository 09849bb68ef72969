using Korvane.Common.UI;
using PlayerCurrencies;
using QelTools;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Tools.Audio;

namespace Talmora.Shops;

/// <summary>Offers a coin pack when the player's coins fall short.</summary>
public sealed class UIPurchaseCurrencyDialog : UIElementInteractive
{
    [Authored] internal UIPurchaseRewardItem itemElement = null!;
    [Authored] internal Label titleText = null!, subTitleText = null!;
    [Authored] internal UIButton buyButton = null!;
    [Authored] internal QelTweener showTween = null!;

    internal IShopItem_Resource? curentItem;
    internal CurrencyType resourceType;

    /// <summary>Kept, though not shown.</summary>
    internal long lacksAmount;

    /// <summary>The pack the player chose to buy; none until then.</summary>
    public IShopItem_Resource? Result { get; private set; }

    public void SetData(CurrencyType resourceType, IShopItem_Resource? item, long lacksAmount)
    {
        (this.resourceType, curentItem, this.lacksAmount) = (resourceType, item, lacksAmount);
        Result = null;
    }

    public override void Show()
    {
        base.Show();
        Transform.MoveToLastSibling();
        showTween.Play(withReset: true);

        // With nothing to sell, the player can only close the dialog.
        itemElement.SceneObject.SetActive(curentItem is not null);
        buyButton.SceneObject.SetActive(curentItem is not null);
        if (curentItem is null)
        {
            ShowTitles();
            return;
        }

        var coins = curentItem.Consumable;
        var picture = coins.ResourceType == CurrencyType.Coin
            ? curentItem.SpriteAssetReference
            : throw new NotImplementedException($"A pack of {coins.ResourceType} has no picture");
        itemElement.Set($"{coins.Amount:N0}", picture);
        ShowTitles();
        buyButton.SetStyle(UIButton.ButtonStyle.Green);
        buyButton.SetText(Texts.Get("ui/yes_currency", ("price", ShopHelper.GetPriceText(curentItem.Price))));
        buyButton.SetClickAction(OnBuy);
    }

    public void OnBuy()
    {
        Result = curentItem;
        SetInput(new UIElementInput_Yes());
        AudioManager.Instance?.PlaySound("Tap");
    }

    public void OnClose() => SetInput(new UIElementInput_Cancel());

    private void ShowTitles() => (titleText.Text, subTitleText.Text) = resourceType == CurrencyType.Coin
        ? (Texts.Get("bubbles/not_enough_coins"), Texts.Get("ui/buy_coins"))
        : throw new NotImplementedException($"There is no offer of {resourceType}");

    /// <summary>Where a hint about the offer may point.</summary>
    public RectTransform GetBubblePosition() => buyButton.RectTransform;
}
