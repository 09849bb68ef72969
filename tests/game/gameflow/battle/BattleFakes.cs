/*
 * Supplies the fake player, bots and managers that a BattleController works with in tests.
 * FakeFighter holds a real Health and turns its death into two signals: IsAliveChangedEvent first,
 * then OnDied, through which the player and the bots raise their own death events. The loot,
 * collectables and bots managers do no work of their own and only add a short text to the journal
 * they are given. Handing the same list to all of them is what makes the order of their calls
 * visible.
 */
using Shooter;
using Talmora.Bots;
using Talmora.GameFlow;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tests.GameFlow;

/// <summary>A fighter with a real health, whose calls go to a shared journal.</summary>
internal abstract class FakeFighter : Component, IFightTargetWithHitbox
{
    /// <summary>
    /// A fighter that is given no journal writes to a list of its own, so its entries do not reach
    /// the shared one.
    /// </summary>
    public List<string> Journal { get; init; } = [];
    public Health Health { get; } = new();
    public IHitbox Hitbox { get; } = new Hitbox();
    public bool IsAlive => Health.IsAlive;
    public bool IsSceneObjectDestroyed => !Exists;
    /// <summary>
    /// The same team for all fakes, so IsEnemy is false between any two of them.
    /// </summary>
    public int TeamId => 0;

    public event Action<IFightTarget>? IsAliveChangedEvent;

    public bool IsEnemy(IHaveTeam other) => other.TeamId != TeamId;

    protected override void OnCreated()
    {
        SceneObject.Add(Health);
        Health.DeathEvent += (_, result) =>
        {
            // Raised on death only; a revival does not raise it, so listeners cannot learn from
            // this event that a fighter is back.
            IsAliveChangedEvent?.Invoke(this);
            OnDied(result);
        };
    }

    protected abstract void OnDied(HealthChangeResult result);
}

internal sealed class FakeCharacter : FakeFighter, IBattleCharacter
{
    public event Action<Character, HealthChangeResult>? OnDeath;

    /// <summary>
    /// Neither need drains or does damage, so they change only when a test sets them and cannot
    /// kill the player while time runs.
    /// </summary>
    public HungerHealthEffect Hunger { get; } = new() { _valueDrainPerSec = 0, _damagePerSec = 0 };
    public ThirstHealthEffect Thirst { get; } = new() { _valueDrainPerSec = 0, _damagePerSec = 0 };
    /// <summary>
    /// The 3 appears again in the expected "loot setup 3" and "collectables init 3".
    /// </summary>
    public int ExperienceLevel { get; set; } = 3;
    public IInputReader? Input { get; private set; }

    public void Init(IInputReader inputReader)
    {
        Input = inputReader;
        // Records the state at the moment of the call, which shows whether a revival came before
        // or after it.
        Journal.Add($"player init, {(IsAlive ? "alive" : "dead")}");
    }

    public void Revive()
    {
        Health.Set(50);
        Journal.Add("player revive");
    }

    /// <summary>
    /// This fake is not a Character and cannot pass itself, so the first argument is null and a
    /// listener must not use it.
    /// </summary>
    protected override void OnDied(HealthChangeResult result) => OnDeath?.Invoke(null!, result);
}

internal sealed class FakeBot : FakeFighter, IBattleBot
{
    public event Action<IBattleBot, HealthChangeResult>? DeathEvent;

    public IBotContext? Context { get; private set; }

    public void Run(BotSettings settings, IBotContext botContext)
    {
        Context = botContext;
        // Name is read at the call, so a bot named after it was spawned still writes "bot1 run".
        Journal.Add($"{Name} run");
    }

    protected override void OnDied(HealthChangeResult result) => DeathEvent?.Invoke(this, result);
}

internal sealed class FakeLoot(List<string> journal) : IBattleLoot
{
    public bool IsActive { get; set; } = true;

    public void Load() => journal.Add("loot load");

    public void SetupLootBoxes(int playerLevel) => journal.Add($"loot setup {playerLevel}");

    public void Save() => journal.Add("loot save");
}

internal sealed class FakeCollectables(List<string> journal) : IBattleCollectables
{
    public void Load() => journal.Add("collectables load");

    public void Init(int playerLevel) => journal.Add($"collectables init {playerLevel}");

    public void Save() => journal.Add("collectables save");
}

internal sealed class FakeBots(List<string> journal, params FakeBot[] bots) : IBattleBots
{
    public bool HasBots => bots.Length > 0;
    /// <summary>
    /// Filtered anew on each enumeration, so a bot that dies between two reads drops out of the
    /// second.
    /// </summary>
    public IEnumerable<IBattleBot> AliveBots => bots.Where(bot => bot.IsAlive);

    public void Load() => journal.Add("bots load");

    public void Init() => journal.Add("bots init");

    public void Save() => journal.Add("bots save");
}
