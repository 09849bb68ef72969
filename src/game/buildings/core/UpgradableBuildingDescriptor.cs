/*
 * Keeps a building's level descriptors and finds one by its level number rather than its place in
 * the list, so a gap or a duplicate throws when that level is asked for.
 */
namespace Talmora.Buildings;

public abstract class UpgradableBuildingDescriptor<TLevelDescriptor> : BuildingDescriptor
    where TLevelDescriptor : UpgradableBuildingLevelDescriptor
{
    /// <summary>One per level, in level order from level 1.</summary>
    [Authored] internal List<TLevelDescriptor> _levelDescriptors = [];

    public IReadOnlyList<TLevelDescriptor> LevelDescriptors => _levelDescriptors;

    /// <summary>
    /// Read by position, so the level 1 entry must come first; an empty list throws.
    /// </summary>
    public override float BuildTimeSec => _levelDescriptors[0].UpgradeTimeSec;

    /// <exception cref="NotImplementedException">No descriptor has that level.</exception>
    /// <exception cref="InvalidOperationException">Several have it.</exception>
    public TLevelDescriptor GetLevelDescriptor(int level) =>
        _levelDescriptors.Where(descriptor => descriptor.Level == level).ToList() switch
        {
            [] => throw new NotImplementedException($"Descriptor not registered for level {level} in {GetType().Name}"),
            [var single] => single,
            _ => throw new InvalidOperationException($"Several descriptors for level {level} in {GetType().Name}"),
        };
}
