using Korvane.Battle.Common;
using Template.Hitboxes;

namespace Shooter;

/// <summary>The bare hands, held when the selected slot is empty. They are no tool and never wear out.</summary>
public sealed class Unarmed : MeleeWeapon
{
    public override IHitboxEffect GetHitboxEffect(DamageData damageData, Vector3 attackOrigin, Vector3 attackDirection, Vector3 hitPoint) =>
        new HitboxEffect_UnarmedAttack(damageData, attackOrigin, attackDirection, hitPoint);
}
