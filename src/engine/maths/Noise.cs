namespace Talmora.Engine;

/// <summary>Smooth pseudo-random values that depend on nothing but their arguments.</summary>
public static class Noise
{
    /// <summary>Varies over about one unit; in [-1, 1].</summary>
    public static float At(float x, float y = 0, int seed = 0) => Repeating(x, y, period: int.MaxValue, seed);

    /// <summary>As <see cref="At"/>, but for positive coordinates it starts anew after the period, without a seam.</summary>
    public static float Repeating(float x, float y, int period, int seed = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Maths.Smooth(x - column), Maths.Smooth(y - row));
        return float.Lerp(Along(row), Along(row + 1), v);

        float Along(int line) =>
            float.Lerp(Hash(column % period, line % period, seed), Hash((column + 1) % period, line % period, seed), u);
    }

    /// <summary>An unrelated value in [-1, 1] for each cell of a grid.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits ^ bits >> 15) / (float)uint.MaxValue * 2 - 1;
    }
}
