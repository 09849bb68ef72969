using Template.FightTargets;
using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>An instant cast that deals a melee blow of its own damage, unless the owner supplies another effect.</summary>
public sealed class CharacterInstantCast : CharacterInstantCastBase
{
    [Authored] internal SceneObject? _ownerFightTarget;
    [Authored] internal float _damage = 10;

    public float Damage
    {
        get => _damage;
        set => _damage = value;
    }

    /// <summary>Given the owner and the target, makes the effect in place of the melee blow.</summary>
    public Func<IFightTarget, IFightTargetWithHitbox, IHitboxEffect>? CreateCustomEffect { get; set; }

    public IFightTarget OwnerFightTarget => OwnerOf(_ownerFightTarget);

    public override IHitboxEffect GetHitboxEffect(IFightTargetWithHitbox target) =>
        CreateCustomEffect?.Invoke(OwnerFightTarget, target) ?? new HitboxEffect_MeleeAttack(_damage, Transform.Forward, OwnerFightTarget);

    internal static IFightTarget OwnerOf(SceneObject? owner) => owner?.Get<IFightTarget>() ?? throw new ArgumentException(
        "Поле Owner Fight Target (" + owner?.Name + ") должно указывать на объект, имеющий компонент, реализующий IFightTarget.");
}
