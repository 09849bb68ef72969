/*
 * Carries the values shared by food items: FromSheetData copies them from a sheet row, and the
 * items made here read them back through this descriptor.
 */
namespace Talmora.Items;

public sealed class FoodItemDescriptor : SurvivalStackItemDescriptor<FoodSheetData>, IParametersDescription
{
    [Authored] internal float _restoreThirst, _restoreHunger, _applyPoisoning;

    public float RestoreThirst => _restoreThirst;
    public float RestoreHunger => _restoreHunger;
    public float ApplyPoisoning => _applyPoisoning;

    public override SurvivalItem CreateItem() => new FoodItem(this);

    public override void FromSheetData(FoodSheetData row) =>
        (_restoreThirst, _restoreHunger, _applyPoisoning) = (row.RestoreThirst, row.RestoreHunger, row.ApplyPoisoning);

    /// <summary>
    /// Hunger comes first here although the fields start with thirst; ParameterRows.Changes turns
    /// the pairs into rows.
    /// </summary>
    public IEnumerable<(string Name, string Value)> GetParametersDescription() => ParameterRows.Changes(
        [("parameter/hunger", RestoreHunger), ("parameter/thirst", RestoreThirst), ("parameter/poisoning", ApplyPoisoning)]);
}
