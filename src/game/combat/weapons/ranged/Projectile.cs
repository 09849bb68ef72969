using Korvane.Battle.Common;
using Template.Hitboxes;

namespace Shooter;

/// <summary>Something that a gun launches and that flies by itself.</summary>
public abstract class Projectile : Component
{
    public ObjectPool<Projectile>? Pool { get; set; }

    public abstract void Launch(DamageData damageData, Vector3 velocity, Action<IHitResult>? onHitboxHit);
}
