using Korvane.Tools;
using Template.HealthImpl;

namespace Talmora;

/// <summary>
/// A barrel that whatever damages it destroys: a moment after its death it runs its effects in order. How it goes is
/// bound to <see cref="OnDestroyEvent"/>.
/// </summary>
public sealed class Barrel : Component
{
    [Authored] internal Health health = null!;
    [Authored] internal AuthoredEvent OnDestroyEvent = new();
    /// <summary>Seconds from its death to its effects.</summary>
    [Authored] internal float destroyDelay;
    [Authored] internal List<BarrelEffect> barrelEffects = [];

    public void Destroy()
    {
        foreach (var effect in barrelEffects)
            effect.ApplyEffect();
        OnDestroyEvent.Invoke();
    }

    protected override void OnCreated() => health.DeathEvent += OnDeath;

    protected override void OnDestroyed() => health.DeathEvent -= OnDeath;

    private void OnDeath(Health dead, HealthChangeResult result) => this.Delay(destroyDelay, Destroy);
}
