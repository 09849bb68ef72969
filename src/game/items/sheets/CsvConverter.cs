namespace Korvane.GoogleSheets.Core;

public static class CsvConverter
{
    /// <summary>The trimmed texts of each line by column. Quotes mean nothing, and lines of another length are skipped.</summary>
    public static List<Dictionary<string, string>> Convert(string csvText)
    {
        var lines = csvText.Split('\n').Select(line => line.Replace("\r", "").Split(',', StringSplitOptions.TrimEntries)).ToList();
        var columns = lines[0];
        return [.. lines.Skip(1).Where(fields => fields.Length == columns.Length).Select(ToRow)];

        Dictionary<string, string> ToRow(string[] fields)
        {
            Dictionary<string, string> row = [];
            foreach (var (column, field) in columns.Zip(fields))
                row[column] = field;
            return row;
        }
    }
}
