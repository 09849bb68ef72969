namespace Talmora.Desktop.Rendering;

/// <summary>Some of a batch's triangles, by their vertices' indices.</summary>
internal sealed class TriangleSelection
{
    private int[] _indices = [];
    private int _count;

    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _count);
    public Bounds Bounds { get; private set; }

    /// <summary>From the camera to the nearest of them, in metres.</summary>
    public float Distance { get; private set; }

    public void Clear() => (_count, Bounds, Distance) = (0, Bounds.Empty, float.PositiveInfinity);

    /// <summary>Room for so many more indices, of which <see cref="Keep"/> keeps the first.</summary>
    public Span<int> Reserve(int count)
    {
        if (_count + count > _indices.Length)
            Array.Resize(ref _indices, 2 * (_count + count));
        return _indices.AsSpan(_count, count);
    }

    /// <summary>Adds indices of another mesh's vertices, which lie from <paramref name="shift"/> on in this one.</summary>
    public void AddShifted(ReadOnlySpan<int> indices, int shift)
    {
        var room = Reserve(indices.Length);
        for (var i = 0; i < indices.Length; i++)
            room[i] = indices[i] + shift;
        _count += indices.Length;
    }

    public void Keep(int count, Bounds bounds, float distance) =>
        (_count, Bounds, Distance) = (_count + count, Bounds.Including(bounds), MathF.Min(Distance, distance));
}
