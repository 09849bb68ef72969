/*
 * Drives one card from a main item, whose price fills the button, and a list of durations that
 * arrives later through SetPremiumDays.
 */
namespace Talmora.Shops;

/// <summary>A premium subscription. One card shows every duration on sale, which the screen hands over.</summary>
public sealed class ShopItemViewModel_Premium : ShopItemViewModel<IShopItem_Premium>
{
    private readonly UIShopItemView_Premium _premium;
    /// <summary>
    /// Starts empty rather than null, so a language change before SetPremiumDays passes the view an
    /// empty list.
    /// </summary>
    private IReadOnlyList<IShopItem_Premium> _premiumShopItems = [];

    public ShopItemViewModel_Premium(IShopItem_Premium model, UIShopItemView_Premium view)
        : base(model, view)
    {
        _premium = view;
        Initialize();
    }

    public void SetPremiumDays(IReadOnlyList<IShopItem_Premium> premiumItems)
    {
        // Keeps the caller's list itself, not a copy, to redraw the durations when the language
        // changes.
        _premiumShopItems = premiumItems;
        _premium.SetPremiumDays(premiumItems);
    }

    protected override void UpdateHeader()
    {
    }

    protected override void UpdateAmount() => View.SetAmount("");

    protected override void UpdateImage()
    {
    }

    protected override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        _premium.SetPremiumDays(_premiumShopItems);
    }
}
