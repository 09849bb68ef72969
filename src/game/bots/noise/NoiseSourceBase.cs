/*
 * Gives noise sources a component type, which NoiseListener's ignore list holds and matches
 * against.
 */
namespace Template.NoiseDetection;

public abstract class NoiseSourceBase : Component, INoiseSource
{
    public abstract event Action<INoiseSource, INoise>? ShortNoiseEvent;
}
