/*
 * Listens to its hitboxes while enabled and keeps the latest hit whose effect carries a direction.
 * OnHit stores the values before raising HitEvent, so handlers can already read them. They outlast
 * disabling and stay until the next directed hit or Clear.
 */
using Template.CharacterFight;
using Template.Hitboxes;

namespace Template.Behaviours;

/// <summary>Remembers where the last directed hit on the bot came from.</summary>
public sealed class HitDetection : Component
{
    [Authored] internal Hitbox[] _hitboxes = [];

    /// <summary>Raised with the direction towards the attacker.</summary>
    public event Action<Vector3>? HitEvent;

    /// <summary>Towards the attacker.</summary>
    public Vector3? LastAttackerDirection { get; private set; }

    public Vector3? LastAttackerPosition { get; private set; }

    public IHitboxEffect? LastAttack { get; private set; }

    public bool IsHit => LastAttackerDirection.HasValue;

    public void Clear() => (LastAttack, LastAttackerDirection, LastAttackerPosition) = (null, null, null);

    protected override void OnEnabled() => _hitboxes.Listen(OnHit);

    protected override void OnDisabled() => _hitboxes.StopListening(OnHit);

    public IHitHandleInfo? OnHit(IHitbox hitbox, IHitboxEffect effect)
    {
        if (effect is not IHitboxEffect_HaveDirection directed)
            return null;
        LastAttack = effect;
        // Null when the effect names no attacker, so IsHit can be true without a position; an
        // earlier hit's position is overwritten too.
        LastAttackerPosition = effect is IHitboxEffect_Attack { Attacker: { } attacker } ? attacker.Transform.Position : null;
        // An effect moving along (0, 0, 1) gives (0, 0, -1).
        var towardsAttacker = -directed.EffectDirection;
        LastAttackerDirection = towardsAttacker;
        HitEvent?.Invoke(towardsAttacker);
        return null;
    }
}
