using Korvane.Common.UI;
using QelTools;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.ShopImpl;
using Tools.Audio;

namespace Talmora.Shops;

/// <summary>A dialog that offers one pack of the shop for sale when something falls short.</summary>
public abstract class UIPurchaseOfferDialog<TItem> : UIElementInteractive where TItem : class, IShopItemWithProperties
{
    [Authored] internal UIPurchaseRewardItem itemElement = null!;
    [Authored] internal Label titleText = null!, subTitleText = null!;
    [Authored] internal UIButton buyButton = null!;
    [Authored] internal QelTweener showTween = null!;

    internal TItem? curentItem;

    /// <summary>Kept, though not shown.</summary>
    internal long lacksAmount;

    /// <summary>The pack the player chose to buy; none until then.</summary>
    public TItem? Result { get; private set; }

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

        itemElement.Set(Texts.Count(AmountOf(curentItem)), PictureOf(curentItem));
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

    /// <summary>Where a hint about the offer may point.</summary>
    public RectTransform GetBubblePosition() => buyButton.RectTransform;

    protected void SetOffer(TItem? item, long lacksAmount)
    {
        (curentItem, this.lacksAmount) = (item, lacksAmount);
        Result = null;
    }

    protected abstract long AmountOf(TItem item);

    protected abstract Sprite PictureOf(TItem item);

    /// <summary>The title and subtitle of the offer.</summary>
    protected abstract (string Title, string SubTitle) Titles();

    private void ShowTitles() => (titleText.Text, subTitleText.Text) = Titles();
}
