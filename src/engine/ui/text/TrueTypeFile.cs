/*
 * Gets the characters of a TrueType font and the measures of its glyphs straight from the file's
 * bytes. The constructor notes where each table starts, Characters walks the character map, and
 * MetricsOf finds a glyph's advance and outline box; Font joins the two into its dictionary.
 * Numbers are read big-endian through Unsigned and Long, and Ems turns signed font units into ems.
 */
using System.Buffers.Binary;
using System.Text;

namespace Talmora.Engine.UI;

/// <summary>How far a glyph moves the pen, and the box of its outline around the pen, in ems.</summary>
internal readonly record struct GlyphMetrics(float Advance, Rect Ink);

/// <summary>Reads the few tables of a TrueType font that measuring needs.</summary>
internal sealed class TrueTypeFile
{
    private readonly ReadOnlyMemory<byte> _bytes;
    private readonly Dictionary<string, int> _tables = [];

    public TrueTypeFile(ReadOnlyMemory<byte> bytes)
    {
        _bytes = bytes;
        for (var table = 0; table < Unsigned(4); table++)
        {
            var record = 12 + 16 * table;
            _tables[Encoding.ASCII.GetString(bytes.Span.Slice(record, 4))] = Long(record + 8);
        }
    }

    public float Ascent => Ems(_tables["hhea"] + 4);
    /// <summary>
    /// The file counts a descender as negative, so the sign is turned to let Font add ascent and
    /// descent into a line height.
    /// </summary>
    public float Descent => -Ems(_tables["hhea"] + 6);

    private float UnitsPerEm => Unsigned(_tables["head"] + 18);
    private bool HasLongOffsets => Unsigned(_tables["head"] + 50) != 0;
    private int AdvanceCount => Unsigned(_tables["hhea"] + 34);

    public IEnumerable<(char Character, int Glyph)> Characters()
    {
        var map = FindSegmentMap();
        // This is twice the number of segments, which makes it the length in bytes of each
        // parallel array and explains the step of 2.
        var arrayLength = Unsigned(map + 6);
        for (var segment = 0; segment < arrayLength; segment += 2)
        {
            // Four parallel arrays follow the header, with two bytes of padding after the first.
            var lastAt = map + 14 + segment;
            var firstAt = lastAt + arrayLength + 2;
            var (deltaAt, rangeAt) = (firstAt + arrayLength, firstAt + 2 * arrayLength);
            var (first, range) = (Unsigned(firstAt), Unsigned(rangeAt));
            // The code is an int, so the loop can end at the top of the range; 0xFFFF only closes
            // the map and is left out.
            for (var code = first; code <= Unsigned(lastAt) && code < char.MaxValue; code++)
            {
                // With a range of zero the code itself is the base; otherwise the range is a
                // distance in bytes from its own position to the segment's glyph entries, where 0
                // means no glyph. The delta wraps at 65536 and can so act as a negative: code 65
                // with delta 65507 gives 36.
                var glyph = range == 0 ? code : Unsigned(rangeAt + range + 2 * (code - first));
                if (range == 0 || glyph != 0)
                    yield return ((char)code, (glyph + Unsigned(deltaAt)) & 0xFFFF);
            }
        }
    }

    public GlyphMetrics MetricsOf(int glyph)
    {
        // Glyphs past the last stored advance share it: with 3 advances, glyph 7 reads entry 2.
        var advance = Unsigned(_tables["hmtx"] + 4 * Math.Min(glyph, AdvanceCount - 1)) / UnitsPerEm;
        // An outline that starts where the next one does has no bytes, as for a space, and yields
        // an empty box.
        var outline = OutlineOf(glyph);
        return new GlyphMetrics(advance, outline == OutlineOf(glyph + 1) ? default : Rect.Between(
            new Vector2(Ems(outline + 2), Ems(outline + 4)), new Vector2(Ems(outline + 6), Ems(outline + 8))));
    }

    /// <summary>
    /// Short offsets are stored halved, hence the doubling. The table has one entry more than there
    /// are glyphs, so asking for the glyph after the last one works.
    /// </summary>
    private int OutlineOf(int glyph) =>
        _tables["glyf"] + (HasLongOffsets ? Long(_tables["loca"] + 4 * glyph) : 2 * Unsigned(_tables["loca"] + 2 * glyph));

    /// <summary>The character map of format 4, which covers every 16-bit character.</summary>
    private int FindSegmentMap()
    {
        var maps = _tables["cmap"];
        return Enumerable.Range(0, Unsigned(maps + 2)).Select(map => maps + Long(maps + 8 + 8 * map)).First(map => Unsigned(map) == 4);
    }

    /// <summary>
    /// The cast restores the sign: 0xFF38 reads as 65336 but means -200.
    /// </summary>
    private float Ems(int offset) => (short)Unsigned(offset) / UnitsPerEm;

    private int Unsigned(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_bytes.Span[offset..]);

    private int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(_bytes.Span[offset..]);
}
