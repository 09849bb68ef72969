using Talmora.Engine.Audio;

namespace Shooter;

/// <summary>The sound of landings from at least a height, by the surface landed on.</summary>
/// <param name="height">Metres.</param>
public sealed record FallDistanceAudioImpact(float height, AudioData defaultAudioData, List<SurfaceAudio> surfaceAudio);

/// <summary>The sound for one tag of surface.</summary>
public sealed record SurfaceAudio(string surfaceTag, AudioData audioData);

/// <summary>Clips of which one plays, at a volume and a pitch drawn from a range.</summary>
public sealed record AudioData(List<AudioClip> audioClips, float volume = 1, float minPitch = 0.9f, float maxPitch = 1.1f);
