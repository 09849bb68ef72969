using System.Text;

namespace Talmora.Engine;

/// <summary>A content sheet: comma-separated rows under a row of column names. A quoted cell may hold commas, line breaks and "".</summary>
public sealed class CsvSheet
{
    /// <exception cref="FormatException">A quote is left open, or a row has the wrong number of cells.</exception>
    public CsvSheet(string name, string text)
    {
        Name = name;
        var lines = Split(text.ReplaceLineEndings("\n")).Index().Where(line => line.Item is not [""]).ToList();
        Columns = lines.Count > 0 ? lines[0].Item : [];
        Rows = [.. lines.Skip(1).Select(line => new CsvRow(this, line.Index + 1, line.Item))];
    }

    public string Name { get; }
    public IReadOnlyList<string> Columns { get; }
    public IReadOnlyList<CsvRow> Rows { get; }

    private List<List<string>> Split(string text)
    {
        List<List<string>> lines = [[]];
        var cell = new StringBuilder();
        var isQuoted = false;
        var previous = '\n';
        foreach (var character in text + "\n")
        {
            if (character == '"' && (isQuoted || previous is ',' or '\n' or '"'))
            {
                if (!isQuoted && previous == '"')
                    cell.Append('"');
                isQuoted = !isQuoted;
            }
            else if (!isQuoted && character is ',' or '\n')
            {
                lines[^1].Add(cell.ToString());
                cell.Clear();
                if (character == '\n')
                    lines.Add([]);
            }
            else
            {
                cell.Append(character);
            }

            previous = character;
        }

        return isQuoted ? throw new FormatException($"{Name}, row {lines.Count}: a quote is not closed") : lines[..^1];
    }
}
