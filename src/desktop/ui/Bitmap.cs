using SkiaSharp;

namespace Talmora.Desktop.UI;

/// <summary>A reusable sheet of premultiplied RGBA pixels that Skia draws on, inside a margin of one pixel.</summary>
internal sealed class Bitmap
{
    public const int Margin = 1;

    private uint[] _pixels = [];

    /// <summary>With the margin.</summary>
    public int Width { get; private set; }

    /// <summary>With the margin.</summary>
    public int Height { get; private set; }

    /// <summary>Rows from the top.</summary>
    public Span<uint> Pixels => _pixels.AsSpan(0, Width * Height);

    /// <summary>Replaces the pixels with a drawing. The margin repeats its edge, so filtering never reaches a neighbour.</summary>
    public unsafe Bitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        (Width, Height) = (width + 2 * Margin, height + 2 * Margin);
        if (_pixels.Length < Width * Height)
            _pixels = new uint[Width * Height];
        Pixels.Clear();

        fixed (uint* corner = &_pixels[Margin * Width + Margin])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)corner, Width * sizeof(uint));
            draw(surface.Canvas);
        }

        FillMargin();
        return this;
    }

    private void FillMargin()
    {
        for (var y = Margin; y < Height - Margin; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        Row(1).CopyTo(Row(0));
        Row(Height - 2).CopyTo(Row(Height - 1));
    }

    private Span<uint> Row(int y) => Pixels.Slice(y * Width, Width);
}
