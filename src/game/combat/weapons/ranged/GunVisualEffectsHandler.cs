using Talmora.Engine.Rendering;

namespace Shooter;

/// <summary>The flash and smoke of a gun's shot.</summary>
public sealed class GunVisualEffectsHandler : Component
{
    [Authored] internal List<ParticleEmitter> shotEffects = [];

    public void PlayShot()
    {
        foreach (var effect in shotEffects)
            effect.Play();
    }
}
