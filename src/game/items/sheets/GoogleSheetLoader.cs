/*
 * Fetches one sheet as CSV text: LoadSheetAsync builds the export path from escaped ids, and
 * Download waits for the request and sets the result on success and on failure.
 */
using Talmora.Engine.Net;
using Template.Tools;

namespace Korvane.GoogleSheets.Core;

public sealed class GoogleSheetLoader
{
    /// <summary>Delivers the sheet's CSV text, or null after logging why it could not be had.</summary>
    public Task<string?> LoadSheetAsync(string spreadsheetId, string sheetId) => new(context => Download(
        $"/spreadsheets/d/{Uri.EscapeDataString(spreadsheetId)}/export?format=csv&gid={Uri.EscapeDataString(sheetId)}", context));

    private static IEnumerator Download(string path, ITaskContext<string?> context)
    {
        if (SheetImportSettings.Instance is not { } settings)
        {
            Log.Error("The address of the spreadsheet service is not set");
            context.SetResult(null);
            yield break;
        }

        // The path starts with a slash, so one at the end of the address is cut.
        using var request = HttpExchange.Get(settings._baseAddress.TrimEnd('/') + path).Send();
        yield return request;
        if (request.Error is { } error)
            Log.Error(error);
        // Text that came with an error is dropped.
        context.SetResult(request.Error is null ? request.Text : null);
    }
}
