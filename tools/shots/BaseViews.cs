/*
 * Shows the home's buildings in their own slots in the House, through fixed cameras and without
 * playing up to them. Build fills slots and sets levels, and Placing imitates a building going up
 * in construction mode. Both run from SetUp and reach the scene through SceneDirector.Current, so
 * they need the House to be the current scene.
 */
using Talmora.Buildings;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Template.Tools;

namespace Talmora.Tools.Shots;

/// <summary>Every building of the home base at each of its levels, where it stands in the House, and the sites before it.</summary>
internal sealed class BaseViews : IViewSet
{
    /// <summary>
    /// One row for each building; Slot is the name of a scene object that Build looks up. The order
    /// matters, because the workshop views take the first three rows. Levels is the highest level
    /// shown: 3 gives views for 1, 2 and 3, and Storage has just one, so the rows make 16 views.
    /// </summary>
    private static readonly (string Key, string Slot, int Levels, CameraPose Camera)[] Buildings =
    [
        (BaseBuildings.AssemblyTable, "Assembly table place slot", 3, new((12.6f, 1.55f, 8.1f), (12, 0.75f, 10.1f))),
        (BaseBuildings.MedicTable, "Medical table place slot", 3, new((9.9f, 1.55f, 8.1f), (9.4f, 0.8f, 10.1f))),
        (BaseBuildings.CookingStove, "Cooking stove place slot", 3, new((9.7f, 1.6f, 8.6f), (7.4f, 0.9f, 9.4f))),
        (BaseBuildings.Recycler, "Recycler place slot", 3, new((11.6f, 1.9f, -1), (14.4f, 0.8f, 0.4f))),
        (BaseBuildings.WaterCollector, "Water collector place slot", 3, new((-7.8f, 2.1f, 1.7f), (-9.5f, 1, 5))),
        (BaseBuildings.Storage, "Storage place slot", 1, new((6.1f, 1.9f, 7), (2.9f, 1, 8.5f))),
    ];

    public IEnumerable<View> Views =>
    [
        new("house-base-sites", HouseScene.Name) { Camera = new CameraPose((6, 3.2f, -4), (11, 0.5f, 6)), Frames = 60 },
        .. from language in (string[])["en", "ru"]
           select new View(language == "en" ? "house-base-workshop" : $"house-base-workshop-{language}", HouseScene.Name)
           {
               // One camera takes in the first three buildings, all at level 3. The English view
               // has no language in its name, the Russian one ends in -ru.
               Camera = new CameraPose((10, 1.9f, 4.4f), (10, 0.9f, 9.5f), FieldOfView: 70),
               SetUp = _ => Build([.. Buildings.Take(3).Select(static building => (building.Slot, 3))]),
               Frames = 60,
               Language = language,
           },
        new("house-base-placing", HouseScene.Name) { SetUp = _ => Placing(1), Frames = 90 },
        new("house-base-placing-well", HouseScene.Name) { SetUp = _ => Placing(0), Frames = 90 },
        .. from building in Buildings
           from level in Enumerable.Range(1, building.Levels)
           select new View($"house-base-{building.Key}-{level}", HouseScene.Name)
           {
               // Only this building's slot is touched; the rest of the House stays as the scene
               // starts.
               Camera = building.Camera,
               SetUp = _ => Build([(building.Slot, level)]),
               Frames = 60,
           },
    ];

    /// <summary>What construction mode shows while a crafted water collector goes up at one of its places.</summary>
    private static void Placing(int place)
    {
        var construction = SceneDirector.Current.Find(HouseScene.Construction)!.Require<ConstructionMode>();
        // The index is into the places offered for the water collector, so it must be below their
        // number; the views use 0 and 1.
        var chosen = construction.GetBuildingTypePlaces(BaseBuildings.WaterCollector).GetBuildingPlaces[place];
        chosen.BuildingSlot.InstantiateBuilding();
        // These views set no Camera, so the place's own camera is raised to 100 to win over those
        // of lower priority.
        chosen.Camera.Priority = 100;
    }

    /// <summary>Builds the slots, as a restored record would, at the given levels.</summary>
    private static void Build(IEnumerable<(string Slot, int Level)> slots)
    {
        foreach (var (name, level) in slots)
        {
            // A building that already stands is kept and only given the level; an empty slot gets
            // one first, because the level is loaded into the instance.
            var slot = SceneDirector.Current.Find(name)!.Require<BuildingSlot>();
            if (!slot.HasBuilding)
                slot.InstantiateBuilding();
            ((ISerializable)slot.BuildingInstance!).FromJson(new JSONObject { { "level", level } });
        }
    }
}
