using Template.CharacterFight;
using Template.FightTargets;
using Template.Projectiles;
using Template.ProjectilesAndHitboxes;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>Something a bot throws: it flies an arc to where the target was and hits the target's hitbox when near it.</summary>
public sealed class BotProjectile : Component
{
    [Authored] internal ProjectileBallisticMovement _ballisticMovement = null!;
    [Authored] internal ProjectileHitboxHitOnProximity _hitOnProximity = null!;

    /// <param name="trajectoryHeight">Metres of arc.</param>
    /// <param name="projectileSpeed">Metres a second along the straight line, which sets the time of flight.</param>
    public void Launch(IFightTargetWithHitbox target, IHitboxEffect_Attack hitboxEffect, float trajectoryHeight, float projectileSpeed)
    {
        var (from, to) = (Transform.Position, target.Hitbox.Transform.Position);
        var flightSec = Vector3.Distance(from, to) / projectileSpeed;
        _ballisticMovement.Launch(new BallisticTrajectory(from, to, trajectoryHeight, flightSec));
        _hitOnProximity.Set(target.Hitbox, hitboxEffect);
    }
}
