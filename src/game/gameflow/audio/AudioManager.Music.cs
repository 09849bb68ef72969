/*
 * Looks music up by name and plays it on one of two sources, with a flag telling which is active.
 * A plain or faded start reuses the active source, while a cross-fade moves to the other one.
 */
using Talmora.Engine.Audio;
using Tools.Audio.Data;

namespace Tools.Audio;

// Every change of music is immediate, whatever time it is given.
public sealed partial class AudioManager
{
    [Authored] internal AudioSource musicSource1 = null!, musicSource2 = null!;
    [Authored] internal List<AudioData> musicCollection = [];

    public bool IsFirstSourceActive { get; set; }
    /// <summary>
    /// The flag starts as false, so musicSource2 is active first.
    /// </summary>
    public AudioSource ActiveSource => IsFirstSourceActive ? musicSource1 : musicSource2;
    public AudioSource InactiveSource => IsFirstSourceActive ? musicSource2 : musicSource1;

    public AudioData? GetMusic(string name)
    {
        var music = musicCollection.Find(music => music.name == name);
        if (music is null)
            Log.Error($"AudioManager does't contain sound with name: {name}");
        return music;
    }

    public void PlayMusic(string key)
    {
        if (GetMusic(key) is { } music)
            PlayOnActiveSource(music);
    }

    public void PlayMusicWithFade(string key, float transitionTime) => PlayMusic(key);

    public void PlayMusicWithCrossFade(string key, float transitionTime)
    {
        // Checked before the old source is touched, so an unknown name leaves the current music
        // playing.
        if (GetMusic(key) is not { } music)
            return;

        ActiveSource.Volume = 0;
        ActiveSource.Stop();
        // ActiveSource follows this flag, so the old source has to be silenced before the flip and
        // the new music started after it.
        IsFirstSourceActive = !IsFirstSourceActive;
        PlayOnActiveSource(music);
    }

    /// <summary>The music plays on, unheard.</summary>
    public void StopMusic(float duration) => ActiveSource.Volume = 0;

    private void PlayOnActiveSource(AudioData music)
    {
        (ActiveSource.Clip, ActiveSource.Loop, ActiveSource.Volume) = (music.clip, music.loop, music.volume);
        ActiveSource.Play();
    }
}
