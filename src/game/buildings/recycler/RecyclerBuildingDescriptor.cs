/*
 * Ties the generic building descriptor to the recycler's own level descriptors.
 */
namespace Talmora.Buildings.Recyclers;

public sealed class RecyclerBuildingDescriptor : SurvivalBuildingDescriptor<RecyclerBuildingLevelDescriptor>;
