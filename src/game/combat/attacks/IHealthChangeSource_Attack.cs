using Template.HealthImpl;
using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>Tells the listeners of a health which attack hit which hitbox.</summary>
public interface IHealthChangeSource_Attack : IHealthChangeSource
{
    IHitboxEffect_Attack HitboxEffect { get; }

    IHitbox AffectedHitbox { get; }
}
