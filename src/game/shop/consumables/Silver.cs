/*
 * A silver amount with no currency behind it: converting it to Currency throws, because
 * ResourceType is not overridden.
 */
namespace Talmora.Shops;

public sealed class Silver(long amount = 0) : SurvivalResource(amount)
{
    public const string KeyStatic = "silver";

    public override string Key => KeyStatic;
}
