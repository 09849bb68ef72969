using Talmora.Items;
using Template.Items;

namespace Shooter;

/// <summary>Makes the first-person view of an item from its descriptor's blueprint.</summary>
public sealed class FirstPersonEquipmentFactory(ItemDatabase database)
{
    public FirstPersonEquipment Create(ISurvivalItem_Equipment data, Transform parent)
    {
        if (database.GetItemDescriptor(data.Key) is IHasFirstPersonBlueprint { Blueprint: { } blueprint })
            return blueprint.Instantiate(parent);

        throw new InvalidOperationException(
            $"Can't create first person item with key {data.Key} because it's not implements {nameof(IHasFirstPersonBlueprint)} interface");
    }
}
