namespace Talmora.GameFlow;

/// <summary>
/// The pixels of a baked light map, or of a patch prepared for one, rows from the bottom up. This renderer lights every
/// scene as it draws it, so nothing samples these; they are kept so that a scene's switched lights stay in step with its maps.
/// </summary>
public sealed class LightmapTexture(int width, int height)
{
    private readonly Color[] _pixels = new Color[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>How many times the whole texture has been handed over for drawing.</summary>
    public int Uploads { get; private set; }

    public Color this[int x, int y]
    {
        get => _pixels[Index(x, y)];
        set => _pixels[Index(x, y)] = value;
    }

    /// <summary>Copies a run of pixels of one row of another texture into a row of this one.</summary>
    public void CopyRow(LightmapTexture source, int sourceY, int x, int y, int count) =>
        Array.Copy(source._pixels, source.Index(0, sourceY), _pixels, Index(x, y), count);

    public void Upload() => Uploads++;

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height)
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is outside a light map of {width}×{height}");
        return y * width + x;
    }
}
