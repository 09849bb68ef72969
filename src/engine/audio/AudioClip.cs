namespace Talmora.Engine.Audio;

/// <summary>A mono sound. Its samples are made when first heard, so a game without sound output never makes them.</summary>
/// <param name="render">Fills the given silent buffer with samples from -1 to 1.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)(length * SampleRate)];
        render(samples);
        return samples;
    });

    public string Name => name;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => length;

    public ReadOnlySpan<float> Samples => _samples.Value;

    internal bool IsRendered => _samples.IsValueCreated;

    public override string ToString() => Name;

    /// <summary>Starts making the samples on a spare thread, so that neither a frame nor the output has to wait for them.</summary>
    internal void RenderAhead()
    {
        if (!IsRendered)
            ThreadPool.QueueUserWorkItem(static samples => _ = samples.Value, _samples, preferLocal: false);
    }
}
