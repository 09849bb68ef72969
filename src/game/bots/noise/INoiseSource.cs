namespace Template.NoiseDetection;

public interface INoiseSource
{
    /// <summary>Raised after each noise, whether or not anybody heard it.</summary>
    event Action<INoiseSource, INoise>? ShortNoiseEvent;

    Transform Transform { get; }
}
