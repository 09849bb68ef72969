/*
 * A RewardBundle that adds only its key; the currency list is inherited.
 */
namespace Talmora.Shops;

public sealed class NoAds : RewardBundle
{
    public override string Key => "noAds";
}
