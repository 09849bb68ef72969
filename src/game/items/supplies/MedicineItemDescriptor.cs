/*
 * Carries the values shared by medicine items: FromSheetData copies them from a sheet row, and the
 * items made here read them back through this descriptor.
 */
namespace Talmora.Items;

public sealed class MedicineItemDescriptor : SurvivalStackItemDescriptor<MedicineSheetData>, IParametersDescription
{
    [Authored] internal float _changeHealth, _bleeding, _poisoning;

    public float ChangeHealth => _changeHealth;
    public float Bleeding => _bleeding;
    public float Poisoning => _poisoning;

    public override SurvivalItem CreateItem() => new MedicineItem(this);

    public override void FromSheetData(MedicineSheetData row) =>
        (_changeHealth, _bleeding, _poisoning) = (row.ChangeHealth, row.Bleeding, row.Poisoning);

    /// <summary>
    /// The array fixes the order of the pairs handed to ParameterRows.Changes: health, bleeding,
    /// poisoning.
    /// </summary>
    public IEnumerable<(string Name, string Value)> GetParametersDescription() => ParameterRows.Changes(
        [("parameter/health", ChangeHealth), ("parameter/bleeding", Bleeding), ("parameter/poisoning", Poisoning)]);
}
