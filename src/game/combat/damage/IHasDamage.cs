/*
 * Lets callers read the DamageData of an object without knowing its class.
 */
namespace Korvane.Battle.Common;

public interface IHasDamage
{
    DamageData DamageData { get; }
}
