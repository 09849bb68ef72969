/*
 * Measures the game's generated sounds from their samples and checks their length, loudness,
 * pitch, names and looping. Loudness, Pitch and IsSeamless do the measuring, and two tests run
 * them on synthesised clips whose answer is known. The library's clips are fetched once and shared
 * by the tests. Another test checks that the audio manager hands out the same clips by name.
 */
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;

namespace Talmora.Tests.Content;

public sealed class SoundTests
{
    /// <summary>Below -6 dBFS.</summary>
    private const float LoudestPeak = 0.5f;
    private const float LongestOneShot = 1.5f;
    private const float LongestLoop = 30;

    private static readonly IReadOnlyList<AudioClip> Clips = SoundLibrary.All();

    [Fact]
    public void Every_sound_is_audible_quiet_short_and_not_shrill()
    {
        Assert.NotEmpty(Clips);
        Assert.All(Clips, clip =>
        {
            Assert.InRange(clip.Length, 0.05f, SoundLibrary.Loops().Contains(clip) ? LongestLoop : LongestOneShot);
            var samples = clip.Samples.ToArray();
            // The lower bound rules out silence, for which Pitch would divide zero by zero, so
            // this comes before the pitch is measured.
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, LoudestPeak);
            Assert.InRange(Loudness(samples), 0.005f, 1);
            Assert.InRange(Pitch(clip), 20, 5000);
        });
    }

    /// <summary>
    /// The boom must lie at least two octaves below the clink: with a clink at 2000 Hz it may reach
    /// 500 Hz at most.
    /// </summary>
    [Fact]
    public void An_explosion_booms_deep_far_below_the_clink_of_a_grenade() =>
        Assert.InRange(Pitch(ExplosionSounds.Boom), 20, Pitch(ExplosionSounds.Clink) / 4);

    [Fact]
    public void Every_sound_is_found_once_under_a_name_of_its_own()
    {
        // These clips are taken from separate tables, one of them nested, to show that the
        // library's list reaches into them.
        AudioClip[] deep = [HandheldSounds.Blows[Surfaces.Metal], Footsteps.BySurface[Surfaces.Stone][3], .. GameAudio.Named, .. SoundLibrary.Loops()];
        Assert.Superset(deep.ToHashSet(), Clips.ToHashSet());
        Assert.Equal(Clips.Count, Clips.DistinctBy(clip => clip.Name).Count());

        var takes = Clips.Select((clip, index) => (clip, index)).ToList();
        // Each clip is compared only with those after it, so no clip meets itself and a pair is
        // reported once. Four clips make six comparisons.
        var alike = takes.SelectMany(one => takes.Skip(one.index + 1)
            .Where(other => one.clip.Samples.SequenceEqual(other.clip.Samples))
            .Select(other => $"{one.clip} and {other.clip}"));
        Assert.Empty(alike);
    }

    [Fact]
    public void The_manager_plays_every_named_sound_by_its_clip_name_near_its_own_pitch_and_none_is_a_loop()
    {
        using var game = new TestHost();
        var collection = GameAudio.Manager.Instantiate().sfxCollection!;

        Assert.All(GameAudio.Named, clip =>
        {
            var entry = collection.GetAudio(clip.Name);
            Assert.Same(clip, entry?.clip);
            // The pitch range must include 1, the clip's own pitch, and may stray from it by a
            // tenth at most.
            Assert.True(entry is { pitchMin: >= 0.9f and <= 1, pitchMax: >= 1 and <= 1.1f, spatial: 0, loop: false }, clip.Name);
            Assert.DoesNotContain(clip, SoundLibrary.Loops());
        });
        Assert.Equal(
            [InterfaceSounds.Tap, InterfaceSounds.Message, InterfaceSounds.RewardPurchase],
            new[] { "Tap", "Message", "RewardPurchase" }.Select(name => collection.GetAudio(name)?.clip));
    }

    [Fact]
    public void Every_loop_runs_on_into_its_start()
    {
        Assert.NotEmpty(SoundLibrary.Loops());
        Assert.All(SoundLibrary.Loops(), loop => Assert.True(IsSeamless(loop.Samples.ToArray()), loop.Name));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_loop_runs_on_into_its_start(bool isLoop, bool seamless)
    {
        // The same breeze is made into a loop and into a plain clip, so only the way of ending it
        // differs. The plain clip must fail, which shows that IsSeamless can tell them apart.
        var breeze = Synth.Hiss(9).LowPass(Sweep.Wander(200, 600, 2)) + Synth.Sine(90) * 0.3f;
        var clip = isLoop ? breeze.ToLoop("Breeze", 2, peak: 0.2f) : breeze.ToClip("Breeze", 2, peak: 0.2f);

        Assert.Equal(seamless, IsSeamless(clip.Samples.ToArray()));
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 6000)]
    public void Filters_keep_their_side_of_a_mix(bool isLowPass, float expected)
    {
        var mix = Synth.Sine(200) + Synth.Sine(6000);
        var filtered = isLowPass ? mix.LowPass(400).LowPass(400) : mix.HighPass(3000);

        // The tolerance is 5 per cent: 190 to 210 Hz for the low tone and 5700 to 6300 Hz for the
        // high one.
        Assert.Equal(expected, Pitch(filtered.ToClip("Filtered", 1, peak: 1)), expected * 0.05f);
    }

    /// <summary>
    /// The step from the last sample to the first is no bigger than the steps inside the clip,
    /// and neither end fades: the few milliseconds on each side of the seam are about as loud as the rest.
    /// </summary>
    private static bool IsSeamless(float[] samples)
    {
        // Skip(1) shifts the index, so samples[i] is the sample before the current one. Sorting
        // the steps lets a high percentile be read below.
        var steps = samples.Skip(1).Select((sample, i) => MathF.Abs(sample - samples[i])).Order().ToList();
        // A five-hundredth of a second of samples, 2 ms.
        var edge = AudioClip.SampleRate / 500;
        var level = Loudness(samples) / 5;
        // The seam is held against the 99th percentile and not the largest step, so a few sharp
        // clicks inside cannot excuse a jump. With 1000 steps that is the one at index 990.
        return MathF.Abs(samples[0] - samples[^1]) <= steps[steps.Count * 99 / 100]
            && Loudness(samples[..edge]) > level
            && Loudness(samples[^edge..]) > level;
    }

    /// <summary>
    /// The root of the mean square. Average throws on an empty array, so there must be at least one
    /// sample.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The frequency around which the clip's energy lies.</summary>
    private static float Pitch(AudioClip clip)
    {
        var samples = clip.Samples.ToArray();
        // For a sine of frequency f, the energy of the steps divided by that of the samples is
        // about 4 sin²(πf / rate). Half its root is the sine, and the arcsine turns that back into
        // f. A ratio of 1 gives arcsin(0.5) = π/6, a sixth of the sample rate.
        var change = samples.Skip(1).Select((sample, i) => (sample - samples[i]) * (sample - samples[i])).Sum();
        return MathF.Asin(MathF.Sqrt(change / samples.Sum(sample => sample * sample)) / 2) * AudioClip.SampleRate / MathF.PI;
    }
}
