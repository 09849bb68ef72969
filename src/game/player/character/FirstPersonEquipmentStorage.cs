using Talmora.Items;

namespace Shooter;

/// <summary>Keeps one view for each item key, made on first use and bound afresh to whichever item of that key is held.</summary>
public sealed class FirstPersonEquipmentStorage(FirstPersonEquipmentFactory factory, Transform holder)
{
    private readonly Dictionary<string, FirstPersonEquipment> equipments = [];

    public FirstPersonEquipment GetEquipment(ISurvivalItem_Equipment item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!equipments.TryGetValue(item.Key, out var view))
        {
            view = factory.Create(item, holder);
            view.Show(false);
            equipments[item.Key] = view;
        }

        if (item is not IHandHeldData data)
            throw new InvalidCastException($"Item {item.Key} is not implements {nameof(IHandHeldData)}");

        view.Set(data);
        return view;
    }
}
