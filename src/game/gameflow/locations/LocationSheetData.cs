using Korvane.GoogleSheets.Core;

namespace Korvane.WorldMap;

/// <summary>A row of the locations sheet. Additive scenes are listed in loading order, apart by semicolons.</summary>
public sealed class LocationSheetData
{
    [SheetColumn("location_key")] public string LocationKey { get; set; } = "";
    [SheetColumn("scene_key")] public string SceneKey { get; set; } = "";
    [SheetColumn("additive_scene_keys")] public string AdditiveSceneKeys { get; set; } = "";
    [SheetColumn("description")] public string Description { get; set; } = "";
    [SheetColumn("sprite")] public string Sprite { get; set; } = "";
}
