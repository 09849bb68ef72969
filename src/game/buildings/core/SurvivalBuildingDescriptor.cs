using Talmora.Engine.Localisation;
using Talmora.Items;

namespace Talmora.Buildings;

/// <summary>A building of the home base, with localised texts and a price for each level.</summary>
public abstract class SurvivalBuildingDescriptor<TLevelDescriptor> : UpgradableBuildingDescriptor<TLevelDescriptor>,
    ISurvivalUpgradableBuildingDescriptor, IBuildingFromSheetData
    where TLevelDescriptor : SurvivalBuildingLevelDescriptor, new()
{
    public const string TextPrefix = "building/";

    public override string Name => Texts.Get(TextPrefix + Key);

    public override string Description => Texts.Get(TextPrefix + Key + "_description");

    public IReadOnlyList<SurvivalItemAmountDefinition> BuildPrice => _levelDescriptors[0].Price;

    IReadOnlyList<SurvivalBuildingLevelDescriptor> ISurvivalUpgradableBuildingDescriptor.LevelDescriptors => _levelDescriptors;

    /// <summary>Refills the levels named by the rows, adds those missing and drops the rest.</summary>
    public void FromSheetData(IEnumerable<BuildingLevelSheetData> rows)
    {
        var levels = new HashSet<int>();
        foreach (var row in rows)
        {
            levels.Add(row.BuildingLevel);
            var descriptor = _levelDescriptors.SingleOrDefault(level => level.Level == row.BuildingLevel);
            if (descriptor is null)
            {
                descriptor = new TLevelDescriptor();
                _levelDescriptors.Add(descriptor);
            }
            descriptor.FromSheetData(row);
        }
        _levelDescriptors.RemoveAll(descriptor => !levels.Contains(descriptor.Level));
    }
}
