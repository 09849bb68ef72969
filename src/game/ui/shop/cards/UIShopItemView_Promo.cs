using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The card of a starter pack or a resource promo, which says how much more it gives.</summary>
public sealed class UIShopItemView_Promo : UIShopItemView
{
    [Authored] internal Label? benefitText = null;

    public void SetBenefit(int value) => benefitText?.Text = Percent(value);

    /// <summary>The promo cards of this game show no key, reward or variant of their own.</summary>
    public void SetKey(string key)
    {
    }

    public void SetReward(CurrencyReward reward)
    {
    }

    public void SetVariant(int variant)
    {
    }
}
