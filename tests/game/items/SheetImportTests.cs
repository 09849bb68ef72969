/*
 * Follows a sheet from CSV text to typed rows. The first tests call the two readers directly; the
 * others run a whole import against a local server, with its address supplied through a settings
 * resource. Import drives the routine to its end, after which a test looks at the rows or at the
 * logged error.
 */
using Korvane.Battle.Common;
using Korvane.GoogleSheets.Core;
using Talmora.Engine.Net;
using Talmora.Items;

namespace Talmora.Tests.Items;

public sealed class SheetImportTests
{
    private const string Ammo = "item_id,penetration,ammo_type\r\n\"nail, bent\",07,nail\r\n";

    [Fact]
    public void Cells_become_numbers_where_they_can()
    {
        var rows = CsvReader.Read("a,b,c\n7,1.5,\"1,5\"\r\nx\\y,\n");

        // The quoted "1,5" stays text and the backslash is dropped. The final line break yields
        // one more row with a single empty cell, while a header alone yields no rows.
        object[][] expected = [[7, 1.5f, "1,5"], ["xy", ""], [""]];
        Assert.Equal(expected, rows.Select(row => row.Values.ToArray()));
        Assert.Empty(CsvReader.Read("a,b"));
    }

    /// <summary>
    /// The line holding only "2" has fewer cells than the header and is left out.
    /// </summary>
    [Fact]
    public void The_plain_converter_trims_and_skips_ragged_lines() =>
        Assert.Equal(new() { ["a"] = "1", ["b"] = "x" }, Assert.Single(CsvConverter.Convert("a, b\r\n1, x \r\n2\r\n")));

    [Theory]
    [InlineData(200, Ammo, null)]
    [InlineData(404, Ammo, "HTTP 404")]
    [InlineData(200, "ammo_type\narrow", "Column \"ammo_type\": \"arrow\" is not one of")]
    public void A_sheet_is_downloaded_from_the_set_address(int status, string body, string? error)
    {
        using var server = new LoopbackServer(_ => (status, body));
        using var host = new TestHost(new ContentLibrary().AddResource(
            SheetImportSettings.Path, () => new SheetImportSettings { _baseAddress = server.Url }));
        var sheet = new AmmoSheet { _spreadsheetId = "book", _sheetId = "42" };

        Import(host, sheet);

        Assert.Equal("/spreadsheets/d/book/export?format=csv&gid=42", server.Requests.Single().Path);
        var nail = new AmmoSheetData { Key = "nail, bent", Penetration = 7, AmmoType = AmmoType.nail };
        // The second, default row comes from the line break that ends the text. After an error no
        // rows are stored.
        Assert.Equal(error is null ? [nail, new AmmoSheetData()] : [], sheet.Rows);
        if (error is not null)
            host.ExpectError(error);
    }

    [Theory]
    [InlineData("", "Spreadsheet id or sheet id is empty or null")]
    [InlineData("42", "address of the spreadsheet service is not set")]
    public void Nothing_is_fetched_without_ids_and_an_address(string sheetId, string error)
    {
        // This host has no settings resource, so the case with a valid sheet id stops at the
        // missing address.
        using var host = new TestHost();

        Import(host, new AmmoSheet { _spreadsheetId = "book", _sheetId = sheetId });

        host.ExpectError(error);
    }

    private static void Import(TestHost host, SheetAsset sheet)
    {
        var import = sheet.LoadSheet();
        host.Start(import.Execute());
        // The answer must have arrived before the host is run on, since the routine waits for it.
        WebAccess.Current.WaitForAnswers(TimeSpan.FromSeconds(30));
        host.RunUntil(() => import.IsFinished);
    }

    private sealed class AmmoSheet : SheetAsset
    {
        public List<AmmoSheetData> Rows { get; private set; } = [];

        public override void SetSheet(string json) => Rows = SheetRows.FromJson<AmmoSheetData>(json);
    }
}
