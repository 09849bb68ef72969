/*
 * Exercises sound effects, volume, music, clip sequences and pausing, and reads the outcome from
 * the current AudioSystem. The tests that need a manager instantiate their own from
 * GameAudio.Manager. xUnit creates the class anew for each case, so each one gets its own host,
 * which Dispose ends.
 */
using Talmora.Content.Sounds;
using Talmora.Engine.Audio;
using Tools.Audio;

namespace Talmora.Tests.GameFlow;

public sealed class AudioTests : IDisposable
{
    private readonly TestHost _game = new();

    /// <summary>
    /// Looked up on each access, so it gives the system that is current now and not one kept from
    /// an earlier host.
    /// </summary>
    private static AudioSystem Audio => AudioSystem.Current;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sound_borrows_a_source_and_returns_it_even_while_game_time_stands_still()
    {
        var manager = GameAudio.Manager.Instantiate();
        // With game time stopped, the source can come back within the 0.25 seconds below only if
        // its return does not wait on scaled time.
        GameTime.Scale = 0;
        for (var round = 0; round < 2; round++)
        {
            manager.PlaySound("Tap");
            Assert.Equal([InterfaceSounds.Tap], Audio.PlayingClips);
            _game.Run(0.25f);
        }

        // One idle source and one child after two rounds mean that the second round reused the
        // source of the first.
        Assert.Equal((1, 1), (manager.AudioSourcesPool.IdleCount, manager.Transform.ChildCount));
        // Neither name starts a clip. Names are matched by case, so "tap" misses "Tap" and is
        // logged as an error.
        manager.PlaySound("");
        manager.PlaySound("tap");
        _game.ExpectError("Audio Collection does't contain sound with name tap");
        Assert.Empty(Audio.PlayingClips);
    }

    /// <summary>
    /// Volumes of 1.7 and -1 are stored as 1 and 0. The mix follows 20 * log10(volume *
    /// multiplier), so a product of 0.5 gives -6.02 whichever factor holds the half, while the
    /// multiplier leaves the stored volume alone. A product of 0 has no logarithm and is expected
    /// at the floor of -80.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1, 1, 0)]
    [InlineData(0.5f, 1, 0.5f, -6.02f)]
    [InlineData(1, 0.5f, 1, -6.02f)]
    [InlineData(-1, 1, 0, -80)]
    public void A_volume_is_stored_clamped_and_mixed_in_decibels(float volume, float multiplier, float stored, float decibels)
    {
        var effects = GameAudio.Manager.Instantiate().SFX;
        (effects.Volume, effects.VolumeOverrideMultiplier) = (volume, multiplier);

        // The fallback of -1 lies outside the stored range, so a missing key cannot pass for a
        // volume of 0.
        Assert.Equal(stored, _game.Host.Storage.Preferences.GetFloat("SFXVolume", -1));
        Assert.Equal(decibels, Audio.Mixer.GetDecibels("SFXVolume"), 0.01f);
    }

    [Fact]
    public void Music_crosses_to_the_other_source_and_an_unknown_piece_changes_nothing()
    {
        var manager = GameAudio.Manager.Instantiate();
        // The effect sounds double as music here, so the pieces can be named by clips that are
        // known to exist.
        manager.musicCollection = manager.sfxCollection!.sounds;
        manager.PlayMusic("Tap");
        var first = manager.ActiveSource;

        manager.PlayMusicWithCrossFade("Message", 1);
        // The unknown name must fail before the sources change places; a second swap would make
        // the first source active again.
        manager.PlayMusicWithCrossFade("Silence", 1);

        _game.ExpectError("AudioManager does't contain sound with name: Silence");
        Assert.Same(first, manager.InactiveSource);
        Assert.Equal([InterfaceSounds.Message], Audio.PlayingClips);
    }

    [Fact]
    public void A_sequence_starts_with_its_second_clip()
    {
        var source = _game.Spawn(new AudioSource());
        List<AudioClip> clips = [InterfaceSounds.Tap, InterfaceSounds.Message, InterfaceSounds.RewardPurchase];
        var handler = source.SceneObject.Add(new AudioHandler { audioSource = source, audioClips = clips });

        // The first Play gives index 1, and after index 2 the order wraps, so the clip at index 0
        // is heard third.
        foreach (var index in new[] { 1, 2, 0, 1 })
        {
            handler.Play();
            Assert.Equal([clips[index]], Audio.PlayingClips);
        }

        Assert.Null(new SoundData().GetClip());
    }

    [Theory]
    [InlineData("pause", true, true, 0)]
    [InlineData("restore", false, false, 1)]
    [InlineData("blur", true, true, 0)]
    [InlineData("focus", false, false, 1)]
    public void Leaving_the_window_pauses_and_silences_what_is_heard(string change, bool paused, bool listenerPaused, float volume)
    {
        var manager = GameAudio.Manager.Instantiate();
        Scene.Active.Add(manager.SceneObject);
        // Coming back can only be seen from a paused state, so these two cases are paused first;
        // "focus" therefore resumes from a pause and not from a blur.
        if (change is "restore" or "focus")
            _game.Host.SetPaused(true);

        switch (change)
        {
            case "pause" or "restore":
                _game.Host.SetPaused(change == "pause");
                break;
            default:
                _game.Host.SetFocused(change == "focus");
                break;
        }

        Assert.Equal((paused, listenerPaused, volume), (manager.IsPaused, Audio.IsListenerPaused, Audio.ListenerVolume));
    }
}
