using Talmora.Engine.Audio;
using Tools.Audio;
using Tools.Audio.Data;

namespace Talmora.Content.Sounds;

/// <summary>The audio manager, with every sound that is played by name.</summary>
public static class GameAudio
{
    /// <summary>The one-shots that the game plays by name; each clip's name is the one to play it by.</summary>
    public static IReadOnlyList<AudioClip> Named { get; } =
    [
        InterfaceSounds.Tap, InterfaceSounds.Message, InterfaceSounds.RewardPurchase,
        ItemSounds.PickUp, ItemSounds.DropInSlot, ItemSounds.ContainerOpen, ItemSounds.ContainerClose, ItemSounds.BackpackOpen, ItemSounds.Dress,
        SurvivalSounds.Eat, SurvivalSounds.Drink, SurvivalSounds.Medicine, SurvivalSounds.Bandage, SurvivalSounds.StomachRumble,
        BodySounds.Landing, BodySounds.LandingHurt, BodySounds.HurtBreath, BodySounds.DeathBreath,
        WorkSounds.LockPick, WorkSounds.LockOpen, WorkSounds.RubbleHit, WorkSounds.RubbleCrumble,
        MapSounds.Arrive, MapSounds.CoinPurchase, MapSounds.EnergyLow,
    ];

    /// <summary>Sounds heard over and over, which are pitched a little differently each time so they never sound canned.</summary>
    private static readonly HashSet<AudioClip> Varied =
    [
        ItemSounds.PickUp, ItemSounds.DropInSlot, BodySounds.Landing, BodySounds.HurtBreath, WorkSounds.LockPick, WorkSounds.RubbleHit,
    ];

    public static Blueprint<AudioManager> Manager { get; } = new(() =>
    {
        var root = new SceneObject("Audio manager");
        return root.Add(new AudioManager
        {
            musicSource1 = root.Add(new AudioSource { Channel = AudioSource.MusicChannel }),
            musicSource2 = root.Add(new AudioSource { Channel = AudioSource.MusicChannel }),
            audioSourceBlueprint = new(() => new SceneObject("Sound").Add<AudioSource>()),
            sfxCollection = new AudioCollection
            {
                sounds = [.. Named.Select(Entry)],
            },
        });
    });

    private static AudioData Entry(AudioClip clip) => Varied.Contains(clip)
        ? new() { name = clip.Name, clip = clip, pitchMin = 0.94f, pitchMax = 1.06f }
        : new() { name = clip.Name, clip = clip };
}
