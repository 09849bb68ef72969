/*
 * Makes a listener a component, whose Transform serves the interface; subclasses decide which
 * noises count.
 */
namespace Template.NoiseDetection;

public abstract class NoiseListenerBase : Component, INoiseListener
{
    public abstract event Action<INoise>? NoiseDetectedEvent;

    public abstract bool TryReceiveNoise(INoise noise);
}
