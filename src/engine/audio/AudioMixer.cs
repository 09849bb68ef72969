namespace Talmora.Engine.Audio;

/// <summary>Named volumes in decibels; one that was never set is 0 dB.</summary>
public sealed class AudioMixer
{
    /// <summary>This much, or less, is silence.</summary>
    public const float SilentDecibels = -80;

    private readonly Dictionary<string, float> _decibels = [];

    public float GetDecibels(string parameter) => _decibels.GetValueOrDefault(parameter);

    public void SetDecibels(string parameter, float decibels) => _decibels[parameter] = decibels;

    internal float GainOf(string parameter) => GetDecibels(parameter) is > SilentDecibels and var level ? MathF.Pow(10, level / 20) : 0;
}
