namespace Template.NoiseDetection;

public interface INoise
{
    INoiseSource NoiseSource { get; }

    /// <summary>For listeners only: how far a noise carries is decided by its source's colliders.</summary>
    float Range { get; }
}
