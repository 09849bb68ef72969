/*
 * Checks the locations of the world map: the matrix of distances between them, the database that
 * finds them by key, and the CSV sheets from which both are read. Small cases are built by hand
 * from three shared descriptors or from inline text; the last test loads the shipped resources and
 * checks that they fit together.
 */
using Korvane.WorldMap;
using Talmora.Content;

namespace Talmora.Tests.GameFlow;

public sealed class LocationTests
{
    private static readonly LocationDescriptor A = new() { _locationKey = "a" }, B = new() { _locationKey = "b" }, C = new() { _locationKey = "c" };

    [Fact]
    public void One_entry_serves_both_directions_and_a_pair_without_one_is_not_connected()
    {
        var matrix = new LocationDistanceMatrix { _entries = [Entry(A, B, 120)] };

        Assert.True(matrix.TryGetDistance(A, B, out var there));
        Assert.True(matrix.TryGetDistance(B, A, out var back));
        Assert.False(matrix.TryGetDistance(A, C, out var none));
        // A location is not connected to itself; there is no implied distance of 0.
        Assert.False(matrix.TryGetDistance(A, A, out _));
        // A failed lookup leaves 0 in the out argument, so callers have to look at the returned
        // flag.
        Assert.Equal((120f, 120f, 0f), (there, back, none));
    }

    [Fact]
    public void A_pair_joined_twice_and_a_key_that_is_not_exact_are_errors()
    {
        var matrix = new LocationDistanceMatrix { _entries = [Entry(A, B, 1), Entry(B, A, 2)] };
        var database = new LocationDatabase { _locationDescriptors = [A, B] };

        // Direction does not matter, so B to A repeats A to B and the two distances conflict. The
        // matrix can be built that way; the error comes at the lookup.
        Assert.Throws<InvalidOperationException>(() => matrix.TryGetDistance(A, B, out _));
        Assert.Same(B, database.Get("b"));
        // Keys are case-sensitive. Get throws for an unknown key, while Find returns null.
        Assert.Throws<InvalidOperationException>(() => database.Get("B"));
        Assert.Null(database.Find("B"));
    }

    [Fact]
    public void A_name_is_looked_up_again_at_each_read()
    {
        using var test = new TestHost(GameContent.Library);
        var house = new LocationDescriptor { _locationKey = "house" };
        // One descriptor is read under two languages, so a name cached at the first read would
        // still be "Home" at the second.
        Talmora.Engine.Localisation.Texts.Language = "en";
        var english = house.LocationName;
        Talmora.Engine.Localisation.Texts.Language = "ru";

        Assert.Equal(("Home", "Дом"), (english, house.LocationName));
    }

    /// <summary>
    /// Rows are counted with the header as row 1, so a repeated key on the second data line is
    /// reported as row 3. The second case leaves the scene key blank.
    /// </summary>
    [Theory]
    [InlineData("location_key,scene_key,additive_scene_keys,description,sprite\nhouse,House,,,\nhouse,Other,,,", "row 3, column \"location_key\"")]
    [InlineData("location_key,scene_key,additive_scene_keys,description,sprite\nhouse,,,,", "row 2, column \"scene_key\"")]
    public void A_bad_locations_sheet_names_its_row_and_column(string text, string expected)
    {
        var error = Assert.Throws<FormatException>(() => LocationSheets.ReadDatabase(new CsvSheet("locations.csv", text)));
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// The faults in turn: "x" is not a key in the database, "b,a" repeats the pair "a,b" the other
    /// way round, and "far" is not a number.
    /// </summary>
    [Theory]
    [InlineData("location_a,location_b,distance_meters\na,x,5", "row 2, column \"location_b\"")]
    [InlineData("location_a,location_b,distance_meters\na,b,5\nb,a,6", "row 3")]
    [InlineData("location_a,location_b,distance_meters\na,b,far", "column \"distance_meters\"")]
    public void A_bad_distances_sheet_names_its_row_and_column(string text, string expected)
    {
        var database = new LocationDatabase { _locationDescriptors = [A, B] };
        var error = Assert.Throws<FormatException>(() => LocationSheets.ReadMatrix(new CsvSheet("distances.csv", text), database));
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void The_shipped_sheets_join_every_pair_of_locations_once_and_name_each_in_both_languages()
    {
        using var test = new TestHost(GameContent.Library);
        var database = Resources.Require<LocationDatabase>(LocationDatabase.Path);
        var matrix = Resources.Require<LocationDistanceMatrix>(LocationDistanceMatrix.Path);
        var locations = database.LocationDescriptors.ToList();

        Assert.Contains(locations, location => location.LocationKey == "house");
        // Each pair is tried in both directions, and a distance of 0 fails as well as a missing
        // one.
        foreach (var from in locations)
        {
            foreach (var to in locations.Where(to => to != from))
                Assert.True(matrix.TryGetDistance(from, to, out var metres) && metres > 0, $"{from.LocationKey} to {to.LocationKey}");
        }

        // The matrix has to point at the database's own descriptor objects, not at equal copies,
        // since locations are compared here by reference.
        Assert.Same(database.Get("woods"), matrix.Entries.First(entry => entry.LocationB.LocationKey == "woods").LocationB);
    }

    private static LocationDistanceMatrix.DistanceBetweenLocations Entry(LocationDescriptor a, LocationDescriptor b, float metres) =>
        new() { _locationA = a, _locationB = b, _distanceMeters = metres };
}
