namespace Talmora.Buildings;

/// <summary>The places of one kind of crafted building, filled in their order.</summary>
public sealed class BuildingTypePlaces
{
    /// <summary>All of one building kind.</summary>
    [Authored] internal List<BuildingPlace> buildingPlaces = [];

    public string BuildingKey => buildingPlaces[0].BuildingSlot.BuildingDescriptor!.Key;

    public int BuildingsCount => buildingPlaces.Count;

    public int ConstructedBuildingsCount => buildingPlaces.Count(place => place.BuildingSlot.HasBuilding);

    public bool IsConstructedAll => buildingPlaces.All(place => place.BuildingSlot.HasBuilding);

    public IReadOnlyList<BuildingPlace> GetBuildingPlaces => buildingPlaces;

    /// <exception cref="InvalidOperationException">Every place is built.</exception>
    public BuildingPlace GetFirstNotConstructedBuildingPlace() =>
        buildingPlaces.FirstOrDefault(place => !place.BuildingSlot.HasBuilding)
        ?? throw new InvalidOperationException($"Every place of {BuildingKey} is built");
}
