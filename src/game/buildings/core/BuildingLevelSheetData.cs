namespace Talmora.Buildings;

/// <summary>One level of one building in the buildings sheet.</summary>
public sealed class BuildingLevelSheetData
{
    public string BuildingId { get; set; } = "";
    public int BuildingLevel { get; set; }
    public string BuildingName { get; set; } = "";
    public int ExperienceReward { get; set; }
    public int PlayerLevelRequirement { get; set; }
    public List<UpgradePriceSheetData> UpgradePrice { get; set; } = [];
}
