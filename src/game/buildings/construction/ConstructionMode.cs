using Talmora.Engine.Rendering;

namespace Talmora.Buildings;

/// <summary>Places crafted buildings in the slots prepared for them, and tells how many more of each kind fit.</summary>
public sealed class ConstructionMode : Component
{
    /// <summary>One entry for each kind of building that is placed by construction.</summary>
    [Authored] internal List<BuildingTypePlaces> _buildingTypePlaces = [];
    /// <summary>Seconds the camera shows the place before the building appears.</summary>
    [Authored] internal float introDuration = 1;
    /// <summary>Seconds the camera stays once it is built.</summary>
    [Authored] internal float outroDuration = 1;
    /// <summary>Given back to a place's camera afterwards.</summary>
    [Authored] internal int vcDefaultPriority = -1;
    /// <summary>Makes a place's camera the live one.</summary>
    [Authored] internal int vcActivePriority = 100;
    /// <summary>What the main camera draws while a building is placed.</summary>
    [Authored] internal LayerMask renderMask = LayerMask.All;

    /// <summary>A fresh map on every call, since each placed building changes it.</summary>
    /// <exception cref="ArgumentException">Two entries hold one building kind.</exception>
    public Dictionary<string, CraftingLimit> GetCraftingLimit()
    {
        Dictionary<string, CraftingLimit> limits = [];
        foreach (var places in _buildingTypePlaces)
            limits.Add(places.BuildingKey, new CraftingLimit(places.ConstructedBuildingsCount, places.BuildingsCount));
        return limits;
    }

    /// <exception cref="InvalidOperationException">No entry, or several, hold that building kind.</exception>
    public BuildingTypePlaces GetBuildingTypePlaces(string key) => _buildingTypePlaces.Single(places => places.BuildingKey == key);

    public bool IsBuildingConstructed(string key) => GetBuildingTypePlaces(key).IsConstructedAll;

    /// <summary>Shows the first free place of the kind, builds it there and shows it built.</summary>
    /// <param name="onConstructed">Called with the new building once its construction animation has played.</param>
    /// <param name="onBuilt">
    /// Called with the new building in the very frame in which the slot is built, so that whatever the building was made of
    /// is taken and saved with the built slot, and quitting during the animation loses nothing.
    /// </param>
    public IEnumerator ConstructBuildingRoutine(
        string buildingKey, Action<IBuilding>? onConstructed = null, Action<IBuilding>? onBuilt = null)
    {
        var camera = Camera.Main;
        var cullingMask = camera?.CullingMask;
        var place = GetBuildingTypePlaces(buildingKey).GetFirstNotConstructedBuildingPlace();
        place.Camera.Priority = vcActivePriority;
        camera?.CullingMask = renderMask;
        yield return Wait.Seconds(introDuration);

        yield return place.BuildingSlot.InstantiateBuildingRoutine(onBuilt);
        onConstructed?.Invoke(place.BuildingSlot.BuildingInstance!);
        yield return Wait.Seconds(outroDuration);

        place.Camera.Priority = vcDefaultPriority;
        if (camera is not null)
            camera.CullingMask = cullingMask!.Value;
    }
}
