using System.Runtime.CompilerServices;

namespace Talmora.Engine.Localisation;

/// <summary>Every text in every language, from the sheets under "data/texts": a "key" column, then one for each language.</summary>
public sealed class TextTable
{
    private static readonly ConditionalWeakTable<ContentFiles, TextTable> Loaded = [];

    private readonly Dictionary<(string Language, string Key), string> _texts = [];

    /// <exception cref="FormatException">A key comes twice, or lacks its text in a language.</exception>
    public TextTable(IEnumerable<CsvSheet> sheets)
    {
        foreach (var row in sheets.SelectMany(sheet => sheet.Rows))
        {
            foreach (var language in Languages)
            {
                if (!_texts.TryAdd((language, row.Required("key")), row.Required(language).Replace("\\n", "\n")))
                    throw row.Error("key", $"\"{row["key"]}\" comes twice");
            }
        }
    }

    public static IReadOnlyList<string> Languages { get; } = ["en", "ru"];

    public IEnumerable<string> Keys => _texts.Keys.Select(entry => entry.Key).Distinct();

    public static TextTable Of(ContentFiles files) => Loaded.GetValue(
        files, static files => new TextTable(files.Under("data/texts").Select(path => new CsvSheet(path, files.ReadText(path)))));

    public string? Find(string language, string key) => _texts.GetValueOrDefault((language, key));
}
