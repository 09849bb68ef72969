namespace Talmora.Engine.Navigation;

/// <summary>One storey of a tile: the walkable cells and their heights. Adjoining cells are at most a step apart.</summary>
internal sealed class Sheet
{
    /// <summary>Cells along a tile's side: a row is the bits of one word.</summary>
    public const int Size = 32;

    private readonly float[] _heights = new float[Size * Size];

    public uint[] Rows { get; } = new uint[Size];

    public float this[int x, int z] => _heights[z * Size + x];

    public bool Has(int x, int z) => x >= 0 && z >= 0 && (Rows[z] >> x & 1) != 0;

    /// <summary>For cells that are added row by row, so that only the two earlier neighbours can exist.</summary>
    public bool Accepts(int x, int z, float height, float step) =>
        !Has(x, z) && !IsCliff(x - 1, z, height, step) && !IsCliff(x, z - 1, height, step);

    public void Add(int x, int z, float height)
    {
        Rows[z] |= 1u << x;
        _heights[z * Size + x] = height;
    }

    private bool IsCliff(int x, int z, float height, float step) => Has(x, z) && MathF.Abs(this[x, z] - height) > step;
}
