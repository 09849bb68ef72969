using Talmora.Engine.Audio;
using Talmora.Engine.Storage;

namespace Tools.Audio;

public sealed partial class AudioManager
{
    /// <summary>A volume from 0 to 1. Its name is both its preference key and its mixer parameter.</summary>
    public sealed class SoundParameter(string parameterName, AudioMixer audioMixer)
    {
        private const float Quietest = 0.0001f;

        private readonly string _parameterName = parameterName;
        private readonly AudioMixer _audioMixer = audioMixer;
        private float _volumeOverrideMultiplier = 1;

        public float Volume
        {
            get => PreferenceStore.Current.GetFloat(_parameterName, 1);
            set
            {
                PreferenceStore.Current.SetFloat(_parameterName, Maths.Clamp01(value));
                PreferenceStore.Current.Flush();
                ApplyVolumeToMixer();
            }
        }

        /// <summary>Scales what is heard, and is not stored.</summary>
        public float VolumeOverrideMultiplier
        {
            get => _volumeOverrideMultiplier;
            set
            {
                _volumeOverrideMultiplier = value;
                ApplyVolumeToMixer();
            }
        }

        public bool IsEnabled
        {
            get => Volume > 0;
            set => Volume = value ? 1 : 0;
        }

        /// <summary>In decibels: 0 for a volume of 1, and -80 for silence.</summary>
        public static float VolumePercentToMixer(float percentValue) => 20 * MathF.Log10(Maths.Clamp(percentValue, Quietest, 1));

        public void ApplyVolumeToMixer() =>
            _audioMixer.SetDecibels(_parameterName, VolumePercentToMixer(Volume * _volumeOverrideMultiplier));
    }
}
