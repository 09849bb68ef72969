using Template.Tools;

namespace Korvane.GoogleSheets.Core;

/// <summary>A table that its author can refresh from one sheet of an online spreadsheet.</summary>
public abstract class SheetAsset : DataAsset
{
    [Authored] internal string? _spreadsheetId, _sheetId;

    private readonly GoogleSheetLoader _googleSheetLoader = new();

    /// <summary>The author's "Update sheet" command; the game never runs it. Failures are logged.</summary>
    public Task<TaskVoid> LoadSheet() => new(Import);

    /// <summary>Takes the rows as a JSON array of objects; see <see cref="SheetRows.FromJson"/>.</summary>
    public abstract void SetSheet(string json);

    private IEnumerator Import(ITaskContext<TaskVoid> context)
    {
        if (string.IsNullOrEmpty(_spreadsheetId) || string.IsNullOrEmpty(_sheetId))
        {
            Log.Error("Spreadsheet id or sheet id is empty or null");
        }
        else
        {
            var download = _googleSheetLoader.LoadSheetAsync(_spreadsheetId, _sheetId);
            yield return download.Execute();
            Apply(download.Result);
        }

        context.SetResult(new TaskVoid());
    }

    private void Apply(string? csv)
    {
        if (string.IsNullOrEmpty(csv))
        {
            Log.Warning("Table is empty or wasn't able to download");
            return;
        }

        try
        {
            var json = JSONObject.FormatJson(new JSONArray(CsvReader.Read(csv)).ToString());
            Log.Info(json);
            SetSheet(json);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }
}
