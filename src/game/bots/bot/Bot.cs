using Talmora.GameFlow;
using Template.Behaviours;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;
using Template.ObservableList;

namespace Talmora.Bots;

/// <summary>
/// One bot of a location, as everyone else sees it: a fight target with a team, a hitbox and body parts. While enabled it runs
/// its root behaviour until it dies or is stopped; once started in a battle its detector follows the battle's fighters.
/// Its detector, the detector's features and the root behaviour come before it on the object, so they are enabled when the
/// behaviour's first step runs. The loot container stays inactive until a while after the death.
/// </summary>
public sealed class Bot : Component, IBattleBot, IFightTargetHumanoid
{
    [Authored] internal Hitbox _hitbox = null!;
    [Authored] internal Health _health = null!;
    [Authored] internal int _teamId;
    [Authored] internal HumanoidBodyparts _humanoidBodyparts = null!;
    /// <summary>Hides or switches off only the body, so that the loot step, which runs on the bot, goes on.</summary>
    [Authored] internal CharacterDeathAnimation _deathAnimation = null!;
    /// <summary>Inactive until the bot has lain dead for <see cref="itemsContainerDelay"/>.</summary>
    [Authored] internal SceneObject? itemsContainer;
    /// <summary>Seconds of game time from the death to the loot container showing.</summary>
    [Authored] internal float itemsContainerDelay = 2;
    [Authored] internal FightTargetDetection_PreDefined _targetsDetector = null!;
    [Authored] internal FightTargetSelector? _targetSelector;
    [Authored] internal BehaviourBase _behaviour = null!;
    [Authored] internal GuardBehaviour_PathMovement? _pathMovement;

    private IBotContext? _botContext;
    private bool _stop;
    private Routine? _routine;
    private Action<IBattleBot, HealthChangeResult>? _battleDeath;

    public event Action<IFightTarget>? IsAliveChangedEvent;

    /// <summary>Raised after <see cref="IsAliveChangedEvent"/>, when the bot's health dies.</summary>
    public event Action<Bot, HealthChangeResult>? DeathEvent;

    event Action<IBattleBot, HealthChangeResult>? IBattleBot.DeathEvent
    {
        add => _battleDeath += value;
        remove => _battleDeath -= value;
    }

    public IHitbox Hitbox => _hitbox;

    public Health Health => _health;

    public bool IsAlive => _health.IsAlive;

    public bool IsSceneObjectDestroyed => !SceneObject.Exists;

    public int TeamId => _teamId;

    public IHumanoidBodyparts Bodyparts => _humanoidBodyparts;

    /// <summary>None before <see cref="Run"/>.</summary>
    public IBotContext? BotContext => _botContext;

    public FightTargetDetection_PreDefined TargetsDetector => _targetsDetector;

    public FightTargetSelector? TargetSelector => _targetSelector;

    public GuardBehaviour_PathMovement? PathMovement => _pathMovement;

    public bool IsEnemy(IHaveTeam another) => another.TeamId != _teamId;

    /// <summary>Starts the bot in a battle: its detector follows the battle's fighters, itself left out.</summary>
    public void Run(BotSettings settings, IBotContext botContext)
    {
        // Started again, it follows the new battle only, and once.
        if (_botContext is not null)
            _botContext.FightTargets.ListChangedEvent -= OnFightTargetsChanged;
        _botContext = botContext;
        botContext.FightTargets.ListChangedEvent += OnFightTargetsChanged;
        _targetsDetector.SetPossibleTargets(botContext.FightTargets.Where(target => !ReferenceEquals(target, this)));
    }

    /// <summary>The behaviour ends at its next look at its stop condition, now and on every later enabling.</summary>
    public void Stop() => _stop = true;

    public override string ToString() => Name;

    protected override void OnCreated() => _health.DeathEvent += OnDeath;

    protected override void OnEnabled()
    {
        var task = _behaviour.Run(null, () => !_health.IsAlive || _stop);
        _routine = StartRoutine(task.Execute());
    }

    protected override void OnDisabled()
    {
        if (_botContext is not null)
            _botContext.FightTargets.ListChangedEvent -= OnFightTargetsChanged;
        _routine?.Stop();
    }

    protected override void OnDestroyed() => _health.DeathEvent -= OnDeath;

    private void OnFightTargetsChanged(IEnumerable<IObservableListChange<IFightTargetWithHitbox>> changes)
    {
        foreach (var change in changes)
        {
            switch (change)
            {
                case IObservableListChange_ElementAdded<IFightTargetWithHitbox> added:
                    _targetsDetector.RegisterPossibleTarget(added.NewItem);
                    break;
                case IObservableListChange_Set<IFightTargetWithHitbox> set:
                    _targetsDetector.SetPossibleTargets(set.NewItems);
                    break;
                case IObservableListChange_ElementRemoved<IFightTargetWithHitbox> removed:
                    _targetsDetector.UnregisterPossibleTarget(removed.RemovedItem);
                    break;
                case IObservableListChange_Clear<IFightTargetWithHitbox>:
                    _targetsDetector.ClearPossibleTargets();
                    break;
                default:
                    throw new NotImplementedException($"A bot does not follow a list change of the kind {change.GetType().Name}");
            }
        }
    }

    private void OnDeath(Health health, HealthChangeResult result)
    {
        IsAliveChangedEvent?.Invoke(this);
        DeathEvent?.Invoke(this, result);
        _battleDeath?.Invoke(this, result);
        StartRoutine(_deathAnimation.PlayDeathAnimation(result));
        StartRoutine(ShowLoot());
    }

    private IEnumerator ShowLoot()
    {
        yield return Wait.Seconds(itemsContainerDelay);
        itemsContainer?.SetActive(true);
    }
}
