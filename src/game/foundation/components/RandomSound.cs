using Talmora.Engine.Audio;
using Template.Tools;

namespace Pellucor;

/// <summary>Plays one of its clips when it is created.</summary>
public sealed class RandomSound : Component
{
    [Authored] internal AudioSource _audioSouce = null!;
    [Authored] internal AudioClip[] _clips = [];

    protected override void OnCreated() => _audioSouce.PlayOneShot(_clips.Random());
}
