/*
 * Premium renewal priced in hard currency at a discount off the authored price.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public sealed class ShopItem_Premium_Renew(
    Component routineRunner, ShopItemData_Premium_Renew data, float defaultEnergyRegenerationTime)
    : ShopItem_Premium(routineRunner, data, defaultEnergyRegenerationTime), IShopItem_Premium_Renew
{
    public IShopItemPrice PriceWithoutDiscount => Data.Price;
    public bool IsAvailableToBuy => false;
    /// <summary>
    /// The discount loses its fraction and the division rounds down: 99 at 15.5 per cent takes off
    /// 14 and leaves 85.
    /// </summary>
    public override IShopItemPrice Price => new HardCurrencyPrice(FullAmount - FullAmount * (int)Discount / 100);

    private long FullAmount => ((IInGameResourcePrice)PriceWithoutDiscount).Amount;
}
