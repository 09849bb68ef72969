using Talmora.Items;
using Template.Items;
using Template.Tools;

namespace Shooter;

/// <summary>Makes the first-person view of an item from its descriptor's blueprint.</summary>
public sealed class FirstPersonEquipmentFactory(ItemDatabase database)
{
    public FirstPersonEquipment Create(ISurvivalItem_Equipment data, Transform parent)
    {
        if (database.GetItemDescriptor(data.Key) is IHasFirstPersonBlueprint { Blueprint: { } blueprint })
        {
            // On the holder's layer, so that a camera that leaves the player out leaves out what he holds too.
            var view = blueprint.Instantiate(parent);
            view.SceneObject.SetLayerInChildren(parent.SceneObject.Layer);
            return view;
        }

        throw new InvalidOperationException(
            $"Can't create first person item with key {data.Key} because it's not implements {nameof(IHasFirstPersonBlueprint)} interface");
    }
}
