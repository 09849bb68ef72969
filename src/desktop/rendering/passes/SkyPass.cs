using Raylib_cs;
using Talmora.Engine.Rendering;
using Color = Talmora.Engine.Color;

namespace Talmora.Desktop.Rendering;

/// <summary>Fills what nothing solid has covered with sky.</summary>
internal sealed class SkyPass : IDisposable
{
    private const int CloudMapSize = 256;

    /// <summary>
    /// The sky's gradients are worked out at the corners of a grid of so many cells across the picture and interpolated
    /// between them; fine enough that no cell shows, coarse enough that the triangles cost little.
    /// </summary>
    private const int Columns = 24, Rows = 14;

    private readonly ShaderProgram _program = new("sky");
    private readonly uint _clouds = LoadClouds();
    private readonly VertexArray _grid = new(2);

    public SkyPass()
    {
        var (corners, indices) = Grid(Columns, Rows);
        _grid.Load<Vector2>(corners, indices);
    }

    public void Draw(Camera camera)
    {
        var (transform, half) = (camera.Transform, camera.HalfViewAt(1) - camera.HalfViewAt(0));
        _program.Use();
        _program.Set("axes", transform.Right.AsVector4() * half.X, transform.Up.AsVector4() * half.Y, transform.Forward.AsVector4());
        _program.SetTexture("clouds", _clouds);
        _grid.Draw();
    }

    public void Dispose()
    {
        _grid.Dispose();
        _program.Dispose();
        Rlgl.UnloadTexture(_clouds);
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

    private static unsafe uint LoadClouds()
    {
        const float SlopeGain = 2.5f;
        var density = new float[CloudMapSize * CloudMapSize];
        for (var i = 0; i < density.Length; i++)
            density[i] = CloudDensity(new Vector2(i % CloudMapSize, i / CloudMapSize) / CloudMapSize);

        var pixels = new Raylib_cs.Color[density.Length];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new(Color.ToByte(density[i]), Slope(i, 2), Slope(i, 2 * CloudMapSize), byte.MaxValue);

        fixed (void* first = pixels)
        {
            var texture = Rlgl.LoadTexture(first, CloudMapSize, CloudMapSize, PixelFormat.UncompressedR8G8B8A8, 1);
            Gl.SetSampling(texture, Rlgl.TEXTURE_WRAP_REPEAT);
            return texture;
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
