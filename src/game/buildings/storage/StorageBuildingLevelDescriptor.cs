namespace Talmora.Buildings;

public sealed class StorageBuildingLevelDescriptor : SurvivalBuildingLevelDescriptor
{
    /// <summary>Cells of the container at this level.</summary>
    [Authored] internal int _capacity;

    public int Capacity => _capacity;
}
