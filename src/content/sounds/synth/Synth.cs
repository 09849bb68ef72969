using Talmora.Engine.Audio;

namespace Talmora.Content.Sounds;

/// <summary>The raw sounds that every <see cref="Signal"/> starts from.</summary>
public static class Synth
{
    public static Signal Sine(Sweep pitch) => Oscillator(pitch, phase => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(Sweep pitch) => Oscillator(pitch, phase => 2 * Maths.PingPong(2 * phase + 0.5f, 1) - 1);

    public static Signal Saw(Sweep pitch) => Oscillator(pitch, phase => 2 * phase - 1);

    public static Signal Square(Sweep pitch) => Oscillator(pitch, phase => phase < 0.5f ? 1 : -1);

    /// <summary>White noise; another seed gives another take of the same sound.</summary>
    public static Signal Hiss(int seed = 0) => new(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Noise.Hash(i, 0, seed);
    });

    /// <summary>Clicks at random moments: gravel, fire, splinters.</summary>
    public static Signal Crackle(float clicksPerSecond, int seed = 0) => new(samples =>
    {
        var threshold = 1 - clicksPerSecond / AudioClip.SampleRate;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Abs(Noise.Hash(i, 1, seed)) > threshold ? Noise.Hash(i, 2, seed) : 0;
    });

    /// <summary>A struck body that rings at its own frequencies, the later ones weaker and shorter.</summary>
    public static Signal Struck(float seconds, params float[] pitches) => pitches
        .Select((pitch, order) => Sine(pitch).Envelope(0.001f, seconds / (1 + order * 0.5f)) * (1f / (1 + order)))
        .Aggregate((sum, partial) => sum + partial);

    /// <summary>Short events at random moments within the given seconds; each is told its number and a random share from 0 to 1.</summary>
    public static Signal Scatter(int count, float seconds, int seed, Func<int, float, Signal> happening) =>
        Signal.Mix(Enumerable.Range(0, count).Select(index =>
            happening(index, Share(index, 1, seed)).After(seconds * Share(index, 0, seed))));

    /// <summary>The same events at the given moments.</summary>
    public static Signal At(IEnumerable<float> moments, Func<int, Signal> happening) =>
        Signal.Mix(moments.Select((moment, index) => happening(index).After(moment)));

    /// <summary>A random number from 0 to 1 that depends on nothing but its arguments.</summary>
    public static float Share(int index, int kind, int seed) => (Noise.Hash(index, 100 + kind, seed) + 1) / 2;

    private static Signal Oscillator(Sweep pitch, Func<float, float> wave) => new(samples =>
    {
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = wave(phase);
            phase = (phase + pitch.At(Signal.TimeOf(i)) / AudioClip.SampleRate) % 1;
        }
    });
}
