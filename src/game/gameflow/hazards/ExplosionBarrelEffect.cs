/*
 * Hands the authored damage and blast data to the explosion handler at creation, so the handler is
 * already set up when Barrel calls ApplyEffect.
 */
using Korvane.Battle.Common;
using Shooter;

namespace Talmora;

/// <summary>A barrel that blows up.</summary>
public sealed class ExplosionBarrelEffect : BarrelEffect
{
    [Authored] internal ExplosionHandler explosionHandler = null!;
    [Authored] internal DamageData damageData = null!;
    [Authored] internal ExplosionData explosionData = new();

    public override void ApplyEffect() => explosionHandler.Explode();

    protected override void OnCreated() => explosionHandler.Init(damageData, explosionData);
}
