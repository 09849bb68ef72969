using Talmora.Engine.Audio;
using Template.Tools;

namespace Tools.Audio;

internal static class ClipChoice
{
    /// <summary>None from an empty list. A sequence advances before it picks, so it starts with the second clip.</summary>
    public static AudioClip? Next(this List<AudioClip> clips, PlayType playType, ref int index) => playType switch
    {
        PlayType.Random => clips.Random(),
        PlayType.Sequence => clips.Count == 0 ? null : clips[index = (index + 1) % clips.Count],
        _ => throw new NotImplementedException($"There is no play type {playType}"),
    };
}
