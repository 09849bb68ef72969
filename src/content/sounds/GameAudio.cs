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

    private static AudioData Entry(AudioClip clip) => new() { name = clip.Name, clip = clip };
}
