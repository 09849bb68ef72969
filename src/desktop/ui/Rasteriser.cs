/*
 * Draws art, glyphs and a white pixel through Skia into one shared bitmap, which the atlas
 * uploads, or the window takes as its icon, before another call overwrites it. Parsed drawings are
 * kept by path and typefaces by font until Dispose, so asking again at another size only repeats
 * the drawing.
 */
using SkiaSharp;
using Svg.Skia;
using Talmora.Engine.UI;

namespace Talmora.Desktop.UI;

/// <summary>Turns art and glyphs into pixels. Each result holds until the next is asked for.</summary>
internal sealed class Rasteriser(ContentFiles files) : IDisposable
{
    private readonly Bitmap _bitmap = new();
    private readonly Dictionary<string, SKSvg> _drawings = [];
    private readonly Dictionary<Font, SKTypeface> _typefaces = [];
    private readonly SKPaint _white = new() { Color = SKColors.White, IsAntialias = true };

    public Bitmap White() => _bitmap.Draw(1, 1, static canvas => canvas.Clear(SKColors.White));

    /// <summary>An SVG file stretched to the size. One that is missing or broken is logged once, and stays blank.</summary>
    public Bitmap Art(string path, int width, int height) => _bitmap.Draw(width, height, canvas =>
    {
        if (Drawing(path).Picture is not { } picture)
            return;

        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    /// <summary>In white, so that a quad's colour tints it.</summary>
    public Bitmap Glyph(Glyph glyph)
    {
        var box = glyph.Box;
        // An empty box still gets one blank pixel, because Skia makes no surface without an area.
        return _bitmap.Draw(Math.Max((int)box.Width, 1), Math.Max((int)box.Height, 1), canvas =>
        {
            using var font = new SKFont(Typeface(glyph.Font), glyph.PixelSize);
            (font.Hinting, font.Edging, font.Subpixel) = (SKFontHinting.None, SKFontEdging.Antialias, true);
            // Skia places text by its baseline, counted down from the top: a box from -3 to 10
            // puts it at 10 and leaves 3 rows for descenders.
            canvas.DrawText(glyph.Character.ToString(), glyph.Shift - box.Min.X, box.Max.Y, SKTextAlign.Left, font, _white);
        });
    }

    public void Dispose()
    {
        foreach (var resource in _drawings.Values.Concat<IDisposable>(_typefaces.Values).Append(_white))
            resource.Dispose();
    }

    private SKSvg Drawing(string path)
    {
        if (!_drawings.TryGetValue(path, out var drawing))
        {
            // Stored before it is parsed, so that a file that fails leaves an empty drawing behind
            // and is not read again.
            _drawings[path] = drawing = new SKSvg();
            Log.Guard(path, _ => drawing.FromSvg(files.ReadText(path)));
        }

        return drawing;
    }

    private SKTypeface Typeface(Font font)
    {
        if (!_typefaces.TryGetValue(font, out var typeface))
        {
            using var file = SKData.CreateCopy(font.File.Span);
            _typefaces[font] = typeface = SKTypeface.FromData(file);
        }

        return typeface;
    }
}
