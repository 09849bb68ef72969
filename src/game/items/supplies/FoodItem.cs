/*
 * Passes on the three food values and the parameter rows of its descriptor, reading them at each
 * access, so the item keeps no copy.
 */
namespace Talmora.Items;

public sealed class FoodItem(FoodItemDescriptor? descriptor = null)
    : SurvivalStackItem<FoodItemDescriptor>(descriptor), IParametersDescription
{
    public float RestoreThirst => ItemDescriptor.RestoreThirst;
    public float RestoreHunger => ItemDescriptor.RestoreHunger;
    public float ApplyPoisoning => ItemDescriptor.ApplyPoisoning;

    public IEnumerable<(string Name, string Value)> GetParametersDescription() => ItemDescriptor.GetParametersDescription();
}
