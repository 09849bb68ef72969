/*
 * Gives shots and empty clicks one source, with clip and pitch chosen anew at each play, and
 * reloads another, so starting a reload does not replace the clip of a shot still sounding.
 */
using Talmora.Engine.Audio;
using Tools.Audio;

namespace Shooter;

/// <summary>Plays a gun's shots on one source and its reloads on another.</summary>
public sealed class GunSoundEffectsHandler : Component
{
    [Authored] internal AudioSource shotAudioSource = null!, reloadAudioSource = null!;
    [Authored] internal SoundData shotSoundData = new(), shotEmptySoundData = new(), reloadSoundData = new(), reloadEmptySoundData = new();

    public void PlayShot() => PlayWithPitch(shotSoundData);

    public void PlayShotEmpty() => PlayWithPitch(shotEmptySoundData);

    public void PlayReload() => Play(reloadAudioSource, reloadSoundData);

    public void PlayReloadEmpty() => Play(reloadAudioSource, reloadEmptySoundData);

    /// <summary>
    /// Clip and pitch are set before Play so that they apply to this sound.
    /// </summary>
    private void PlayWithPitch(SoundData sound)
    {
        shotAudioSource.Clip = sound.GetClip();
        shotAudioSource.Pitch = sound.GetPitch();
        shotAudioSource.Play();
    }

    /// <summary>
    /// Leaves the source's pitch as it is, unlike PlayWithPitch.
    /// </summary>
    private static void Play(AudioSource source, SoundData sound)
    {
        source.Clip = sound.GetClip();
        source.Play();
    }
}
