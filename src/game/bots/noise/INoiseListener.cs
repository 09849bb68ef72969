namespace Template.NoiseDetection;

public interface INoiseListener
{
    event Action<INoise>? NoiseDetectedEvent;

    Transform Transform { get; }

    /// <summary>False when the noise is ignored.</summary>
    bool TryReceiveNoise(INoise noise);
}
