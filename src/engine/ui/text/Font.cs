namespace Talmora.Engine.UI;

/// <summary>One weight of the typeface. Measures are in ems: multiply them by the font size.</summary>
public sealed class Font
{
    private readonly Dictionary<char, GlyphMetrics> _glyphs;
    private readonly GlyphMetrics _unknown;

    private Font(string path)
    {
        File = new ContentFiles(typeof(Font).Assembly).ReadBytes(path);
        var file = new TrueTypeFile(File);
        (Ascent, Descent) = (file.Ascent, file.Descent);
        _glyphs = file.Characters().ToDictionary(entry => entry.Character, entry => file.MetricsOf(entry.Glyph));
        _unknown = file.MetricsOf(0);
    }

    public static Font Regular { get; } = new("fonts/regular.ttf");
    public static Font Bold { get; } = new("fonts/bold.ttf");

    /// <summary>The TrueType file, for whoever rasterises the glyphs.</summary>
    public ReadOnlyMemory<byte> File { get; }

    /// <summary>How far a line reaches above its baseline.</summary>
    public float Ascent { get; }

    /// <summary>How far a line reaches below its baseline.</summary>
    public float Descent { get; }

    public float LineHeight => Ascent + Descent;

    public bool Has(char character) => _glyphs.ContainsKey(character);

    internal GlyphMetrics MetricsOf(char character) => _glyphs.GetValueOrDefault(character, _unknown);
}
