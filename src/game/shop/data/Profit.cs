/*
 * Sticker that carries an authored multiplier, 1 unless set otherwise.
 */
namespace Template.ShopImpl;

public sealed class Profit : IShopItemViewProperty
{
    [Authored] internal float _profitMultiplier = 1;

    public string Key => "profit";
    public float ProfitMultiplier => _profitMultiplier;
}
