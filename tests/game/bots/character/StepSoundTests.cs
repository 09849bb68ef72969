/*
 * Checks when footsteps sound and which clip they use. Tests call OnStepAnimationEvent themselves,
 * as a walk animation would, and move game time between the calls. The plain component limits how
 * often it sounds; the raycast one also picks its clip by the tag of the ground under the foot.
 */
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Bots;

public sealed class StepSoundTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// In the first row 1.05, 2.1 and 3.2 sound, while 1.5 and 2.9 come 0.45 s and 0.8 s after a
    /// step that did. In the second the steps are 0.7 s apart, so one is lost.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.05f, 1.5f, 2.1f, 2.9f, 3.2f }, 3)]
    [InlineData(new[] { 0.5f, 1.2f }, 1)]
    public void A_plain_step_sounds_at_most_once_a_second(float[] steps, int sounds)
    {
        var source = _test.Spawn(new AudioSource());
        var step = _test.Spawn(new CharacterStepSound { _audioSource = source, _clips = [Clip("step")] });
        var heard = 0;

        foreach (var at in steps)
        {
            // The steps are moments of game time, not gaps, so only the time still missing is run.
            _test.Run(at - GameTime.Now);
            step.OnStepAnimationEvent();
            heard += source.IsPlaying ? 1 : 0;
            // Outlasts the 0.05 s clip, so IsPlaying at the next step can only mean a new sound.
            _test.Run(0.1f);
        }

        Assert.Equal(sounds, heard);
    }

    [Theory]
    [InlineData("gravel", false, 0.05f, "gravel step")]
    [InlineData("water", true, 0.05f, "water step")]
    [InlineData("", false, 0.05f, "plain step")]
    [InlineData("rubble", false, 0.05f, "plain step")]
    [InlineData("gravel", false, 0.3f, "plain step")]
    public void A_raycast_step_sounds_by_the_surface_just_below_and_is_told_once_for_steps_close_together(
        string tag, bool isTrigger, float footHeight, string clip)
    {
        // The top of the ground is at y = 0, so footHeight is the gap below the foot: 0.05 finds
        // the surface, 0.3 is too far and falls back to the default clip. Trigger colliders such
        // as the water must be found too.
        var ground = _test.Spawn(new BoxCollider { Size = new Vector3(4, 1, 4), IsTrigger = isTrigger }, new Vector3(0, -0.5f, 0));
        ground.SceneObject.Tag = tag;
        var step = _test.Spawn(
            new CharacterStepSound_Raycast
            {
                _audioSource = _test.Spawn(new AudioSource()),
                _defaultClips = [Clip("plain step", 0.5f)],
                _surfacesAndClips = [new("gravel", [Clip("gravel step", 0.5f)]), new("water", [Clip("water step", 0.5f)])],
            },
            new Vector3(0, footHeight, 0));
        var told = 0;
        step.StepSoundEvent += () => told++;
        _test.Run(0.5f);

        step.OnStepAnimationEvent();
        // The clips last 0.5 s, so the first step is still heard here and a second sound would
        // show up in the list.
        _test.Run(0.15f);
        step.OnStepAnimationEvent();

        Assert.Equal([clip], _test.Host.Audio.PlayingClips.Select(playing => playing.Name));
        Assert.Equal(1, told);
    }

    private static AudioClip Clip(string name, float seconds = 0.05f) => new(name, seconds, _ => { });
}
