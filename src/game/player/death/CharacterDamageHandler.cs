/*
 * Turns explosive damage that the player survives into a ringing whose volume falls in a straight
 * line with the distance from the blast.
 */
using Template.CharacterFight;
using Template.HealthImpl;
using Tools.Audio;

namespace Shooter;

/// <summary>Rings the player's ears after a nearby explosion, louder the nearer it was.</summary>
public sealed class CharacterDamageHandler : Component
{
    [Authored] internal Health health = null!;
    [Authored] internal AudioHandler earRinging = null!;

    protected override void OnCreated() => health.DamageEvent += RingEars;

    protected override void OnDestroyed() => health.DamageEvent -= RingEars;

    private void RingEars(Health damaged, HealthChangeResult result)
    {
        if (!damaged.IsAlive || result.AffectedChange.Source is not HealthChangeSource_ExplosiveAttack { HitboxEffect: var blast })
            return;

        // The distance as a share of the blast radius: 3 m from a blast of radius 10 is 0.3, which
        // gives 0.7 of the default volume. From the radius outwards the clamp leaves 0.
        var distance = Vector3.Distance(blast.ExplosionPosition, Transform.Position) / blast.ExplosionRadius;
        earRinging.Volume = (1 - Maths.Clamp01(distance)) * earRinging.DefaultVolume;
        earRinging.Play();
    }
}
