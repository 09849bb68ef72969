using Template.FightTargets;

namespace Template.Behaviours;

/// <summary>The enemies a bot's team has reported: each is recommended for attack as soon as the bot sees it, until it dies.</summary>
public sealed class BotTeamEnemyFeature : FightTargetSelector.FeatureBase
{
    private readonly List<IFightTarget> _enemies = [];

    public override event Action? UpdateRequestedEvent;

    public IReadOnlyList<IFightTarget> Enemies => _enemies;

    public void AddEnemy(IFightTarget enemy)
    {
        if (_enemies.Contains(enemy))
            return;
        _enemies.Add(enemy);
        enemy.IsAliveChangedEvent += RemoveEnemy;
        UpdateRequestedEvent?.Invoke();
    }

    public void RemoveEnemy(IFightTarget enemy)
    {
        if (!_enemies.Remove(enemy))
            return;
        enemy.IsAliveChangedEvent -= RemoveEnemy;
        UpdateRequestedEvent?.Invoke();
    }

    public override bool CheckAttackRecommended(IFightTarget target, IFightTarget? currentTarget) => _enemies.Contains(target);

    /// <summary>Forgets quietly: whoever clears the selector's features re-evaluates anyway.</summary>
    public override void Clear()
    {
        foreach (var enemy in _enemies)
            enemy.IsAliveChangedEvent -= RemoveEnemy;
        _enemies.Clear();
    }
}
