/*
 * Checks particles, trails and the switches of screen effects, mostly by stepping the host for a
 * known time and comparing counts and bounds with what rates, speeds and durations work out to.
 */
using Talmora.Engine.Rendering;

namespace Talmora.Tests.Rendering;

public sealed class EffectTests : Stage
{
    /// <summary>
    /// With no size and no speed, particles let the bounds show just where they are.
    /// </summary>
    private static readonly ParticleStyle Speck = new() { Size = 0, Speed = 0 };

    [Fact]
    public void A_burst_starts_where_its_emitter_ends_the_frame_falls_and_is_over()
    {
        var style = Speck with { Speed = 2, Acceleration = new Vector3(0, -8, 0) };
        var emitter = Test.Spawn(new ParticleEmitter { Burst = 10, Spread = 0, Style = style });
        emitter.Play();
        emitter.Transform.SetPose(new Vector3(0, 5, 9), Quaternion.Euler(0, 90, 0));
        Test.Step();
        Assert.Equal(10, emitter.ParticleCount);

        emitter.Transform.Position = Vector3.Zero;
        Test.Run(0.5f);
        // In half a second at speed 2 along +x the particles go 1, and they fall 0.5 * 8 * 0.25 =
        // 1, from 5 to 4. The emitter's move to the origin must not pull them along.
        Near.Equal(new Vector3(1, 4, 9), emitter.Bounds.Center, 0.05f);

        Test.Run(0.6f);
        Assert.False(emitter.IsPlaying);
        Assert.Empty(Look().World.Effects);
    }

    [Theory]
    [InlineData(1 / 200f)]
    [InlineData(1 / 15f)]
    public void A_rate_holds_for_its_duration_whatever_the_frame_rate(float frameTime)
    {
        var lasting = Speck with { Lifetime = 9 };
        var emitter = Test.Spawn(new ParticleEmitter { Rate = 41, Duration = 0.5f, PlaysWhenEnabled = true, Style = lasting });

        Test.Step(frames: (int)(1 / frameTime), frameTime);

        // 41 * 0.5 = 20.5, so 20 whole particles. At 15 frames a second the duration ends halfway
        // through the eighth frame, and counting that frame in full would give 41 * 8 / 15 = 21.9.
        // The lifetime of 9 keeps them alive until the count.
        Assert.Equal(20, emitter.ParticleCount);
    }

    [Fact]
    public void An_effect_plays_and_stops_as_a_whole_and_its_particles_outlive_the_stop()
    {
        var effect = Test.Spawn(new ParticleEmitter());
        var smoke = effect.SceneObject.AddChild("Smoke").Add(new ParticleEmitter { Rate = 30, Style = Speck });
        effect.Play();
        Test.Run(3);
        Assert.InRange(smoke.ParticleCount, 29, 32);

        effect.Stop();
        Test.Run(0.5f);
        Assert.InRange(smoke.ParticleCount, 14, 17);

        effect.SceneObject.SetActive(false);
        // Asked for while the effect is switched off, this must not be kept and carried out later.
        effect.Play();
        effect.SceneObject.SetActive(true);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void Carried_particles_follow_their_emitter()
    {
        var flash = Test.Spawn(new ParticleEmitter { Burst = 1, CarriesParticles = true, PlaysWhenEnabled = true, Style = Speck });
        Test.Step();

        flash.Transform.Position = new Vector3(3, 0, 4);
        Test.Step();

        Near.Equal(flash.Transform.Position, flash.Bounds.Center);
    }

    [Fact]
    public void A_trail_is_as_long_as_its_duration_and_once_cleared_leaves_no_streak()
    {
        var trail = Test.Spawn(new TrailRenderer { Duration = 0.5f, Width = 0 });
        for (var frame = 0; frame < 60; frame++)
        {
            trail.Transform.Position += Vector3.Right;
            Test.Step();
        }

        // At 1 metre a frame, half a second of trail is about 30 metres; the width of 0 adds
        // nothing to the bounds.
        Assert.InRange(trail.Bounds.Size.X, 29, 30);

        trail.Clear();
        trail.Transform.Position = Vector3.Zero;
        Test.Step(2);
        Assert.Equal(Vector3.Zero, trail.Bounds.Size);
    }

    [Fact]
    public void Without_a_GPU_costly_effects_are_off_until_switched_on()
    {
        var (bloom, vignette) = (new Bloom(), new Vignette());
        Assert.Equal((false, true), (bloom.IsActive, vignette.IsActive));
        Assert.True(new Bloom { IsActive = true }.IsActive);

        RenderSettings.Current.HasGpu = true;
        // The same bloom was off before, so the setting must be asked for at each read and not
        // once when the effect is made.
        Assert.True(bloom.IsActive);
    }
}
