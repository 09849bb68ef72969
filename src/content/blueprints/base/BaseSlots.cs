using Korvane.Interactables.Core;
using Talmora.Buildings;
using Talmora.Content.Models;
using Talmora.Engine.Cameras;
using Talmora.Engine.Physics;

namespace Talmora.Content.Blueprints;

/// <summary>
/// Where the home base's buildings stand: slots that the player builds at their marked sites by paying the price, and
/// places for crafted buildings, each with the camera that shows the building going up. Each is set under a spot of the
/// scene, facing as the spot faces, and stores its record under its own key.
/// </summary>
public static class BaseSlots
{
    /// <summary>What the interaction read-out calls an empty site.</summary>
    public const string SiteText = "building_site";

    /// <summary>The priority of a place's camera while nothing is being placed there: below the player's eyes.</summary>
    private const int IdleCameraPriority = -1;

    /// <summary>A slot whose site the player points at to build it, or one that starts built.</summary>
    public static BuildingSlot Slot(SceneObject spot, string key, bool built = false)
    {
        var (width, depth) = BaseBuildings.Footprint(key);
        var site = SiteMarker.Of(width, depth).BuildObject();
        var slot = NewSlot(spot, key, $"slot_{key}", site, built);

        // Pointing at any part of the site finds the slot through this body; a building brings a body of its own.
        slot.SceneObject.Add(new RigidBody { IsKinematic = true });
        return slot;
    }

    /// <summary>A place that only construction mode fills, with a crafted building; its ground mark cannot be pointed at.</summary>
    public static BuildingPlace Place(SceneObject spot, string key, string saveKey, Blueprint mark)
    {
        var slot = NewSlot(spot, key, saveKey, mark.BuildObject(), built: false);
        var lens = spot.AddChild("Construction camera", new Vector3(1.6f, 2.6f, 5.2f));
        lens.Transform.LocalRotation = Quaternion.LookRotation(new Vector3(0, 0.8f, 0) - lens.Transform.LocalPosition);
        var camera = lens.Add(new VirtualCamera { Priority = IdleCameraPriority, FieldOfView = 50 });
        return new BuildingPlace { buildingSlot = slot, virtualCamera = camera };
    }

    /// <summary>The switch that places crafted buildings, over the places of each kind.</summary>
    public static ConstructionMode Construction(SceneObject holder, params IEnumerable<IEnumerable<BuildingPlace>> kinds) =>
        holder.Add(new ConstructionMode
        {
            _buildingTypePlaces = [.. kinds.Select(static places => new BuildingTypePlaces { buildingPlaces = [.. places] })],
            vcDefaultPriority = IdleCameraPriority,
        });

    private static BuildingSlot NewSlot(SceneObject spot, string key, string saveKey, SceneObject mark, bool built)
    {
        var holder = spot.AddChild(new SceneObject($"{spot.Name} slot") { Layer = Layers.Movable });
        holder.AddChild(mark);
        var root = holder.AddChild("Building");
        var slot = holder.Add(new BuildingSlot
        {
            Info = new InteractableInfoData("Building site", LocalizationKey: SiteText),
            _root = root.Transform,
            _buildInteraction = mark,
            _buildingDescriptor = BuildingCatalogue.Current.Descriptor<BuildingDescriptor>(key),
            _hasBuilding = built,
        });
        holder.Add(new BuildingSlotSaveable { _key = saveKey, _buildingSlot = slot });
        return slot;
    }
}
