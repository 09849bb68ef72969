/*
 * Carries one parsed row to LocationSheets.ReadMatrix, which takes only the distance from it and
 * reads both keys from the row itself.
 */
using Korvane.GoogleSheets.Core;

namespace Korvane.WorldMap;

/// <summary>A row of the distances sheet.</summary>
public sealed class DistanceSheetData
{
    [SheetColumn("location_a")] public string LocationA { get; set; } = "";
    [SheetColumn("location_b")] public string LocationB { get; set; } = "";
    [SheetColumn("distance_meters")] public float DistanceMeters { get; set; } = 300;
}
