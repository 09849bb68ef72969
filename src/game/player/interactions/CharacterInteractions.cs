using Korvane.Common.UI;
using Korvane.Interactables.Blockages;
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using PlayerCurrencies;
using Shooter;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Engine.Localisation;
using Talmora.GameFlow;
using Talmora.Interactables;
using Talmora.Shops;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.Ads;
using Template.Tools;
using TimePrices;
using Tools;

namespace Talmora;

/// <summary>
/// Turns the player's interact and inventory requests into the use of whatever the player points at. One routine waits
/// for a request and sees its interaction through before it takes the next; requests made meanwhile are dropped.
/// </summary>
public sealed partial class CharacterInteractions : Component
{
    /// <summary>How long, in seconds, an ordinary message stays.</summary>
    private const float MessageDuration = 3;

    [Authored] internal InteractableDetector interactableDetector = null!;
    [Authored] internal Character _character = null!;
    [Authored] internal SceneObject? _battleUI;
    [Authored] internal UIInventory _uiInventory = null!;
    [Authored] internal UIInteractionInfo _interactionInfo = null!;
    [Authored] internal UIContainerInteraction _uiContainerInteraction = null!;
    /// <summary>The panel of building slots.</summary>
    [Authored] internal CharacterDisplayBuildPrice _buildPrice = null!;
    [Authored] internal UIBuildingUpgrade _uiBuildingUpgrade = null!;
    [Authored] internal UICraftingBuildingInteraction _uiCraftingBuildingInteraction = null!;
    [Authored] internal UICraftingBuildingInteraction_Queue _uiCraftingBuildingInteractionQueue = null!;
    [Authored] internal UIRecyclerBuildingInteraction _uiRecyclerBuildingInteraction = null!;
    /// <summary>Used for the building keyed "water_collector".</summary>
    [Authored] internal UIRecyclerBuildingInteraction _uiWaterCollectorBuildingInteraction = null!;
    /// <summary>Hidden while a crafted building is being placed.</summary>
    [Authored] internal List<SceneObject> disableUIElementsWhenConstructing = [];
    /// <summary>Without it no message is shown.</summary>
    [Authored] internal MessageEventChannel? _messageEventChannel;
    /// <summary>Clears the messages when a screen opens.</summary>
    [Authored] internal EmptyEventChannel? _hideMessageEventChannel;
    /// <summary>Without it no pick-up is logged.</summary>
    [Authored] internal MessageEventChannel? _logEventChannel;
    [Authored] internal PlayerCurrency? _playerCurrency;
    [Authored] internal TimePriceConfig? _timePriceConfig;
    [Authored] internal UIPopUp_PurchaseItems? _popUpPurchaseItems;
    [Authored] internal UIPopUp_Purchase? _popUpPurchase;
    [Authored] internal UIPopUp_Information _popUpInformation = null!;
    /// <summary>The location run, asked to end when the player leaves; the location sets it when it places the player.</summary>
    [Authored] internal BattleController? _battleController;
    /// <summary>Places crafted buildings; only the home scene has one, and sets it when it places the player.</summary>
    [Authored] internal ConstructionMode? constructionMode;
    /// <summary>Pays coin prices; the location sets it when it places the player.</summary>
    [Authored] internal PurchaseHandler? _purchaseHandler;

    private Routine? rewardedAdsRoutine;
    private Routine? _routine;
    private Routine? _interaction;
    private bool _interactPressed;
    private bool _interactWithInventoryPressed;
    private Routine? workingWithToolRoutine;
    private bool isTutorial;
    private bool canLeaveFromHouse = true;
    private bool _isStopped;

    public event Action<IInteractable>? InteractionStartedEvent;
    public event Action<IBuilding>? BuildingConstructedEvent;
    public event Action<ISurvivalRecipe>? CraftingRecipeCompletedEvent;
    public event Action<ItemContainer>? ItemContainerDiscoveredEvent;
    public event Action<ICollectable>? ItemCollectedEvent;
    public event Action? LockOpenedEvent;
    /// <summary>Gives the advert's result, what it was watched for and the building's key.</summary>
    public event Action<AdsResult, string, string>? RewardedAdsCompleteEvent;
    /// <summary>Gives the building's key and the recipe's, or for a water collector its output's.</summary>
    public event Action<string, string>? StartCraftingRecipeEvent;
    public event Action<Door>? DoorInteractionEvent;
    public event Action? OnLeaveScene;
    public event Action<IInteractable>? OnDetectInteractable;
    public event Action<IInteractable>? OnLostInteractable;

    public bool IsDetected => interactableDetector.IsDetected;

    public IInteractable? Interactable => interactableDetector.Interactable;

    /// <summary>In the tutorial speed-ups cost nothing.</summary>
    public bool IsTutorial => isTutorial;

    public bool CanLeaveFromHouse => canLeaveFromHouse;

    public void Init() => _uiInventory.Set(_character);

    public void Run()
    {
        _isStopped = false;
        this.RoutineStopAndReplace(ref _routine);
        this.RoutineStopAndReplace(ref _interaction);
        _routine = StartRoutine(DispatchRoutine(() => _isStopped));
    }

    /// <summary>The routine and whatever it has open end at their next check.</summary>
    public void Stop() => _isStopped = true;

    public void RequestInteract() => _interactPressed = true;

    public void RequestInventoryInteraction() => _interactWithInventoryPressed = true;

    public bool IsInteractWithRequirements(out IToolsRequired? target)
    {
        target = Interactable as IToolsRequired;
        return target is not null;
    }

    public void ChangeInteractionIco(InteractableInfoData info) => _interactionInfo.SetActionIco(info.InteractIco);

    public void SetTutorialMode(bool value) => isTutorial = value;

    public void SetCanLeaveFromHouse(bool value) => canLeaveFromHouse = value;

    public void OnShowRewardedAds(string placement, Action<AdsResult> onResult)
    {
        // An advert that answers at once has cleared the handle before it is stored, so "busy" is a running handle.
        if (rewardedAdsRoutine is not { IsRunning: true })
            rewardedAdsRoutine = StartRoutine(ShowRewardedAds(placement, onResult));
    }

    public void ShowNotEnoughCoinsPopup()
    {
        _popUpInformation.Set(Texts.Get("bubbles/not_enough_coins"), Texts.Get("bubbles/not_enough_coins_description"));
        _popUpInformation.Show();
    }

    protected override void OnCreated()
    {
        interactableDetector.OnDetect += OnDetect;
        interactableDetector.OnLost += OnLost;
    }

    protected override void OnDestroyed()
    {
        interactableDetector.OnDetect -= OnDetect;
        interactableDetector.OnLost -= OnLost;
    }

    private IEnumerator ShowRewardedAds(string placement, Action<AdsResult> onResult)
    {
        var advert = AdsManager.Instance!.TryShowRewarded(true, placement);
        yield return advert.Execute();
        onResult(advert.Result);
        rewardedAdsRoutine = null;
    }

    /// <summary>A building slot has the build-price panel instead of the read-out.</summary>
    private void OnDetect(IInteractable interactable)
    {
        if (interactable is not BuildingSlot)
            _interactionInfo.ShowInfo(interactable.Info.GetName());
        if (interactable is CollectableItem collectable)
            collectable.SetHighlight(true);
        if (interactable is IProgressable progressable)
        {
            _interactionInfo.ShowProgress(true);
            _interactionInfo.SetProgress(progressable.Progress);
            progressable.OnChangeProgress += _interactionInfo.SetProgress;
        }

        OnDetectInteractable?.Invoke(interactable);
    }

    private void OnLost(IInteractable interactable)
    {
        if (interactable is IProgressable progressable)
            progressable.OnChangeProgress -= _interactionInfo.SetProgress;
        if (interactable is ICollectable collectable)
            collectable.SetHighlight(false);
        _interactionInfo.HideInfo();
        OnLostInteractable?.Invoke(interactable);
    }

    private void ShowMessage(string key, float duration = MessageDuration) => ShowText(Texts.Get(key), duration);

    private void ShowText(string text, float duration = MessageDuration) =>
        _messageEventChannel?.Invoke(new MessageData(text, duration));
}
