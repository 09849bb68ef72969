/*
 * A SurvivalResource with the key "energy", also available without an instance through KeyStatic.
 */
namespace Talmora.Shops;

public sealed class Energy(long amount = 0) : SurvivalResource(amount)
{
    public const string KeyStatic = "energy";

    public override string Key => KeyStatic;
}
