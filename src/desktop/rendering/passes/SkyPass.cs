using Raylib_cs;
using Talmora.Engine.Rendering;
using Color = Talmora.Engine.Color;

namespace Talmora.Desktop.Rendering;

/// <summary>Fills what nothing solid has covered with sky. Cells of the grid in which no cloud can show are drawn without the cloud map.</summary>
internal sealed class SkyPass : IDisposable
{
    private const int CloudMapSize = 256;

    /// <summary>
    /// The sky's gradients are worked out at the corners of a grid of so many cells across the picture and interpolated
    /// between them; fine enough that no cell shows, coarse enough that the triangles cost little.
    /// </summary>
    private const int Columns = 24, Rows = 14;

    private readonly ShaderProgram _cloudy = new("sky", "CLOUDY");
    private readonly ShaderProgram _clear = new("sky", "CLEAR");
    private readonly uint _clouds;
    private readonly CloudMap _cloudMap;
    private readonly VertexArray _grid = new(2);
    private readonly Vector2[] _corners;
    private readonly int[] _indices;
    private readonly Vector3[] _spots;
    private readonly List<int> _cloudyCells = [], _clearCells = [];

    public SkyPass()
    {
        (_corners, _indices) = Grid(Columns, Rows);
        _spots = new Vector3[_corners.Length];
        _grid.Load<Vector2>(_corners, _indices);
        (_clouds, _cloudMap) = LoadClouds();
    }

    public void Draw(Camera camera, SceneLighting lighting)
    {
        var (transform, half) = (camera.Transform, camera.HalfViewAt(1) - camera.HalfViewAt(0));
        Span<Vector4> axes = [transform.Right.AsVector4() * half.X, transform.Up.AsVector4() * half.Y, transform.Forward.AsVector4()];
        SortCells(axes, lighting.CloudCover);
        Draw(_clearCells, _clear, axes);
        Draw(_cloudyCells, _cloudy, axes);
    }

    public void Dispose()
    {
        _grid.Dispose();
        _cloudy.Dispose();
        _clear.Dispose();
        Rlgl.UnloadTexture(_clouds);
    }

    /// <summary>Where in the cloud map each corner looks, and how much cloud its height allows, as the vertex shader has it.</summary>
    public static Vector3 CloudSpot(Vector3 way, float time)
    {
        var direction = way.Normalized;
        var up = MathF.Max(direction.Y, 0);
        var spot = new Vector2(direction.X, direction.Z) / (up + 0.3f) * 0.2f + time * new Vector2(0.0009f, 0.0004f);
        return new Vector3(spot, MathF.Min(up * 4.5f, 0.9f));
    }

    /// <summary>
    /// A cell is clear when its corners allow no cloud, or when the map has none thick enough where they look: a pixel
    /// looks between its corners, since the shader blends their spots across the cell.
    /// </summary>
    private void SortCells(ReadOnlySpan<Vector4> axes, float cloudCover)
    {
        for (var i = 0; i < _corners.Length; i++)
            _spots[i] = CloudSpot((axes[0] * _corners[i].X + axes[1] * _corners[i].Y + axes[2]).AsVector3(), GameTime.Now);

        _cloudyCells.Clear();
        _clearCells.Clear();
        var thinnest = 0.84f - cloudCover * 0.6f;
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
            foreach (var corner in _indices.AsSpan(cell * 6, 6))
                (min, max) = (Vector3.Min(min, _spots[corner]), Vector3.Max(max, _spots[corner]));

            var isCloudy = max.Z > 0 && _cloudMap.MayExceed(min.AsVector2(), max.AsVector2(), thinnest);
            (isCloudy ? _cloudyCells : _clearCells).AddRange(_indices.AsSpan(cell * 6, 6));
        }
    }

    private void Draw(List<int> cells, ShaderProgram program, ReadOnlySpan<Vector4> axes)
    {
        if (cells.Count == 0)
            return;

        program.Use();
        program.Set("axes", axes);
        if (program == _cloudy)
            program.SetTexture("clouds", _clouds);
        _grid.Draw(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(cells));
    }

    /// <summary>The corners of a grid over clip space, from -1 to 1 both ways, and its cells' two triangles each.</summary>
    public static (Vector2[] Corners, int[] Indices) Grid(int columns, int rows)
    {
        var corners = new Vector2[(columns + 1) * (rows + 1)];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vector2(i % (columns + 1) * 2f / columns - 1, i / (columns + 1) * 2f / rows - 1);

        var indices = new int[columns * rows * 6];
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var corner = cell / columns * (columns + 1) + cell % columns;
            var (above, right, both) = (corner + columns + 1, corner + 1, corner + columns + 2);
            int[] triangles = [corner, right, both, corner, both, above];
            triangles.CopyTo(indices, cell * 6);
        }

        return (corners, indices);
    }

    private static unsafe (uint Texture, CloudMap Map) LoadClouds()
    {
        const float SlopeGain = 2.5f;
        var density = new float[CloudMapSize * CloudMapSize];
        for (var i = 0; i < density.Length; i++)
            density[i] = CloudDensity(new Vector2(i % CloudMapSize, i / CloudMapSize) / CloudMapSize);

        var pixels = new Raylib_cs.Color[density.Length];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new(Color.ToByte(density[i]), Slope(i, 2), Slope(i, 2 * CloudMapSize), byte.MaxValue);

        var map = new CloudMap([.. pixels.Select(pixel => pixel.R)], CloudMapSize);
        fixed (void* first = pixels)
        {
            var texture = Rlgl.LoadTexture(first, CloudMapSize, CloudMapSize, PixelFormat.UncompressedR8G8B8A8, 1);
            Gl.SetSampling(texture, Rlgl.TEXTURE_WRAP_REPEAT);
            return (texture, map);
        }

        byte Slope(int i, int step) => Color.ToByte(0.5f + SlopeGain * (Wrapped(i + step) - Wrapped(i - step)));

        float Wrapped(int i) => density[(i + density.Length) % density.Length];
    }

    /// <summary>Layers of ever finer noise, from 0 to 1, that repeat outside the unit square.</summary>
    private static float CloudDensity(Vector2 spot)
    {
        var (density, weight) = (0.5f, 0.28f);
        for (var cells = 5; cells < CloudMapSize / 2; cells *= 2, weight *= 0.55f)
            density += weight * Noise.Repeating(spot.X * cells, spot.Y * cells, period: cells, seed: cells);
        return density;
    }
}
