using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>The source of the damage done by one kind of attack.</summary>
public abstract class AttackSource<TEffect>(string name, TEffect effect, IHitbox affectedHitbox) : IHealthChangeSource_Attack
    where TEffect : IHitboxEffect_Attack
{
    public string Name => name;

    public TEffect HitboxEffect => effect;

    public IHitbox AffectedHitbox => affectedHitbox;

    IHitboxEffect_Attack IHealthChangeSource_Attack.HitboxEffect => effect;
}
