using Korvane.WorldMap;
using PlayerCurrencies;
using Talmora.Shops;
using Template.Saveables;
using Template.StateMachines;
using Template.Tools;

namespace Talmora.GameFlow;

/// <summary>Runs the world map until the player enters a location. The purse and the route are written at every change.</summary>
public sealed class WorldMapGameState(GameController gameController, bool isGameLaunch) : GameStateBase(gameController)
{
    private const string EnterLocationPlacement = "EnterLocation";

    private readonly bool _isGameLaunch = isGameLaunch;
    private PlayerCurrency? _playerCurrency;

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        yield return LoadSceneWithProgressBar(GameController.WorldMapScene, null, false);
        GameController.PreloadAds();
        var worldMap = SceneDirector.Current.Find<IWorldMapRun>()
            ?? throw new InvalidOperationException("WorldMapController not found on battle scene!");

        yield return InitPlayerCurrency(((Component)worldMap).Require<PlayerCurrency>());
        ShopSetup();

        var route = _isGameLaunch ? Player.SaveDataPersistence.Load(WorldMapTravelerSaveData.SaveKey) : null;
        if (route is not null)
            yield return route.Execute();
        if (!_isGameLaunch)
            Player.WorldMap.UpdateWorldLocation(Player.WorldMap.CurrentLocation, true);

        worldMap.Traveler.ChangedEvent += OnTravelerChanged;
        var map = route?.Result is WorldMapTravelerSaveData saved ? worldMap.Run(saved, Player.Energy) : null;
        if (map is not null)
            yield return Run(map, worldMap, isFresh: false);
        if (map?.IsFinished != true)
        {
            map = worldMap.Run(Player.WorldMap.CurrentLocation, Player.Energy);
            yield return Run(map, worldMap, isFresh: true);
        }

        worldMap.Traveler.ChangedEvent -= OnTravelerChanged;
        _playerCurrency!.ChangedEvent -= OnCurrencyChanged;

        var result = map.IsFinished ? map.Result : null;
        if (result is not WorldMapResult_EnterLocation entered)
            throw new NotImplementedException(result?.GetType().Name);

        var advert = GameController.AdsManager.TryShowInterstitial(false, EnterLocationPlacement);
        yield return advert.Execute();
        taskContext.SetResult(new StateMachineSwitch(new BattleGameState(GameController, entered.Location)));

        void OnTravelerChanged(ISaveable traveler) => SaveTraveler(traveler);
    }

    /// <summary>
    /// A route that cannot be followed fails the map at its start, which is logged; the map then starts over at the player's
    /// location. A fresh start is written at once: an older route must not move the player after a relaunch.
    /// </summary>
    private IEnumerator Run(Task<IWorldMapResult> map, IWorldMapRun worldMap, bool isFresh)
    {
        // The map sets its traveller up in its first step, which runs inside this call.
        var running = StartRoutine(map.Execute());
        if (isFresh)
            SaveTraveler(worldMap.Traveler);
        yield return running;
        if (!map.IsFinished && !isFresh)
            Talmora.Engine.Log.Warning($"[{nameof(WorldMapGameState)}] The saved route cannot be followed; the map starts at the player's location.");
    }

    private IEnumerator InitPlayerCurrency(PlayerCurrency currency)
    {
        _playerCurrency = currency;
        var load = Player.SaveDataPersistence.Load(currency.Key);
        yield return load.Execute();
        if (load.Result is PlayerCurrencySaveData saveData)
            currency.ApplySaveData(saveData);
        currency.ChangedEvent += OnCurrencyChanged;
    }

    private void ShopSetup()
    {
        ShopController.Instance?.Setup(_playerCurrency);
        InitPurchaseHandler(_playerCurrency);
        InjectEnergy();
    }

    private void OnCurrencyChanged(ISaveable currency) => Save(currency);

    private void SaveTraveler(ISaveable traveler) => Save(WorldMapTravelerSaveData.SaveKey, traveler.GetSaveData());
}
