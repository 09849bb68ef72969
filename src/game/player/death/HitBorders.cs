/*
 * Picks the borders to flash by comparing the way a blow travelled with the axes of the damaged
 * body. Damage that is neither explosive nor directed flashes nothing.
 */
using QelTools;
using Template.CharacterFight;
using Template.HealthImpl;

namespace Shooter;

/// <summary>Flashes the edge of the screen on the side a blow came from, or all of it for an explosion.</summary>
public sealed class HitBorders : Component
{
    /// <summary>The cosine beyond which a blow counts as from that side.</summary>
    private const float Facing = 0.5f;

    [Authored] internal Health health = null!;
    [Authored] internal QelTweener borderUp = null!, borderDown = null!, borderRight = null!, borderLeft = null!, full = null!;

    protected override void OnCreated()
    {
        foreach (var border in new[] { borderUp, borderDown, borderRight, borderLeft, full })
            border.SetProgress(0);
        health.DamageEvent += Flash;
    }

    protected override void OnDestroyed() => health.DamageEvent -= Flash;

    private void Flash(Health damaged, HealthChangeResult result)
    {
        var source = result.AffectedChange.Source;
        if (source is HealthChangeSource_ExplosiveAttack)
        {
            full.Play();
            return;
        }

        if (source is not IHealthChangeSource_Attack { HitboxEffect: IHitboxEffect_HaveDirection directed })
            return;

        var d = directed.EffectDirection;
        var body = damaged.Transform;
        // The direction points away from where the blow came, hence the minus for the near side.
        // For a unit direction 0.5 means within 60 degrees. The two axes are tested apart, so a
        // blow travelling halfway between backward and left gives about 0.71 on both and flashes
        // the up and right borders together.
        if (-Vector3.Dot(d, body.Forward) > Facing || -Vector3.Dot(d, body.Up) > Facing)
            borderUp.Play();
        else if (Vector3.Dot(d, body.Forward) > Facing || Vector3.Dot(d, body.Up) > Facing)
            borderDown.Play();

        if (-Vector3.Dot(d, body.Right) > Facing)
            borderRight.Play();
        else if (Vector3.Dot(d, body.Right) > Facing)
            borderLeft.Play();
    }
}
