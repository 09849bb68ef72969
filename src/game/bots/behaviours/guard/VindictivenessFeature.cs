/*
 * Lists the attackers named by hits on its hitboxes and recommends a target exactly when it is
 * listed. Hits are heard only while enabled, but the list and its subscriptions to the enemies
 * outlast disabling. AddEnemy and RemoveEnemy raise UpdateRequestedEvent when they change the
 * list.
 */
using Template.CharacterFight;
using Template.FightTargets;
using Template.Hitboxes;

namespace Template.Behaviours;

/// <summary>Recommends attacking whoever hit the bot.</summary>
public sealed class VindictivenessFeature : FightTargetSelector.FeatureBase
{
    [Authored] internal Hitbox[] _hitboxes = [];
    [Authored] internal bool _forgetEnemyOnHisDeath;

    private readonly List<IFightTarget> _harmedByEnemies = [];

    public override event Action? UpdateRequestedEvent;

    public IReadOnlyList<IFightTarget> HarmedByEnemies => _harmedByEnemies;

    public void AddEnemy(IFightTarget enemy)
    {
        // A repeated hit by the same attacker ends here, keeping one entry and one subscription
        // per enemy.
        if (_harmedByEnemies.Contains(enemy))
            return;
        _harmedByEnemies.Add(enemy);
        enemy.IsAliveChangedEvent += OnEnemyAliveChanged;
        UpdateRequestedEvent?.Invoke();
    }

    public void RemoveEnemy(IFightTarget enemy)
    {
        enemy.IsAliveChangedEvent -= OnEnemyAliveChanged;
        if (_harmedByEnemies.Remove(enemy))
            UpdateRequestedEvent?.Invoke();
    }

    public override bool CheckAttackRecommended(IFightTarget target, IFightTarget? currentTarget) => _harmedByEnemies.Contains(target);

    public override void Clear()
    {
        // Walks a copy, since RemoveEnemy changes the list and would break the enumeration; three
        // enemies raise UpdateRequestedEvent three times.
        foreach (var enemy in _harmedByEnemies.ToList())
            RemoveEnemy(enemy);
    }

    protected override void OnEnabled() => _hitboxes.Listen(OnHit);

    protected override void OnDisabled() => _hitboxes.StopListening(OnHit);

    private IHitHandleInfo? OnHit(IHitbox hitbox, IHitboxEffect effect)
    {
        if (effect is IHitboxEffect_Attack { Attacker: { } attacker })
            AddEnemy(attacker);
        return null;
    }

    private void OnEnemyAliveChanged(IFightTarget enemy)
    {
        // With the flag off, the enemy stays listed and subscribed.
        if (!_forgetEnemyOnHisDeath)
            return;
        enemy.IsAliveChangedEvent -= OnEnemyAliveChanged;
        _harmedByEnemies.Remove(enemy);
    }
}
