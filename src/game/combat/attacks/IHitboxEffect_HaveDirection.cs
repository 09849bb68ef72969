using Template.Hitboxes;

namespace Template.CharacterFight;

public interface IHitboxEffect_HaveDirection : IHitboxEffect
{
    /// <summary>The way the attack travels.</summary>
    Vector3 EffectDirection { get; }
}
