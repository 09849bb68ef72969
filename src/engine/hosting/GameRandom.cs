namespace Talmora.Engine;

/// <summary>The host's shared random source. The same seed and the same input give the same game.</summary>
public static class GameRandom
{
    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return (OnUnitCircle * MathF.Sqrt(1 - z * z)).WithZ(z);
        }
    }

    private static Random Source => GameHost.Current.Random;

    /// <summary>A whole number below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) =>
        Math.Clamp(float.Lerp(min, max, Value), MathF.Min(min, max), MathF.Max(min, max));

    /// <summary>A separate generator, seeded from the shared one.</summary>
    public static Random NewSource() => new(Source.Next());
}
