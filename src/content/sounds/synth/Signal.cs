using Talmora.Engine.Audio;

namespace Talmora.Content.Sounds;

/// <summary>A recipe for a sound: a source from <see cref="Synth"/>, shaped, mixed with +, and at last made a clip.</summary>
/// <param name="render">Fills a silent buffer, from time 0 on.</param>
public sealed class Signal(Action<Span<float>> render)
{
    private const float FadeOutSeconds = 0.01f;
    private const float LoopOverlapSeconds = 0.5f;

    private readonly Action<Span<float>> _render = render;

    private delegate float Response(in Filter filter);

    public static Signal operator +(Signal a, Signal b) => a.Then(samples =>
    {
        var other = b.Render(samples.Length);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += other[i];
    });

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    /// <summary>Multiplies by a loudness that depends on the time.</summary>
    public Signal Shaped(Func<float, float> loudnessAt) => Then(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= loudnessAt(TimeOf(i));
    });

    /// <summary>Rises over the attack, then dies away to a hundredth over the decay. Both are seconds.</summary>
    public Signal Envelope(float attack, float decay) =>
        Shaped(time => time < attack ? time / attack : MathF.Pow(0.01f, (time - attack) / decay));

    public Signal LowPass(Sweep cutoff, float resonance = 0.7f) => Filtered(cutoff, resonance, (in filter) => filter.Low);

    public Signal HighPass(Sweep cutoff, float resonance = 0.7f) => Filtered(cutoff, resonance, (in filter) => filter.High);

    public Signal BandPass(Sweep centre, float resonance = 2) => Filtered(centre, resonance, (in filter) => filter.Band / resonance);

    /// <summary>Overdrives the signal, which makes it denser and rougher.</summary>
    public Signal Driven(float amount) => Then(samples =>
    {
        foreach (ref var sample in samples)
            sample = MathF.Tanh(sample * amount);
    });

    public Signal After(float seconds) => new(samples => _render(samples[Math.Min(CountOf(seconds), samples.Length)..]));

    /// <summary>Silent from the given time on; short events in a long clip cost no more than their own length.</summary>
    public Signal Lasting(float seconds) => new(samples => _render(samples[..Math.Min(CountOf(seconds), samples.Length)]));

    /// <summary>The sum of many signals, made in one spare buffer.</summary>
    public static Signal Mix(IEnumerable<Signal> signals) => new(samples =>
    {
        var part = new float[samples.Length];
        foreach (var signal in signals)
        {
            Array.Clear(part);
            signal._render(part);
            for (var i = 0; i < samples.Length; i++)
                samples[i] += part[i];
        }
    });

    public Signal Echoing(float seconds, float feedback) => Then(samples =>
    {
        var lag = CountOf(seconds);
        for (var i = lag; i < samples.Length; i++)
            samples[i] += samples[i - lag] * feedback;
    });

    /// <summary>A clip whose loudest sample is <paramref name="peak"/>, and which ends without a click.</summary>
    public AudioClip ToClip(string name, float seconds, float peak) => new(name, seconds, samples =>
    {
        Shaped(time => Maths.Clamp01((seconds - time) / FadeOutSeconds))._render(samples);
        Normalise(samples, peak);
    });

    /// <summary>A clip whose end leads into its start without a seam.</summary>
    public AudioClip ToLoop(string name, float seconds, float peak) => new(name, seconds, samples =>
    {
        var overlap = Math.Min(CountOf(LoopOverlapSeconds), samples.Length);
        var longer = Render(samples.Length + overlap);
        longer.AsSpan(0, samples.Length).CopyTo(samples);
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            samples[i] = samples[i] * rising + longer[samples.Length + i] * falling;
        }

        Normalise(samples, peak);
    });

    internal static float TimeOf(int sample) => (float)sample / AudioClip.SampleRate;

    private static int CountOf(float seconds) => (int)(seconds * AudioClip.SampleRate);

    private static void Normalise(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(samples.Max(MathF.Abs), 1e-9f);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    private float[] Render(int count)
    {
        var samples = new float[count];
        _render(samples);
        return samples;
    }

    private Signal Then(Action<Span<float>> process) => new(samples =>
    {
        _render(samples);
        process(samples);
    });

    private Signal Filtered(Sweep cutoff, float resonance, Response response) => Then(samples =>
    {
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            filter.Feed(samples[i], cutoff.At(TimeOf(i)), resonance);
            samples[i] = response(filter);
        }
    });
}
