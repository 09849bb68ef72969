namespace Talmora.Engine.Audio;

/// <summary>Plays sounds, flat or from its place in the world. Disabling it stops them all.</summary>
public sealed class AudioSource : Component
{
    public const string EffectsChannel = "SFXVolume";
    public const string MusicChannel = "MusicVolume";

    private Voice? _main;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>From 0, flat, to 1, heard from where the source is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this many metres a positional sound has its full volume.</summary>
    public float MinDistance { get; set; } = 2;

    /// <summary>From this many metres on it is not heard.</summary>
    public float MaxDistance { get; set; } = 40;

    /// <summary>The mixer parameter that governs this source.</summary>
    public string Channel { get; set; } = EffectsChannel;

    /// <summary>Whether the clip or any one-shot is sounding.</summary>
    public bool IsPlaying => AudioSystem.Current.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start. One-shots go on.</summary>
    public void Play()
    {
        _main?.Stop();
        _main = Start(Clip, 1, Loop);
    }

    /// <summary>Plays a clip once, over whatever else this source plays.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Start(clip, volumeScale, loop: false);

    public void Stop() => AudioSystem.Current.Stop(this);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>The gains of the left and the right ear.</summary>
    internal Vector2 GainsFor(Transform? ears)
    {
        if (SpatialBlend <= 0 || ears is null)
            return new Vector2(Volume);

        var offset = Transform.Position - ears.Position;
        var distance = offset.Length();
        var falloff = distance <= MinDistance ? 1 : MinDistance / distance * Maths.InverseLerp(MaxDistance, MinDistance, distance);

        // A source inside the head has no side, and none is ever heard in one ear only.
        var side = 0.8f * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1);
        var placed = falloff * new Vector2(MathF.Sqrt(1 - side), MathF.Sqrt(1 + side));
        return Volume * Vector2.LerpClamped(Vector2.One, placed, SpatialBlend);
    }

    private Voice? Start(AudioClip? clip, float volumeScale, bool loop) =>
        clip is not null && Enabled && SceneObject.IsActiveInHierarchy ? AudioSystem.Current.Start(new Voice(this, clip, volumeScale, loop)) : null;
}
