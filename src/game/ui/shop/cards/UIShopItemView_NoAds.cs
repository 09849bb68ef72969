using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The card of the offer without adverts, laid out for the one coin reward that comes with it.</summary>
public sealed class UIShopItemView_NoAds : UIShopItemView
{
    [Authored] internal Label _currencyAmount = null!;
    [Authored] internal Label? benefitText = null;

    public void SetReward(CurrencyPack pack)
    {
        if (pack.Count != 1 || pack.First().CurrencyType != CurrencyType.Coin)
            Log.Error($"{nameof(UIShopItemView_NoAds)} сверстан под 1 элемент золота в награде, а текущая награда отличается! Нужно изменить верстку или награду.");
        if (pack.FirstOrDefault() is { } first)
            _currencyAmount.Text = Texts.Count(first.Amount);
    }

    public void SetBenefit(int value) => benefitText?.Text = Percent(value);
}
