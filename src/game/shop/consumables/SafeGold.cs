/*
 * A promo consumable that carries only its fixed key, without an amount.
 */
namespace Talmora.Shops;

public sealed class SafeGold : IPromoConsumable
{
    public string Key => "safeGoldConsumable";
}
