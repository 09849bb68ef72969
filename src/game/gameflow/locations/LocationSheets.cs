/*
 * Turns the rows of two sheets into a LocationDatabase and a LocationDistanceMatrix. The database
 * has to be built first, because ReadMatrix resolves both keys of a row against it and stores the
 * very descriptors found there, which Joins later compares by reference. A bad row throws at once,
 * so neither method returns a partly filled asset.
 */
using Korvane.GoogleSheets.Core;
using Talmora.Engine.UI;

namespace Korvane.WorldMap;

/// <summary>Builds the locations and their distances from their sheets.</summary>
public static class LocationSheets
{
    /// <exception cref="FormatException">Names the file, the row and the column of a bad cell or a repeated key.</exception>
    public static LocationDatabase ReadDatabase(CsvSheet sheet)
    {
        List<LocationDescriptor> descriptors = [];
        foreach (var row in sheet.Rows)
        {
            var data = row.Read<LocationSheetData>();
            var key = row.Required("location_key");
            // Refusing a repeat here keeps LocationDatabase.Find from meeting two descriptors with
            // one key, which it treats as an error.
            if (descriptors.Exists(descriptor => descriptor.LocationKey == key))
                throw row.Error("location_key", $"\"{key}\" is listed twice");

            // Blank pieces of the additive list are dropped and the others trimmed, so "a; ;b"
            // gives a, then b, and an empty cell gives no additive scenes.
            descriptors.Add(new LocationDescriptor
            {
                Name = key,
                _locationKey = key,
                _sceneKey = row.Required("scene_key"),
                _additiveSceneKeys = [.. data.AdditiveSceneKeys.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)],
                _description = data.Description,
                _sprite = data.Sprite == "" ? null : new Sprite(data.Sprite),
            });
        }

        return new LocationDatabase { Name = "Locations", _locationDescriptors = [.. descriptors] };
    }

    /// <exception cref="FormatException">Names the file, the row and the column of an unknown location or a pair listed twice.</exception>
    public static LocationDistanceMatrix ReadMatrix(CsvSheet sheet, LocationDatabase locations)
    {
        List<LocationDistanceMatrix.DistanceBetweenLocations> entries = [];
        foreach (var row in sheet.Rows)
        {
            var data = row.Read<DistanceSheetData>();
            var entry = new LocationDistanceMatrix.DistanceBetweenLocations
            {
                _locationA = Location(row, "location_a"),
                _locationB = Location(row, "location_b"),
                _distanceMeters = data.DistanceMeters,
            };
            // Joins ignores order, so a row B, A after A, B is refused too; TryGetDistance would
            // throw on a pair with two entries.
            if (entries.Exists(other => other.Joins(entry.LocationA, entry.LocationB)))
                throw row.Error("location_b", $"{entry.LocationA.LocationKey} and {entry.LocationB.LocationKey} are joined twice");
            entries.Add(entry);
        }

        return new LocationDistanceMatrix { Name = "Distances", _entries = [.. entries] };

        LocationDescriptor Location(CsvRow row, string column) =>
            locations.Find(row.Required(column)) ?? throw row.Error(column, $"there is no location \"{row[column]}\"");
    }
}
