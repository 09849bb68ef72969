using Korvane.GoogleSheets.Core;
using Talmora.Loot;

namespace Talmora.Content.Loot;

/// <summary>
/// The loot sheets: "loot/groups.csv" for the item groups and one sheet a location. A row with a box type (or group id) is a
/// box, a row with a "key_id" a loot row of the box that it names, and a row may be both.
/// </summary>
public static class LootTables
{
    public const string GroupsPath = "Loot/Groups";

    /// <summary>The locations that have a loot sheet.</summary>
    public static IReadOnlyList<string> Locations { get; } = ["abandoned", "house", "woods", "garages", "checkpoint"];

    public static string LocationPath(string location) => $"Loot/{location}";

    public static ContentLibrary AddLootTables(this ContentLibrary content)
    {
        content.AddResource(GroupsPath, () => ReadGroups(Open("groups")));
        foreach (var location in Locations)
            content.AddResource(LocationPath(location), () => ReadLocation(location, Open(location)));
        return content;
    }

    /// <exception cref="FormatException">Names the file, the row and the column of a bad cell.</exception>
    public static LocationLootSheetData ReadLocation(string location, CsvSheet sheet)
    {
        var table = new LocationLootSheetData { Name = location };
        table.Set(Owners<LootBoxSheetData>(sheet, "box_type"), LootRows(sheet));
        return table;
    }

    /// <inheritdoc cref="ReadLocation"/>
    public static ItemsGroupLootSheetData ReadGroups(CsvSheet sheet)
    {
        var table = new ItemsGroupLootSheetData { Name = "Groups" };
        table.Set(Owners<GroupLootSheetData>(sheet, "group_id"), LootRows(sheet));
        return table;
    }

    private static CsvSheet Open(string name)
    {
        var path = $"data/loot/{name}.csv";
        return new CsvSheet(path, GameContent.Files.ReadText(path));
    }

    private static List<T> Owners<T>(CsvSheet sheet, string idColumn) where T : class, new() =>
        [.. sheet.Rows.Where(row => row[idColumn] != "").Select(static row => row.Read<T>())];

    private static List<LootSheetData> LootRows(CsvSheet sheet) =>
        [.. sheet.Rows.Where(static row => row["key_id"] != "").Select(static row => row.Read<LootSheetData>())];
}
