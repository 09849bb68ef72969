/*
 * Checks how long sounds last and how loud each ear hears them, with no sound device. Time is
 * advanced through the host, and Listen mixes into a buffer to read levels relative to the clip's
 * constant one.
 */
using Talmora.Engine.Audio;

namespace Talmora.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.01f;

    private readonly TestHost _test = new();
    private readonly AudioClip _hum = new("Hum", 1, samples => Array.Fill(samples, Level));

    private AudioSystem Audio => _test.Host.Audio;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Without_an_output_a_sound_lasts_by_its_pitch_and_waits_out_a_pause()
    {
        // At pitch 2 the one-second clip lasts 0.5 seconds. It runs on with game time at a
        // standstill, but not while the listener is paused, so it has played 0.4 at the first
        // check and 0.6 at the second.
        var source = _test.Spawn(new AudioSource { Clip = _hum, Pitch = 2, PlayOnEnable = true });
        GameTime.Scale = 0;
        _test.Run(0.4f);
        Audio.IsListenerPaused = true;
        _test.Run(2);
        Assert.True(source.IsPlaying);

        Audio.IsListenerPaused = false;
        _test.Run(0.2f);

        Assert.False(source.IsPlaying);
        // The samples are never needed without a mix, so they must not have been rendered.
        Assert.False(_hum.IsRendered);
    }

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0, -20, 0.1f, 0.1f)]
    [InlineData(0, -80, 0, 0)]
    [InlineData(2, 0, 0.447f, 1.342f)]
    [InlineData(-2, 0, 1.342f, 0.447f)]
    [InlineData(50, 0, 0, 0)]
    public void Place_and_mixer_set_what_each_ear_hears(float x, float decibels, float left, float right)
    {
        _test.Spawn(new AudioListener());
        Audio.Mixer.SetDecibels(AudioSource.EffectsChannel, decibels);
        _test.Spawn(new AudioSource { SpatialBlend = 1 }, at: new Vector3(x, 0, 0)).PlayOneShot(_hum);

        // 20 decibels down is a tenth of the level. Panning keeps the sum of the squares at 2:
        // 0.447² + 1.342² is the same as 1² + 1².
        Near.Equal(new Vector2(left, right), Listen(0.1f), 0.01f);
    }

    [Fact]
    public void A_loop_sounds_until_its_object_is_deactivated()
    {
        var source = _test.Spawn(new AudioSource { Clip = _hum, Loop = true, PlayOnEnable = true });
        source.PlayOneShot(_hum);
        // Loop and one-shot add up to 2 until the one-shot's second is over.
        Assert.Equal(2, Listen(0.5f).X, 0.01f);
        Assert.Equal(1, Listen(2).X, 0.01f);

        source.SceneObject.SetActive(false);

        Assert.Equal(0, Listen(0.1f).X, 0.01f);
    }

    /// <summary>The last mixed sample of so many seconds, as a share of the clip's level.</summary>
    private Vector2 Listen(float seconds)
    {
        // Reading the samples renders the clip before the mix, and the step lets sources and
        // listener take up their places. The buffer holds left and right in turn, so its last two
        // values are one moment for both ears.
        _ = _hum.Samples;
        _test.Step();
        var buffer = new float[2 * (int)(seconds * AudioClip.SampleRate)];
        Audio.Mix(buffer);
        return new Vector2(buffer[^2], buffer[^1]) / Level;
    }
}
