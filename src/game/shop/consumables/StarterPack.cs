/*
 * A reward bundle that adds only its fixed key to the base class.
 */
namespace Talmora.Shops;

public sealed class StarterPack : RewardBundle
{
    public override string Key => "starterPack";
}
