using Korvane.Common.UI;
using QelTools;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Tools.Audio;

namespace Talmora.Shops;

/// <summary>Offers energy for coins when a run on the map cannot be paid.</summary>
public sealed class UIPurchaseEnergyDialog : UIElementInteractive
{
    [Authored] internal UIPurchaseRewardItem itemElement = null!;
    [Authored] internal Label titleText = null!, subTitleText = null!;
    [Authored] internal UIButton buyButton = null!;
    [Authored] internal QelTweener showTween = null!;

    internal IShopItem_Energy? curentItem;

    /// <summary>Kept, though not shown.</summary>
    internal long lacksAmount;

    /// <summary>The pack the player chose to buy; none until then.</summary>
    public IShopItem_Energy? Result { get; private set; }

    public void SetData(IShopItem_Energy? item, long lacksAmount)
    {
        (curentItem, this.lacksAmount) = (item, lacksAmount);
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
        (titleText.Text, subTitleText.Text) = (Texts.Get("bubbles/not_enough_energy"), Texts.Get("ui/buy_energy"));
        if (curentItem is null)
            return;

        itemElement.Set($"{curentItem.Consumable.Amount:N0}", curentItem.SpriteAssetReference);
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

    /// <summary>Where a hint about the offer may point.</summary>
    public RectTransform GetBubblePosition() => buyButton.RectTransform;
}
