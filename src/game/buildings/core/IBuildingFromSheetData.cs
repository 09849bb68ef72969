namespace Talmora.Buildings;

/// <summary>A descriptor that the design-sheet import fills from its building's rows.</summary>
public interface IBuildingFromSheetData
{
    string Key { get; }

    void FromSheetData(IEnumerable<BuildingLevelSheetData> rows);
}
