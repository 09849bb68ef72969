namespace Template.NoiseDetection.Simple;

/// <summary>An ear. Noises find it by a collider on its own object.</summary>
public sealed class NoiseListener : NoiseListenerBase
{
    [Authored] internal NoiseSourceBase[] _ignoreNoiseSources = [];

    public override event Action<INoise>? NoiseDetectedEvent;

    public override bool TryReceiveNoise(INoise noise)
    {
        if (noise.NoiseSource is NoiseSourceBase source && _ignoreNoiseSources.Contains(source))
            return false;

        NoiseDetectedEvent?.Invoke(noise);
        return true;
    }
}
