/*
 * A SurvivalResource with the key "experience", also available without an instance through
 * KeyStatic.
 */
namespace Talmora.Shops;

public sealed class Experience(long amount = 0) : SurvivalResource(amount)
{
    public const string KeyStatic = "experience";

    public override string Key => KeyStatic;
}
