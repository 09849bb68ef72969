using Raylib_cs;
using Talmora.Engine.Rendering;
using Color = Talmora.Engine.Color;

namespace Talmora.Desktop.Rendering;

/// <summary>Fills what nothing solid has covered with sky.</summary>
internal sealed class SkyPass(ScreenCover cover) : IDisposable
{
    private const int CloudMapSize = 256;

    private readonly ShaderProgram _program = new("sky");
    private readonly uint _clouds = LoadClouds();

    public void Draw(Camera camera)
    {
        var (transform, half) = (camera.Transform, camera.HalfViewAt(1) - camera.HalfViewAt(0));
        _program.Use();
        _program.Set("axes", transform.Right.AsVector4() * half.X, transform.Up.AsVector4() * half.Y, transform.Forward.AsVector4());
        _program.SetTexture("clouds", _clouds);
        cover.Draw();
    }

    public void Dispose()
    {
        _program.Dispose();
        Rlgl.UnloadTexture(_clouds);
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
