namespace Talmora.Engine.Audio;

/// <summary>
/// One playing of a clip. The game's view of it follows the frame clock, so it is the same with and without sound
/// output; the samples follow the output's own pace.
/// </summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool loop)
{
    /// <summary>How long the output may lag behind the game and still play a sound to its end, in seconds.</summary>
    private const float Grace = 0.5f;

    /// <summary>Share of the way to a new gain that each sample goes; a sudden change would click.</summary>
    private const float GainEasing = 0.004f;

    private float _secondsLeft = clip.Length;
    private float _secondsSinceEnd;
    private bool _isStopped;
    private float _pitch = 1;
    private Vector2 _targetGains;
    private Vector2? _gains;
    private double _cursor;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsPlaying => !_isStopped && (loop || _secondsLeft > 0);
    public bool IsSpent => _secondsSinceEnd > Grace;

    /// <summary>When there are too many voices, the ended go first, then the quiet, and loops last.</summary>
    public float Importance => !IsPlaying ? -1 : loop || _gains is null ? float.MaxValue : _targetGains.Length();

    public void Stop() => _isStopped = true;

    /// <summary>Takes over the source's settings for the mixing to come.</summary>
    public void Follow(float seconds, Transform? ears, float gain)
    {
        if (IsPlaying)
        {
            _pitch = MathF.Max(source.Pitch, 0);
            _secondsLeft -= seconds * _pitch;
            _targetGains = source.GainsFor(ears) * volumeScale * gain;
            _gains ??= _targetGains;
        }
        else
        {
            _secondsSinceEnd += seconds;
            _targetGains = _isStopped ? Vector2.Zero : _targetGains;
        }
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (_gains is not { } gains || !clip.IsRendered || clip.Samples.IsEmpty)
            return;

        var samples = clip.Samples;
        foreach (ref var frame in frames)
        {
            if (_cursor >= samples.Length && !loop)
                break;

            _cursor %= samples.Length;
            var index = (int)_cursor;
            gains += (_targetGains - gains) * GainEasing;
            frame += gains * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_cursor - index));
            _cursor += _pitch;
        }

        _gains = gains;
    }
}
