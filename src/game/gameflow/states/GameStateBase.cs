using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.Shops;
using Template.StateMachines;

namespace Talmora.GameFlow;

/// <summary>A game state: one routine on the game controller that ends by naming the next state.</summary>
public abstract class GameStateBase(GameController gameController) : StateMachineState(gameController)
{
    private const float SmoothingSeconds = 0.5f;

    public GameController GameController { get; } = gameController;

    protected Player Player => GameController.Player;

    private Cover Cover => GameController.Cover;
    private LoadingScreen LoadingScreen => Cover.LoadingScreen;

    /// <summary>The scene's purchase handler pays from this purse and sells the player's energy.</summary>
    protected void InitPurchaseHandler(PlayerCurrency? currency)
    {
        if (currency is not null && SceneDirector.Current.Find<PurchaseHandler>(includeInactive: true) is { } handler)
            handler.Init(currency, Player.Energy);
    }

    /// <summary>Binds every screen header of the loaded scenes, shown or not, to the player's energy.</summary>
    protected void InjectEnergy()
    {
        foreach (var header in SceneDirector.Current.FindAll<UIHeader>(includeInactive: true))
            header.Init(Player.Energy);
    }

    /// <summary>
    /// Loads the main scene, then the additive ones in order, behind the loading screen and its bar; each scene fills an
    /// equal share. The main scene activates no sooner than half a second after the start, so the screen never flickers.
    /// </summary>
    public IEnumerator LoadSceneWithProgressBar(string sceneName, List<string>? additiveSceneNames, bool dontHideLoadingScreen)
    {
        yield return ShowLoadingScreen();

        var share = 1f / ((additiveSceneNames?.Count ?? 0) + 1);
        yield return LoadMainScene(sceneName, share);
        var progressBase = share;
        foreach (var additive in additiveSceneNames ?? [])
        {
            yield return LoadAdditiveScene(additive, progressBase, share);
            progressBase += share;
        }

        if (dontHideLoadingScreen)
            yield break;

        yield return Cover.FadeOutRoutine();
        LoadingScreen.Show(false);
        yield return Cover.FadeInRoutine();
    }

    private IEnumerator ShowLoadingScreen()
    {
        if (!LoadingScreen.IsActiveAndEnabled)
        {
            yield return Cover.FadeOutRoutine();

            // Or the bar would show where the last load left it until this one reports.
            LoadingScreen.SetProgress(0);
            LoadingScreen.Show(true);
        }

        yield return Cover.FadeInRoutine();
    }

    /// <summary>The bar follows the load, but never runs ahead of the smoothing time.</summary>
    private IEnumerator LoadMainScene(string sceneName, float share)
    {
        var start = GameTime.UnscaledNow;
        var main = SceneDirector.Current.Load(sceneName);
        main.AllowActivation = false;
        while (main.Progress < SceneLoad.ReadyProgress || GameTime.UnscaledNow - start < SmoothingSeconds)
        {
            var smoothed = Math.Clamp((GameTime.UnscaledNow - start) / SmoothingSeconds, 0, 1);
            LoadingScreen.SetProgress(share * Math.Clamp(Math.Min(smoothed, main.Progress), 0, 1));
            yield return null;
        }

        main.AllowActivation = true;
        yield return main;
    }

    private IEnumerator LoadAdditiveScene(string sceneName, float progressBase, float share)
    {
        var load = SceneDirector.Current.Load(sceneName, SceneLoadMode.Additive);
        while (!load.IsDone)
        {
            LoadingScreen.SetProgress(progressBase + share * Math.Clamp(load.Progress, 0, 1));
            yield return null;
        }
    }

    protected void Save(Template.Saveables.ISaveable saveable) => Save(saveable.Key, saveable.GetSaveData());

    /// <summary>Writes the record at once, on the lasting object, so that no scene change cuts the write short.</summary>
    protected void Save(string key, Template.Saveables.ISaveData saveData) =>
        GameController.StartRoutine(Player.SaveDataPersistence.Save(key, saveData));
}
