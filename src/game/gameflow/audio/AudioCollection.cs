using Tools.Audio.Data;

namespace Tools.Audio;

public sealed class AudioCollection : DataAsset
{
    [Authored] internal List<AudioData> sounds = [];

    /// <summary>An unknown name is logged as an error; an empty one just gives nothing.</summary>
    public AudioData? GetAudio(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;

        var sound = sounds.Find(sound => sound.name == name);
        if (sound is null)
            Log.Error($"Audio Collection does't contain sound with name {name}");
        return sound;
    }
}
