/*
 * Holds the values shared by stacks of one kind of ammunition. FromSheetData fills them from a
 * sheet row, and CreateItem makes a stack that reads them back through this descriptor.
 */
using Korvane.Battle.Common;

namespace Talmora.Items;

public sealed class AmmoItemDescriptor : SurvivalStackItemDescriptor<AmmoSheetData>, IParametersDescription
{
    [Authored] internal int _penetration;
    [Authored] internal AmmoType _ammoType;

    public int Penetration => _penetration;
    public AmmoType AmmoType => _ammoType;

    public override SurvivalItem CreateItem() => new AmmoItem(this);

    public override void FromSheetData(AmmoSheetData row) => (_penetration, _ammoType) = (row.Penetration, row.AmmoType);

    public IEnumerable<(string Name, string Value)> GetParametersDescription() =>
        ParameterRows.Changes([("parameter/penetration", Penetration)], unit: "%");
}
