using Talmora.Engine.Audio;

namespace Tools.Audio;

/// <summary>Plays the named sounds and the music, and applies the stored volumes.</summary>
public sealed partial class AudioManager : ComponentSingleton<AudioManager>
{
    /// <summary>Seconds that a source is kept out of the pool after its clip's length.</summary>
    private const float ReturnMargin = 0.1f;

    /// <summary>When empty, the game's one mixer.</summary>
    [Authored] internal AudioMixer? mixerMaster = null;
    [Authored] internal AudioCollection? sfxCollection = null;
    [Authored] internal Blueprint<AudioSource> audioSourceBlueprint = null!;

    public AudioManager() => AudioSourcesPool = new ObjectPool<AudioSource>(
        create: () => audioSourceBlueprint.Instantiate(Transform),
        onTake: source => source.SceneObject.SetActive(true),
        onReturn: source => source.SceneObject.SetActive(false),
        onDiscard: source => source.SceneObject.Destroy());

    public ObjectPool<AudioSource> AudioSourcesPool { get; set; }
    public SoundParameter Music => field ??= new SoundParameter(AudioSource.MusicChannel, Mixer);
    public SoundParameter SFX => field ??= new SoundParameter(AudioSource.EffectsChannel, Mixer);

    /// <summary>The window is minimised or has lost the focus.</summary>
    public bool IsPaused { get; private set; }

    private AudioMixer Mixer => mixerMaster ??= AudioSystem.Current.Mixer;

    /// <summary>Applies the stored volumes to the mixer.</summary>
    public void Set()
    {
        Music.ApplyVolumeToMixer();
        SFX.ApplyVolumeToMixer();
    }

    /// <param name="target">Where the sound is; with none, at the world's origin.</param>
    public void PlaySound(string? name, Transform? target = null)
    {
        if (sfxCollection?.GetAudio(name) is not { clip: { } clip } sound)
            return;

        var source = AudioSourcesPool.Take();
        source.Transform.Position = target?.Position ?? Vector3.Zero;
        (source.Clip, source.Volume, source.SpatialBlend) = (clip, sound.volume, sound.spatial);
        source.Pitch = GameRandom.Range(sound.pitchMin, sound.pitchMax);
        source.Play();
        StartRoutine(ReturnAfter(clip.Length + ReturnMargin, source));
    }

    public void Mute(bool value) =>
        (AudioSystem.Current.IsListenerPaused, AudioSystem.Current.ListenerVolume) = (value, value ? 0 : 1);

    protected override void OnPause(bool isPaused) => Mute(IsPaused = isPaused);

    protected override void OnFocus(bool hasFocus) => OnPause(!hasFocus);

    private IEnumerator ReturnAfter(float seconds, AudioSource source)
    {
        yield return Wait.UnscaledSeconds(seconds);
        AudioSourcesPool.Return(source);
    }
}
