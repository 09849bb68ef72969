namespace Talmora.Buildings;

public interface ISurvivalUpgradableBuildingDescriptor : ISurvivalBuildingDescriptor
{
    /// <summary>One per level, in level order from level 1.</summary>
    IReadOnlyList<SurvivalBuildingLevelDescriptor> LevelDescriptors { get; }
}
