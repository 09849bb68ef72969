using Korvane.Tools;
using Shooter;
using Shooter.UI;
using Talmora.Bots;
using Talmora.Engine.Localisation;
using Template.FightTargets;
using Template.HealthImpl;
using Template.ObservableList;
using Template.Saveables;
using Template.Tools;

namespace Talmora.GameFlow;

/// <summary>
/// Runs a location once it is loaded and restored, until the player leaves, asks for a reset or has died. A location opened on
/// its own, without the game controller, runs itself over and over.
/// </summary>
public sealed class BattleController : Component
{
    /// <summary>Seconds of game time between the player's death and the end of the run.</summary>
    [Authored] internal float respawnDelay = 3;
    [Authored] internal IBattleCharacter _player = null!;
    [Authored] internal int _botCount;
    [Authored] internal UIInputHandler inputHandler = null!;
    [Authored] internal IBattleLoot lootManager = null!;
    [Authored] internal IBattleCollectables collectableItemsManager = null!;
    /// <summary>None for a location without bots.</summary>
    [Authored] internal IBattleBots? botManager;
    [Authored] internal SaveablesOnScene _battleSaveManager = null!;

    private readonly ObservableList<IFightTargetWithHitbox> _fightTargets = [];
    private InputHandlerDecorator? inputDecorator;
    private bool _leaveRequested;
    private bool _resetGameRequested;
    private bool _playerDeathRequest;

    public IBattleCharacter Character => _player;
    public SaveablesOnScene SaveManager => _battleSaveManager;

    /// <summary>The player and every bot still fighting.</summary>
    public IObservableList<IFightTargetWithHitbox> FightTargets => _fightTargets;

    private bool IsSavingOn => _battleSaveManager.Enabled && !_battleSaveManager.AdminOnly;
    private bool HasBots => botManager?.HasBots == true;

    public Task<IBattleResult> RunBattle(BattleInput battleInput) => new(Run);

    /// <summary>The location's exit calls it once leaving is allowed.</summary>
    public void RequestLeave() => _leaveRequested = true;

    /// <summary>For a control; nothing in the game asks for a reset.</summary>
    public void RequestResetGame() => _resetGameRequested = true;

    /// <summary>For a control; the next location revives the player by itself.</summary>
    public void RespawnPlayer(IBattleCharacter player)
    {
        player.Revive();
        _fightTargets.Add(player);
    }

    /// <summary>For a control.</summary>
    public void ChangeLang() => Texts.SwitchLanguage();

    // The keys' decorator sits beside the touch reader that it wraps.
    // A scene opened on its own shows its admin objects, which look at the switch when they are created after this.
    protected override void OnCreated()
    {
        inputDecorator = Get<InputHandlerDecorator>() ?? inputHandler?.SceneObject?.Get<InputHandlerDecorator>();
        if (!GameController.IsPresent)
            UIAdminControl.Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        if (!GameController.IsPresent)
            StartRoutine(RunAlone());
    }

    protected override void OnDestroyed()
    {
        if (_player is not null)
            _player.OnDeath -= OnPlayerDeath;
    }

    private IEnumerator RunAlone()
    {
        var run = RunBattle(new BattleInput());
        yield return run.Execute();
        SceneDirector.Current.Load(Scene.Active.Name);
    }

    private IEnumerator Run(ITaskContext<IBattleResult> context)
    {
        var isGameRunning = GameController.IsPresent;
        StartPlayer();
        StartPopulation(isGameRunning);
        yield return Wait.Until(() => _leaveRequested || _resetGameRequested || _playerDeathRequest);

        if (IsSavingOn)
            SaveScene();
        var isStarved = _player.Hunger.Value <= 0 || _player.Thirst.Value <= 0;
        context.SetResult(
            _resetGameRequested ? new BattleResult_ResetGame()
            : _playerDeathRequest ? new BattleResult_PlayerDeath(isStarved ? DeathType.Hunger : DeathType.Killed)
            : new BattleResult_ExitToWorldMap());
    }

    // On a desktop the keys join the touch controls: the decorator reads both.
    private void StartPlayer()
    {
        _player.Init(inputDecorator is not null ? inputDecorator : inputHandler);
        if (_player.Health.IsDead)
            _player.Revive();
        _player.OnDeath += OnPlayerDeath;
        _fightTargets.Add(_player);
    }

    private void StartPopulation(bool isGameRunning)
    {
        if (HasBots)
        {
            if (IsSavingOn && isGameRunning)
                botManager!.Load();
            botManager!.Init();
        }

        if (lootManager.IsActive)
        {
            if (IsSavingOn)
                lootManager.Load();
            lootManager.SetupLootBoxes(_player.ExperienceLevel);
        }
        else
        {
            Log.Warning("LootManager is not setup");
        }

        if (IsSavingOn)
            collectableItemsManager.Load();
        collectableItemsManager.Init(_player.ExperienceLevel);

        foreach (var bot in HasBots ? botManager!.AliveBots : [])
        {
            _fightTargets.Add(bot);
            bot.DeathEvent += OnBotDeath;
            bot.Run(default, new BotContext(_fightTargets));
        }
    }

    private void SaveScene()
    {
        if (lootManager.IsActive)
            lootManager.Save();
        if (HasBots)
            botManager!.Save();
        collectableItemsManager.Save();
    }

    private void OnPlayerDeath(Character character, HealthChangeResult result)
    {
        _fightTargets.Remove(_player);
        this.Delay(respawnDelay, () => _playerDeathRequest = true);
    }

    private void OnBotDeath(IBattleBot bot, HealthChangeResult result)
    {
        _fightTargets.Remove(bot);
        bot.DeathEvent -= OnBotDeath;
    }
}
