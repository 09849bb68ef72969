using System.Runtime.CompilerServices;

namespace Talmora.Desktop.Rendering;

/// <summary>
/// A small picture of how near the large fixed surfaces in view come, drawn on the processor before the frame's surfaces,
/// against which boxes are tested: what lies wholly behind a wall, a building or a container need not be handed to the
/// driver at all. It errs towards showing: each pixel keeps the farthest that its surface comes anywhere within it and its
/// neighbours, so a box peeking past an edge, or seen through a gap that the middle of a pixel falls in, still counts as seen.
/// </summary>
internal sealed class OcclusionMap
{
    /// <summary>Pixels to a side of the squares whose farthest nearness is kept, which lets a hidden box be passed quickly.</summary>
    private const int BlockSize = 8;

    /// <summary>A box counts as hidden only behind a surface nearer than itself by this share of its distance.</summary>
    private const float Margin = 0.002f;

    /// <summary>For the loops over pixels, which run from the first frame on, when the runtime has yet to optimise anything.</summary>
    private const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    /// <summary>0, 1, 2 and so on: the pixels' steps from the first of a vector's.</summary>
    private static readonly Vector<float> Ramp = Vector.CreateSequence(0f, 1f);

    private float[] _drawn = [];
    private float[] _kept = [];
    private float[] _blocks = [];
    private Matrix4x4 _toClip;
    private float _nearClip;
    private int _blocksAcross;

    /// <summary>Off until it is begun, and again once it is switched off: then it hides nothing.</summary>
    private bool IsActive { get; set; }

    private int Width { get; set; }
    private int Height { get; set; }

    /// <summary>Clears the map for a view, which the map hides nothing of until <see cref="Finish"/>.</summary>
    /// <param name="toClip">From the world to OpenGL's clip space, whose w is the distance along the view.</param>
    public void Begin(in Matrix4x4 toClip, float nearClip, int width, int height)
    {
        if (width * height != _drawn.Length)
            (_drawn, _kept) = (new float[width * height], new float[width * height]);
        _blocksAcross = (width + BlockSize - 1) / BlockSize;
        if (_blocksAcross * ((height + BlockSize - 1) / BlockSize) != _blocks.Length)
            _blocks = new float[_blocksAcross * ((height + BlockSize - 1) / BlockSize)];
        (_toClip, _nearClip, Width, Height, IsActive) = (toClip, nearClip, width, height, false);
        Array.Clear(_drawn);
    }

    public void SwitchOff() => IsActive = false;

    /// <summary>Draws a triangle of a surface that faces the eye; a box behind it counts as hidden once it is finished.</summary>
    [MethodImpl(Hot)]
    public void Draw(Vector3 a, Vector3 b, Vector3 c)
    {
        Span<Vector4> corners = stackalloc Vector4[4];
        var count = CutAtNearClip(Vector4.Transform(a, _toClip), Vector4.Transform(b, _toClip), Vector4.Transform(c, _toClip), corners);
        if (count < 3)
            return;

        var (first, second, third) = (OnPicture(corners[0]), OnPicture(corners[1]), OnPicture(corners[2]));
        Fill(first, second, third);
        if (count == 4)
            Fill(first, third, OnPicture(corners[3]));
    }

    /// <summary>Keeps for each pixel the farthest of it and its neighbours, and makes the map ready for testing.</summary>
    [MethodImpl(Hot)]
    public void Finish()
    {
        for (var y = 0; y < Height; y++)
            KeepFarthestAcross(_drawn.AsSpan(y * Width, Width), _kept.AsSpan(y * Width, Width));

        Array.Fill(_blocks, float.PositiveInfinity);
        Span<float> blockRow = stackalloc float[Width];
        for (var y = 0; y < Height; y++)
        {
            var kept = Row(_drawn, y);
            Least(Row(_kept, Math.Max(y - 1, 0)), Row(_kept, y), Row(_kept, Math.Min(y + 1, Height - 1)), kept);
            if (y % BlockSize == 0)
                blockRow.Fill(float.PositiveInfinity);
            Least(blockRow, kept, kept, blockRow);
            if (y % BlockSize == BlockSize - 1 || y == Height - 1)
                KeepFarthestOfBlocks(blockRow, _blocks.AsSpan(y / BlockSize * _blocksAcross, _blocksAcross));
        }

        (_drawn, _kept) = (_kept, _drawn);
        IsActive = true;
    }

    /// <summary>Whether a box lies wholly behind what has been drawn. Never true for one that reaches the eye's plane, or lies off the picture.</summary>
    [MethodImpl(Hot)]
    public bool Hides(Bounds bounds)
    {
        if (!IsActive || bounds.IsEmpty)
            return false;

        // The corners in clip space are the middle's, give or take a row of the matrix for each axis.
        var middle = Vector4.Transform(bounds.Center, _toClip);
        var extents = bounds.Extents;
        var across = new Vector4(_toClip.M11, _toClip.M12, _toClip.M13, _toClip.M14) * extents.X;
        var up = new Vector4(_toClip.M21, _toClip.M22, _toClip.M23, _toClip.M24) * extents.Y;
        var along = new Vector4(_toClip.M31, _toClip.M32, _toClip.M33, _toClip.M34) * extents.Z;
        var nearestW = middle.W - MathF.Abs(across.W) - MathF.Abs(up.W) - MathF.Abs(along.W);
        if (nearestW < _nearClip)
            return false;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = middle + ((corner & 1) == 0 ? -across : across) + ((corner & 2) == 0 ? -up : up) + ((corner & 4) == 0 ? -along : along);
            var onPicture = OnPicture(clip).XY;
            (low, high) = (Vector2.Min(low, onPicture), Vector2.Max(high, onPicture));
        }

        // Only the part in the picture can be seen.
        var (left, bottom) = ((int)MathF.Max(low.X, 0), (int)MathF.Max(low.Y, 0));
        var (right, top) = ((int)MathF.Min(high.X, Width - 1), (int)MathF.Min(high.Y, Height - 1));
        return left <= right && bottom <= top && IsCovered(left, bottom, right, top, (1 + Margin) / nearestW);
    }

    /// <summary>Whether every pixel of a rectangle is nearer than so much.</summary>
    [MethodImpl(Hot)]
    private bool IsCovered(int left, int bottom, int right, int top, float nearness)
    {
        for (var blockY = bottom / BlockSize; blockY <= top / BlockSize; blockY++)
        {
            for (var blockX = left / BlockSize; blockX <= right / BlockSize; blockX++)
            {
                if (_blocks[blockY * _blocksAcross + blockX] >= nearness)
                    continue;

                var (xEnd, yEnd) = (Math.Min(right, blockX * BlockSize + BlockSize - 1), Math.Min(top, blockY * BlockSize + BlockSize - 1));
                for (var y = Math.Max(bottom, blockY * BlockSize); y <= yEnd; y++)
                {
                    for (var x = Math.Max(left, blockX * BlockSize); x <= xEnd; x++)
                    {
                        if (_kept[y * Width + x] < nearness)
                            return false;
                    }
                }
            }
        }

        return true;
    }

    /// <summary>Fills the pixels whose middles a triangle covers, each with the least nearness it has over the pixel.</summary>
    [MethodImpl(Hot)]
    private void Fill(Vector3 first, Vector3 second, Vector3 third)
    {
        var area = Cross(second - first, third - first);
        if (MathF.Abs(area) < 1e-6f)
            return;
        if (area < 0)
            (second, third, area) = (third, second, -area);

        var (toSecond, toThird) = (second - first, third - first);
        var slopeX = (toSecond.Z * toThird.Y - toThird.Z * toSecond.Y) / area;
        var slopeY = (toSecond.X * toThird.Z - toThird.X * toSecond.Z) / area;
        var withinPixel = 0.5f * (MathF.Abs(slopeX) + MathF.Abs(slopeY));

        var (low, high) = (MathF.Min(first.Y, MathF.Min(second.Y, third.Y)), MathF.Max(first.Y, MathF.Max(second.Y, third.Y)));
        var (bottom, top) = (Math.Max((int)MathF.Ceiling(low - 0.5f), 0), Math.Min((int)MathF.Floor(high - 0.5f), Height - 1));
        var (a, b, c) = (new Edge(first, second), new Edge(second, third), new Edge(third, first));
        for (var y = bottom; y <= top; y++)
        {
            var middle = y + 0.5f;
            var (from, to) = (0f, (float)Width);
            a.Narrow(middle, ref from, ref to);
            b.Narrow(middle, ref from, ref to);
            c.Narrow(middle, ref from, ref to);
            var (left, right) = (Math.Max((int)MathF.Ceiling(from - 0.5f), 0), Math.Min((int)MathF.Floor(to - 0.5f), Width - 1));
            if (left > right)
                continue;

            var nearness = first.Z + slopeX * (left + 0.5f - first.X) + slopeY * (middle - first.Y) - withinPixel;
            Raise(Row(_drawn, y)[left..(right + 1)], nearness, slopeX);
        }
    }

    /// <summary>Raises a span of pixels to a nearness that grows by so much a pixel, where it is nearer.</summary>
    [MethodImpl(Hot)]
    private static void Raise(Span<float> pixels, float nearness, float step)
    {
        var x = 0;
        var (steps, stride) = (Ramp * step, step * Vector<float>.Count);
        for (; x <= pixels.Length - Vector<float>.Count; x += Vector<float>.Count, nearness += stride)
            Vector.Max(new Vector<float>(pixels[x..]), new Vector<float>(nearness) + steps).CopyTo(pixels[x..]);
        for (; x < pixels.Length; x++, nearness += step)
            pixels[x] = float.MaxNative(pixels[x], nearness);
    }

    private Span<float> Row(float[] pixels, int y) => pixels.AsSpan(y * Width, Width);

    [MethodImpl(Hot)]
    private static void KeepFarthestAcross(ReadOnlySpan<float> row, Span<float> kept)
    {
        var last = row.Length - 1;
        if (last < 2)
        {
            for (var x = 0; x <= last; x++)
                kept[x] = float.MinNative(row[Math.Max(x - 1, 0)], float.MinNative(row[x], row[Math.Min(x + 1, last)]));
            return;
        }

        Least(row[..(last - 1)], row[1..last], row[2..], kept[1..last]);
        (kept[0], kept[last]) = (float.MinNative(row[0], row[1]), float.MinNative(row[last - 1], row[last]));
    }

    /// <summary>The least of three equally long rows, pixel by pixel.</summary>
    [MethodImpl(Hot)]
    private static void Least(ReadOnlySpan<float> first, ReadOnlySpan<float> second, ReadOnlySpan<float> third, Span<float> least)
    {
        var x = 0;
        for (; x <= least.Length - Vector<float>.Count; x += Vector<float>.Count)
            Vector.Min(new Vector<float>(first[x..]), Vector.Min(new Vector<float>(second[x..]), new Vector<float>(third[x..]))).CopyTo(least[x..]);
        for (; x < least.Length; x++)
            least[x] = float.MinNative(first[x], float.MinNative(second[x], third[x]));
    }

    [MethodImpl(Hot)]
    private static void KeepFarthestOfBlocks(ReadOnlySpan<float> row, Span<float> blocks)
    {
        for (var x = 0; x < row.Length; x++)
            blocks[x / BlockSize] = float.MinNative(blocks[x / BlockSize], row[x]);
    }

    /// <summary>Pixels across and up, and the nearness: one over the distance along the view, which runs straight across the picture.</summary>
    private Vector3 OnPicture(Vector4 clip)
    {
        var nearness = 1 / clip.W;
        return new Vector3((clip.X * nearness + 1) * 0.5f * Width, (clip.Y * nearness + 1) * 0.5f * Height, nearness);
    }

    /// <summary>The part of a triangle beyond the near clip: none, itself, or a four-cornered piece.</summary>
    [MethodImpl(Hot)]
    private int CutAtNearClip(Vector4 a, Vector4 b, Vector4 c, Span<Vector4> kept)
    {
        ReadOnlySpan<Vector4> corners = [a, b, c];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % 3]);
            var (hereBeyond, nextBeyond) = (here.W - _nearClip, next.W - _nearClip);
            if (hereBeyond >= 0)
                kept[count++] = here;
            if (hereBeyond >= 0 != nextBeyond >= 0)
                kept[count++] = Vector4.Lerp(here, next, hereBeyond / (hereBeyond - nextBeyond));
        }

        return count;
    }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// An edge from one corner to the next, going round anticlockwise, with the triangle on its left: it bounds a row's span
    /// from the left as it runs down, from the right as it runs up. Rows stay within the corners' heights, so a level edge
    /// bounds nothing.
    /// </summary>
    private readonly struct Edge(Vector3 from, Vector3 to)
    {
        private readonly float _rise = to.Y - from.Y;
        private readonly float _acrossPerRow = to.Y == from.Y ? 0 : (to.X - from.X) / (to.Y - from.Y);

        public void Narrow(float y, ref float left, ref float right)
        {
            var across = from.X + (y - from.Y) * _acrossPerRow;
            if (_rise > 0)
                right = MathF.Min(right, across);
            else if (_rise < 0)
                left = MathF.Max(left, across);
        }
    }
}
