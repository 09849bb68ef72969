using System.Runtime.InteropServices;

namespace Talmora.Engine.Audio;

/// <summary>Keeps track of what a host plays, and mixes it for whoever has a sound output.</summary>
public sealed class AudioSystem
{
    private const int MaxVoices = 64;

    private readonly List<Voice> _voices = [];
    private readonly Lock _gate = new();
    private bool _hasOutput;

    public static AudioSystem Current => GameHost.Current.Audio;

    public AudioMixer Mixer { get; } = new();

    /// <summary>Holds every sound where it is.</summary>
    public bool IsListenerPaused { get; set; }

    public float ListenerVolume { get; set; } = 1;

    /// <summary>The clips that are sounding now.</summary>
    public IEnumerable<AudioClip> PlayingClips => _voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip);

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Fills a buffer with the next left and right samples, at <see cref="AudioClip.SampleRate"/>. May be called from any thread.</summary>
    public void Mix(Span<float> interleaved)
    {
        interleaved.Clear();
        lock (_gate)
        {
            if (!_hasOutput)
                _voices.ForEach(voice => voice.Clip.RenderAhead());
            _hasOutput = true;
            if (IsListenerPaused)
                return;

            foreach (var voice in _voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(interleaved));
        }

        // Rounds off the peaks of many sounds at once instead of clipping them.
        foreach (ref var sample in interleaved)
            sample = MathF.Tanh(sample);
    }

    internal void Update()
    {
        var ears = Listeners is [.., var listener] ? listener.Transform : null;
        var seconds = IsListenerPaused ? 0 : GameTime.UnscaledDelta;
        lock (_gate)
        {
            // A pause holds what plays, but what has ended has nothing to hold: it goes, or a paused listener would
            // keep the sources of every scene unloaded meanwhile.
            foreach (var voice in _voices)
                voice.Follow(voice.IsPlaying ? seconds : GameTime.UnscaledDelta, ears, ListenerVolume * Mixer.GainOf(voice.Source.Channel));
            _voices.RemoveAll(static voice => voice.IsSpent);
        }
    }

    internal Voice Start(Voice voice)
    {
        lock (_gate)
        {
            if (_hasOutput)
                voice.Clip.RenderAhead();
            if (_voices.Count >= MaxVoices)
                _voices.Remove(_voices.MinBy(static each => each.Importance)!);
            _voices.Add(voice);
        }

        return voice;
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && voice.IsPlaying)
                return true;
        }

        return false;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Source == source && voice.IsPlaying)
                voice.Stop();
        }
    }
}
