using Talmora.Items;
using Template.Items;

namespace Talmora.Buildings;

public class SurvivalBuildingLevelDescriptor : UpgradableBuildingLevelDescriptor
{
    /// <summary>Granted when a building at this level is built.</summary>
    [Authored] internal int _experienceReward;
    /// <summary>The player level needed to reach this level.</summary>
    [Authored] internal int _playerLevelRequirement;

    public int ExperienceReward => _experienceReward;

    public int PlayerLevelRequirement => _playerLevelRequirement;

    /// <summary>The upgrade time is not in the sheet and keeps its authored value.</summary>
    public virtual void FromSheetData(BuildingLevelSheetData row)
    {
        _level = row.BuildingLevel;
        _price = [.. row.UpgradePrice.Select(price => new SurvivalItemAmountDefinition(
            ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(price.ItemId), price.ItemAmount))];
        _experienceReward = row.ExperienceReward;
        _playerLevelRequirement = row.PlayerLevelRequirement;
    }
}
