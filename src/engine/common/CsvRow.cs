namespace Talmora.Engine;

/// <summary>A row of a <see cref="CsvSheet"/>. Its errors name the file, the row and the column.</summary>
public sealed class CsvRow
{
    private readonly CsvSheet _sheet;
    private readonly Dictionary<string, string> _cells;

    internal CsvRow(CsvSheet sheet, int number, List<string> cells)
    {
        if (cells.Count != sheet.Columns.Count)
            throw new FormatException($"{sheet.Name}, row {number}: {cells.Count} cells under {sheet.Columns.Count} columns");

        (_sheet, Number) = (sheet, number);
        _cells = sheet.Columns.Zip(cells).ToDictionary();
    }

    /// <summary>As a spreadsheet counts: the column names are row 1.</summary>
    public int Number { get; }

    public string this[string column] => _cells.TryGetValue(column, out var cell) ? cell : throw Error(column, "there is no such column");

    public string Required(string column) => this[column] is { Length: > 0 } cell ? cell : throw Error(column, "the cell is empty");

    public FormatException Error(string column, string problem) => new($"{_sheet.Name}, row {Number}, column \"{column}\": {problem}");
}
