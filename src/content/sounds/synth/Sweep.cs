namespace Talmora.Content.Sounds;

/// <summary>A frequency in hertz as time goes by. A plain number stays put.</summary>
public readonly struct Sweep(Func<float, float> hertzAt)
{
    public static implicit operator Sweep(float hertz) => new(_ => hertz);

    /// <summary>Glides evenly in pitch, then stays.</summary>
    public static Sweep Glide(float from, float to, float seconds) => new(time => from * MathF.Pow(to / from, Maths.Clamp01(time / seconds)));

    /// <summary>Drifts at random between two frequencies, turning about <paramref name="rate"/> times a second.</summary>
    public static Sweep Wander(float low, float high, float rate, int seed = 0) =>
        new(time => float.Lerp(low, high, (Noise.At(time * rate, seed: seed) + 1) / 2));

    public float At(float time) => hertzAt(time);

    /// <summary>Adds vibrato; the depth is a share of the frequency.</summary>
    public Sweep Wavering(float rate, float depth)
    {
        var steady = this;
        return new Sweep(time => steady.At(time) * (1 + depth * MathF.Sin(MathF.Tau * rate * time)));
    }
}
