/*
 * Passes on the three medicine values and the parameter rows of its descriptor, reading them at
 * each access, so the item keeps no copy.
 */
namespace Talmora.Items;

public sealed class MedicineItem(MedicineItemDescriptor? descriptor = null)
    : SurvivalStackItem<MedicineItemDescriptor>(descriptor), IParametersDescription
{
    public float ChangeHealth => ItemDescriptor.ChangeHealth;
    public float Bleeding => ItemDescriptor.Bleeding;
    public float Poisoning => ItemDescriptor.Poisoning;

    public IEnumerable<(string Name, string Value)> GetParametersDescription() => ItemDescriptor.GetParametersDescription();
}
