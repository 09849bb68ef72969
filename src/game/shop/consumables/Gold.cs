/*
 * A SurvivalResource with the key "gold" that overrides its currency type, which Energy and
 * Experience do not.
 */
using PlayerCurrencies;

namespace Talmora.Shops;

/// <summary>Coins.</summary>
public sealed class Gold(long amount = 0) : SurvivalResource(amount)
{
    public const string KeyStatic = "gold";

    public override string Key => KeyStatic;
    public override CurrencyType ResourceType => CurrencyType.Coin;
}
