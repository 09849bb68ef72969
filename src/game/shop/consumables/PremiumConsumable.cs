/*
 * A special offer's consumable that carries an authored number of days, 0 unless set.
 */
namespace Talmora.Shops;

public sealed class PremiumConsumable : IPromoConsumable
{
    [Authored] internal int _days = 0;

    public string Key => "premiumConsumable";
    public int Days => _days;
}
