/*
 * Shows a timed, unlimited supply of a currency. Initialize fills the header and clears the
 * amount; the duration sits in the card's top panel, outside the shared steps, so UpdateDuration
 * is called separately after construction and after each language change.
 */
using PlayerCurrencies;
using Talmora.Engine.Localisation;

namespace Talmora.Shops;

/// <summary>A spell of a currency without limit; its top panel tells for how many minutes.</summary>
public sealed class ShopItemViewModel_UnlimitedResource : ShopItemViewModel<IShopItem_UnlimitedResource>
{
    public ShopItemViewModel_UnlimitedResource(IShopItem_UnlimitedResource model, UIShopItemView view)
        : base(model, view)
    {
        Initialize();
        UpdateDuration();
    }

    protected override void UpdateHeader() =>
        View.SetHeader("<sprite=\"InfinityIcon\" index=0> " + CurrencyHelper.GetCurrencyName(Model.ResourceType));

    protected override void UpdateAmount() => View.SetAmount("");

    protected override void UpdateImage()
    {
    }

    protected override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        UpdateDuration();
    }

    /// <summary>
    /// The item counts in seconds and the panel in minutes: 5400 gives "+90" before the translated
    /// word.
    /// </summary>
    private void UpdateDuration() => View.SetTopDescriptionText(
        $"+{Model.Seconds / 60} {Texts.Get("Minutes")} <sprite=\"ClockIcon\" index=0>");
}
