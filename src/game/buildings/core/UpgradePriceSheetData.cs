namespace Talmora.Buildings;

/// <summary>One item of the price of one building level.</summary>
public sealed class UpgradePriceSheetData
{
    public string BuildingId { get; set; } = "";
    public int BuildingLevel { get; set; }
    public string ItemId { get; set; } = "";
    public int ItemAmount { get; set; }
}
