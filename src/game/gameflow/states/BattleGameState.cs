/*
 * Runs one stay in a location, from scene load to the switch to the next state. RoutineImpl loads
 * the scene behind the loading screen, restores the saved objects through InitSaving, hands the
 * shop, energy and progress to the scene's objects and waits for the battle's result. While the
 * battle runs, OnSaveableChanged writes changes as they are reported; FinalizeSaving then writes
 * everything once more, and the result picks the reset, the world map or the home location. The
 * saving methods share _saveables, which InitSaving sets.
 */
using Korvane.WorldMap;
using PlayerCurrencies;
using Talmora.Shops;
using Template.Saveables;
using Template.StateMachines;
using Template.Tools;

namespace Talmora.GameFlow;

/// <summary>Loads a location with game time stopped, restores its saved objects, runs it and goes where its result leads.</summary>
public sealed class BattleGameState(GameController gameController, LocationDescriptor location) : GameStateBase(gameController)
{
    private const string DeathPlacement = "Death";

    private readonly LocationDescriptor _location = location;
    /// <summary>
    /// Null until InitSaving has run; before that, SaveAll writes nothing.
    /// </summary>
    private SaveablesOnScene? _saveables;

    /// <summary>Writes every saveable of the location as it is now, changes that its owner still gathers too.</summary>
    public void SaveAll()
    {
        if (_saveables is { Enabled: true } saveables)
        {
            // Keys and saves are paired by position, so both sequences must come in the same
            // order.
            foreach (var (key, saveData) in saveables.GetSaveableKeys().Zip(saveables.GetSaves()))
                Save(key, saveData);
        }
    }

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        // Time stands still until the saved state is applied, so the location does not play on
        // from its unrestored state.
        GameTime.Scale = 0;
        // Passing true leaves the loading screen up, so it still covers the restoring below; it
        // goes once the cover has faded out.
        yield return LoadSceneWithProgressBar(_location.SceneKey, [.. _location.AdditiveSceneKeys], true);
        Player.WorldMap.UpdateWorldLocation(_location, false);
        var battle = SceneDirector.Current.Find<BattleController>()
            ?? throw new InvalidOperationException("BattleController not found on battle scene!");

        yield return InitSaving(battle.SaveManager);
        GameTime.Scale = 1;
        GameController.PreloadAds();

        var cover = GameController.Cover;
        yield return cover.FadeOutRoutine();
        cover.LoadingScreen.Show(false);
        // Not waited for: the setup below goes on while the picture fades in.
        StartRoutine(cover.FadeInRoutine());
        GameController.SendLocationLoadedEvent(_location.LocationKey);
        Talmora.Engine.Log.Info($"Arrived in {_location.LocationKey}");

        ShopSetup();
        InjectEnergy();
        InjectBackpackPurchaseController();
        InitTrackPlayerProgress();

        var run = battle.RunBattle(new BattleInput());
        yield return run.Execute();
        var result = run.Result;
        Talmora.Engine.Log.Info($"{_location.LocationKey} finished with {result}");
        // Done while the scene's objects still exist, before a result can name the next state.
        FinalizeSaving();
        GameController.SendBattleFinishedEvent(result, _location.LocationKey);

        switch (result)
        {
            case BattleResult_ResetGame:
                taskContext.SetResult(new StateMachineSwitch(new InitGameState(GameController, resetGame: true)));
                break;
            case BattleResult_ExitToWorldMap:
                taskContext.SetResult(new StateMachineSwitch(new WorldMapGameState(GameController, isGameLaunch: false)));
                break;
            case BattleResult_PlayerDeath:
                // The advert is waited out before the switch to the home location.
                var advert = GameController.AdsManager.TryShowInterstitial(false, DeathPlacement);
                yield return advert.Execute();
                taskContext.SetResult(new StateMachineSwitch(new BattleGameState(GameController, Player.WorldMap.HomeLocation)));
                break;
            default:
                throw new NotImplementedException(result.GetType().Name);
        }
    }

    private IEnumerator InitSaving(SaveablesOnScene saveables)
    {
        _saveables = saveables;
        saveables.Enabled = true;
        var load = Player.SaveDataPersistence.Load(saveables.GetSaveableKeys());
        yield return load.Execute();
        // Values are applied before the handler is attached, so restoring them does not write them
        // straight back. Only keys with a record yield a value.
        saveables.ApplySaveData(load.Result.Values);
        saveables.SaveableChangedEvent += OnSaveableChanged;
    }

    // What the owners still gather is written too, or it would be lost with the scene.
    private void FinalizeSaving()
    {
        _saveables!.SaveableChangedEvent -= OnSaveableChanged;
        SaveAll();
    }

    private void ShopSetup()
    {
        // Without a purse in the scene, InitPurchaseHandler does nothing; without a shop, both
        // calls on it are skipped.
        var currency = SceneDirector.Current.Find<PlayerCurrency>();
        ShopController.Instance?.Setup(currency);
        InitPurchaseHandler(currency);
        ShopController.Instance?.PromoPacksController.TryDropSavedItems();
    }

    // The offer outlives the scene, so slots bought on the map reach the character of the next location this way.
    private static void InjectBackpackPurchaseController()
    {
        if (ShopController.Instance is { } shop && SceneDirector.Current.Find<CharacterBackpackCapacity>(includeInactive: true) is { } capacity)
            capacity.SetPurchaseController(shop.BackpackCapacityPurchase);
    }

    private void InitTrackPlayerProgress()
    {
        foreach (var reporter in Scene.Active.Roots.SelectMany(static root => root.GetAllInChildren<IPlayerProgressReporter>()))
            reporter.Set(Player.Progress);
    }

    private void OnSaveableChanged(ISaveable saveable) => Save(saveable);
}
