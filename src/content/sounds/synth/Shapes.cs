namespace Talmora.Content.Sounds;

/// <summary>Loudness over time, for <see cref="Signal.Shaped"/>.</summary>
public static class Shapes
{
    /// <summary>Swells up to full loudness at <paramref name="peak"/> and dies away by <paramref name="end"/>.</summary>
    public static Func<float, float> Swell(float peak, float end) =>
        time => time < peak ? time / peak : Maths.Clamp01((end - time) / (end - peak));

    /// <summary>Wobbles between <paramref name="low"/> and full loudness, about <paramref name="rate"/> times a second.</summary>
    public static Func<float, float> Grainy(float rate, float low, int seed = 0) =>
        time => float.Lerp(low, 1, (Noise.At(time * rate, seed: seed) + 1) / 2);

    /// <summary>One shape after the other, multiplied.</summary>
    public static Func<float, float> Times(this Func<float, float> shape, Func<float, float> other) => time => shape(time) * other(time);
}
