using System.Runtime.CompilerServices;

namespace Talmora.Engine.Navigation;

/// <summary>A rectangle of a tile's cells. The far sides are excluded.</summary>
internal readonly record struct CellBlock(int X0, int Z0, int X1, int Z1)
{
    /// <summary>
    /// Uses up the set bits as rectangles. Those grown from widely spaced seeds come first, so that open ground
    /// becomes a few large blocks and the slivers are left along the walls, where searches rarely go.
    /// </summary>
    [MethodImpl(SurfaceBaker.Hot)]
    public static void Cover(Span<uint> rows, List<CellBlock> blocks)
    {
        for (var spacing = Sheet.Size / 2; spacing > 0; spacing /= 4)
        {
            for (var z = spacing / 2; z < Sheet.Size; z += spacing)
            {
                for (var x = spacing / 2; x < Sheet.Size && rows[z] != 0; x += spacing)
                {
                    var seed = new CellBlock(x, z, x + 1, z + 1);
                    if (seed.FitsIn(rows))
                        blocks.Add(seed.GrownIn(rows).TakeFrom(rows));
                }
            }
        }
    }

    private uint RowBits => uint.MaxValue >> Sheet.Size - (X1 - X0) << X0;

    [MethodImpl(SurfaceBaker.Hot)]
    private bool FitsIn(ReadOnlySpan<uint> rows)
    {
        if (X0 < 0 || Z0 < 0 || X1 > Sheet.Size || Z1 > Sheet.Size)
            return false;

        var bits = RowBits;
        foreach (var row in rows[Z0..Z1])
        {
            if ((row & bits) != bits)
                return false;
        }

        return true;
    }

    [MethodImpl(SurfaceBaker.Hot)]
    private CellBlock GrownIn(ReadOnlySpan<uint> rows)
    {
        CellBlock block = this, before;
        do
        {
            before = block;
            block = (block with { X1 = block.X1 + 1 }).IfItFits(rows) ?? block;
            block = (block with { Z1 = block.Z1 + 1 }).IfItFits(rows) ?? block;
            block = (block with { X0 = block.X0 - 1 }).IfItFits(rows) ?? block;
            block = (block with { Z0 = block.Z0 - 1 }).IfItFits(rows) ?? block;
        }
        while (block != before);

        return block;
    }

    private CellBlock? IfItFits(ReadOnlySpan<uint> rows) => FitsIn(rows) ? this : null;

    private CellBlock TakeFrom(Span<uint> rows)
    {
        foreach (ref var row in rows[Z0..Z1])
            row &= ~RowBits;
        return this;
    }
}
