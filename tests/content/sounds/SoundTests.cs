using System.Reflection;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;

namespace Talmora.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_quiet_and_not_shrill()
    {
        var clips = typeof(Synth).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Synth).Namespace)
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(property => property.GetValue(null))
            .SelectMany(value => value is AudioClip clip ? [clip] : value as IEnumerable<AudioClip> ?? [])
            .ToList();

        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(Pitch(clip), 20, 5000);
        });
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 6000)]
    public void Filters_keep_their_side_of_a_mix(bool isLowPass, float expected)
    {
        var mix = Synth.Sine(200) + Synth.Sine(6000);
        var filtered = isLowPass ? mix.LowPass(400).LowPass(400) : mix.HighPass(3000);

        Assert.Equal(expected, Pitch(filtered.ToClip("Filtered", 1, peak: 1)), expected * 0.05f);
    }

    /// <summary>The frequency around which the clip's energy lies.</summary>
    private static float Pitch(AudioClip clip)
    {
        var samples = clip.Samples.ToArray();
        var change = samples.Skip(1).Select((sample, i) => (sample - samples[i]) * (sample - samples[i])).Sum();
        return MathF.Asin(MathF.Sqrt(change / samples.Sum(sample => sample * sample)) / 2) * AudioClip.SampleRate / MathF.PI;
    }
}
