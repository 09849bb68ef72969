/*
 * A stack of ammunition that reads its penetration, type and parameter rows from the shared
 * descriptor at each call and stores none of them itself.
 */
using Korvane.Battle.Common;

namespace Talmora.Items;

public sealed class AmmoItem(AmmoItemDescriptor? descriptor = null)
    : SurvivalStackItem<AmmoItemDescriptor>(descriptor), IParametersDescription
{
    public int Penetration => ItemDescriptor.Penetration;
    public AmmoType AmmoType => ItemDescriptor.AmmoType;

    public IEnumerable<(string Name, string Value)> GetParametersDescription() => ItemDescriptor.GetParametersDescription();
}
