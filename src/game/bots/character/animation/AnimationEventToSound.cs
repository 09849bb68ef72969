using Talmora.Engine.Audio;

namespace Talmora.Bots;

/// <summary>Plays the sounds that clips name: a swoosh, a grunt, a buckle's rattle. It sits on the animator's object.</summary>
public sealed class AnimationEventToSound : Component
{
    [Authored] internal AnimationSoundSettings[] _settings = [];

    /// <summary>Called by clips. Every setting with the key plays; none does while the component is disabled.</summary>
    public void OnAnimationSound(string soundKey)
    {
        if (!Enabled)
            return;

        foreach (var setting in _settings)
        {
            if (setting.SoundKey == soundKey)
                setting.AudioSource.PlayOneShot(setting.Clip);
        }
    }

    public sealed class AnimationSoundSettings
    {
        [Authored] internal string _soundKey = "";
        [Authored] internal AudioSource _audioSource = null!;
        [Authored] internal AudioClip _clip = null!;

        public string SoundKey => _soundKey;
        public AudioSource AudioSource => _audioSource;
        public AudioClip Clip => _clip;
    }
}
