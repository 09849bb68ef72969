/*
 * Pairs an authored currency with an authored amount, readable through properties without setters.
 */
using PlayerCurrencies;

namespace Talmora.Shops;

public sealed class CurrencyReward
{
    [Authored] internal CurrencyType _resourceType = default;
    [Authored] internal int _amount = 0;

    public CurrencyType ResourceType => _resourceType;
    public int Amount => _amount;
}
