using Talmora.Engine.Audio;
using Tools.Audio;
using Tools.Audio.Data;

namespace Talmora.Content.Sounds;

/// <summary>The audio manager, with every sound that is played by name.</summary>
public static class GameAudio
{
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
                sounds = [Named(InterfaceSounds.Tap), Named(InterfaceSounds.Message), Named(InterfaceSounds.RewardPurchase)],
            },
        });
    });

    private static AudioData Named(AudioClip clip) => new() { name = clip.Name, clip = clip };
}
