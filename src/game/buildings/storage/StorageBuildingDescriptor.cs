/*
 * Binds the generic building descriptor to storage levels, which carry the container's capacity.
 */
namespace Talmora.Buildings;

public sealed class StorageBuildingDescriptor : SurvivalBuildingDescriptor<StorageBuildingLevelDescriptor>;
