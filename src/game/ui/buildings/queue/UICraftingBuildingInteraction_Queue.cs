/*
 * Runs the dialog of a bench that crafts in several slots. Show binds it to a bench and an item
 * collection, builds a view model per recipe, subscribes, and fills the recipe list, slot views
 * and speed-up buttons. From then on a recipe selection redraws the details and craft button, a
 * slot's state change redraws the buttons and their labels, and a change in the items redraws the
 * counts. Button and slot presses check the bench's current state and pass a choice to
 * SelectChoice. OnDisabled undoes what Show set up, while the slot click handlers live from
 * OnCreated to OnDestroyed.
 */
using Korvane.Common.UI;
using QelTools;
using Talmora.Buildings.Crafting;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.UI.Buildings;
using Template.Tools;
using Template.UIBubbles;
using TimePrices;
using static Korvane.Common.UI.UIButton;
using static Talmora.Buildings.Crafting.CraftingSlot;

namespace Talmora.UI;

/// <summary>
/// The screen of a bench with a row of slots: the recipes, a craft button that queues the selected one in the first free slot,
/// the slots themselves (tap to take or to buy one) and the two speed-ups. Every press becomes a choice for whoever waits on
/// the dialog; only the admin buttons act on the bench here.
/// </summary>
public partial class UICraftingBuildingInteraction_Queue : UIInteractiveElement<UICraftingBuildingInteraction_Queue.IInteractionChoice>
{
    /// <summary>
    /// Half an hour: the amount sent with an ads choice, and the limit at which the ads button
    /// changes its text.
    /// </summary>
    public const float SKIP_SECONDS_ADS = 1800;
    public const string CookingStoveKey = "cooking_stove";
    public const float BubbleSeconds = 3;

    [Authored] internal QelTweener _hideTween = null!;
    [Authored] internal Label _benchName = null!;
    [Authored] internal SceneObject _upgradeButton = null!;
    [Authored] internal UIButton _craftButton = null!;
    [Authored] internal UIButton _skipButton = null!;
    [Authored] internal UIButton _skipAdsButton = null!;
    [Authored] internal SceneObject _requiredMessageHolder = null!;
    [Authored] internal Label _requiredMessage = null!;
    [Authored] internal Label _hintMessage = null!;
    [Authored] internal UIBubble _uiBubble = null!;
    [Authored] internal UICraftingRecipeList _uiCraftingRecipeList = null!;
    [Authored] internal UIRecipeDetailedView _uiRecipeDetailedView = null!;
    [Authored] internal List<UICraftingSlot> _uiCraftingSlots = [];
    [Authored] internal TimePriceConfig _timePriceConfig = null!;
    /// <summary>Shown only while something is queued or crafting.</summary>
    [Authored] internal UIButton? _cancelButton;

    private IRecipeViewModel? _selectedRecipeViewModel;
    private ICraftingBuildingWithSlots? _craftingBuilding;
    private List<IRecipeViewModel> _availableRecipes = [];
    private SurvivalItemCollection? _availableItems;
    private Routine? _updateSkipButtonRoutine, _updateSkipAdsButtonRoutine;
    /// <summary>
    /// True between StartListening and StopListening. It lets StopListening run before the first
    /// Show, when the bench and items are still null, and again after OnDisabled.
    /// </summary>
    private bool _listening;

    /// <summary>Tutorial mode: a coin speed-up costs nothing.</summary>
    public bool isTutorial;

    /// <summary>Carries the bench's key.</summary>
    public event Action<string>? OnOpen;
    public event Action? OnStartCrafting, OnSpeedUpClick, OnTakeClick, OnCloseClick;

    public UIRecipeDetailedView RecipeDetailedView => _uiRecipeDetailedView;

    public ICraftingBuildingWithSlots? CraftingBuilding => _craftingBuilding;

    public IRecipeViewModel? SelectedRecipeViewModel => _selectedRecipeViewModel;

    public IReadOnlyList<IRecipeViewModel> AvailableRecipes => _availableRecipes;

    public virtual void Show(ICraftingBuildingWithSlots building, SurvivalItemCollection availableItems, int currentPlayerLevel)
    {
        // StopListening unsubscribes from the stored bench and items, so it has to run before the
        // next line replaces them.
        StopListening();
        (_craftingBuilding, _availableItems) = (building, availableItems);
        _benchName.Text = Texts.Get("building/" + building.Key);
        // The old view models are disposed before the list is replaced, since afterwards nothing
        // here refers to them.
        RecipeViewModel.DisposeAll(_availableRecipes);
        _availableRecipes = [.. building.LevelsAndCraftingRecipes.SelectMany(level => level.Value).Select(recipe => (IRecipeViewModel)
            new RecipeViewModel(recipe, building, null, availableItems, currentPlayerLevel, default))];
        // Listening before the list is filled lets the selection of its first card reach this dialog like any other.
        StartListening();
        _uiCraftingRecipeList.Set(_availableRecipes, _availableRecipes.FirstOrDefault());
        ShowSpeedUps();
        // Slot views that are still inactive only store their slot here and bind to it when they
        // are enabled.
        BindSlots(building.Slots);
        SceneObject.SetActive(true);
        _benchName.RectTransform.ParentRect?.RebuildLayout();
        RestartSpeedUpLabels();
        OnOpen?.Invoke(building.Key);
    }

    /// <summary>
    /// Only starts the animation; the unsubscribing and disposal wait for OnDisabled.
    /// </summary>
    public void Hide() => _hideTween.Play();

    public void SetTutorialMode(bool value) => isTutorial = value;

    public void SelectRecipe(string recipeKey)
    {
        // The choice goes through the list, which keeps OnRecipeSelected the one place that sets
        // the selected model. An unknown key changes nothing.
        if (_availableRecipes.FirstOrDefault(model => model.Recipe.Key == recipeKey) is { } model)
            _uiCraftingRecipeList.SelectRecipe(model);
    }

    public void ShowBubble(string text, RectTransform target, Vector2 direction) =>
        _uiBubble.Show(new BubbleSettings(new RectTransformBubbleTarget(target, RectTransformBubbleTarget.RectSide.Top))
        {
            text = text,
            direction = direction,
            maxShowTimeSec = BubbleSeconds,
        });

    public void OnStartCraftingPressed(bool admin)
    {
        if (_craftingBuilding is not { } bench || _selectedRecipeViewModel is not { } model)
            return;
        // Admin skips the lock further down but not this check: a full row takes no craft from
        // anyone.
        if (FirstSlot(State.Empty) is not { } slot)
        {
            Log.Info("Can't find any empty slot");
            return;
        }

        if (model.IsLocked && !admin)
            return;
        if (model.Recipe is not ISurvivalCraftingRecipe recipe)
            throw new NotImplementedException($"A queued bench crafts only crafting recipes, not {model.Recipe.GetType().Name}");
        // An empty slot whose machine has already left idle is taking the previous press: this one waits for the next frame.
        if (slot.CraftingStateMachine.State is not ICraftingState_Idle idle)
            return;
        // The idle state goes along, so the receiver acts on the very slot that was found free
        // here.
        SelectChoice(new InteractionChoice_StartCrafting(bench, recipe, idle, admin));
        OnStartCrafting?.Invoke();
    }

    public void OnCancelCraftingPressed()
    {
        if (_craftingBuilding is not { } bench)
            return;
        // The search runs from the end, so the last queued craft goes first: with slots Crafting,
        // Busy, Empty the Busy one is cancelled, and the running craft only when nothing is queued
        // after it.
        var slot = Array.FindLast(bench.Slots, slot => slot.CurrentState is State.Busy or State.Crafting);
        switch (slot?.CraftingStateMachine.State)
        {
            case ICraftingState_Working working:
                SelectChoice(new InteractionChoice_CancelCrafting(bench, working, false));
                break;
            case ICraftingState_Pending pending:
                SelectChoice(new InteractionChoice_CancelPending(bench, pending, false));
                break;
            default:
                Log.Info("Can't cancel crafting. Can't find any working or pending slot");
                break;
        }
    }

    public void OnClosePressed()
    {
        // Closing needs no bench, so it works without the check that the other presses make.
        SelectChoice(new InteractionChoice_Close());
        OnCloseClick?.Invoke();
    }

    public void OnUpgradeBuildingPressed()
    {
        if (_craftingBuilding is { } bench)
            SelectChoice(new InteractionChoice_UpgradeBuilding(bench));
    }

    /// <summary>The upgrade is shown through <see cref="OnUpgradeBuildingPressed"/>.</summary>
    public void OnShowUpgradePressed() { }

    public void OnCompleteCraftingAdminPressed()
    {
        // Sends the same choice as a cancel, with Admin set to true as the only mark of
        // difference.
        if (_craftingBuilding is { } bench && FirstSlot(State.Crafting)?.CraftingStateMachine.State is ICraftingState_Working working)
            SelectChoice(new InteractionChoice_CancelCrafting(bench, working, true));
        else
            Log.Info("Can't find any working slot");
    }

    public void OnSkipTimeAdminPressed(float seconds)
    {
        // FirstSlot finds nothing without a bench, so a slot found here also proves that
        // _craftingBuilding is set.
        if (FirstSlot(State.Crafting) is not null)
            _craftingBuilding!.SkipSeconds(seconds);
        else
            Log.Info("Can't find any working slot");
    }

    public void OnPurchaseSlotAdminPressed()
    {
        if (FirstSlot(State.AvailableToPurchase) is { } slot)
            _craftingBuilding!.PurchaseSlot(slot);
        else
            Log.Info("Can't find any available to purchase slot");
    }

    protected override void OnCreated()
    {
        // The views belong to the dialog and not to a bench, so they are subscribed once;
        // OnSlotClicked reads the slot a view holds at the time of the tap.
        foreach (var view in _uiCraftingSlots)
            view.OnClickEvent += OnSlotClicked;
        _skipButton.SetClickAction(OnSkipTime);
        _skipButton.SetStyle(ButtonStyle.Orange);
        _skipAdsButton.SetText(Texts.Get("ui/craft_speed_up_ads"));
        _skipAdsButton.SetStyle(ButtonStyle.Teal);
        _skipAdsButton.SetClickAction(OnAdsSkipTime);
    }

    protected override void OnDisabled()
    {
        _uiCraftingRecipeList.Clear();
        StopListening();
        // Disposal comes after StopListening, so no event of the bench or the items reaches this
        // dialog with disposed models.
        RecipeViewModel.DisposeAll(_availableRecipes);
        this.RoutineStopAndReplace(ref _updateSkipButtonRoutine);
        this.RoutineStopAndReplace(ref _updateSkipAdsButtonRoutine);
    }

    protected override void OnDestroyed()
    {
        foreach (var view in _uiCraftingSlots)
            view.OnClickEvent -= OnSlotClicked;
    }

    private CraftingSlot? FirstSlot(State state) => Array.Find(_craftingBuilding?.Slots ?? [], slot => slot.CurrentState == state);

    /// <summary>
    /// Looks at the machines' states and not at CurrentState, because the callers need the working
    /// state's timer. Null means that nothing is being crafted.
    /// </summary>
    private ICraftingState_Working? WorkingState() =>
        (_craftingBuilding?.Slots ?? []).Select(slot => slot.CraftingStateMachine.State).OfType<ICraftingState_Working>().FirstOrDefault();

    private void StartListening()
    {
        _availableItems!.Changed += OnItemsChanged;
        _uiCraftingRecipeList.RecipeSelectionChangeEvent += OnRecipeSelected;
        _craftingBuilding!.OnSlotsShifted += BindSlots;
        _craftingBuilding.OnSlotChangeState += OnSlotChangeState;
        _listening = true;
    }

    private void StopListening()
    {
        if (!_listening)
            return;
        _availableItems!.Changed -= OnItemsChanged;
        _uiCraftingRecipeList.RecipeSelectionChangeEvent -= OnRecipeSelected;
        _craftingBuilding!.OnSlotsShifted -= BindSlots;
        _craftingBuilding.OnSlotChangeState -= OnSlotChangeState;
        _listening = false;
    }

    /// <summary>
    /// Runs on Show and again whenever the bench shifts its slots, since a view keeps the slot
    /// object it was given. With 3 slots and 5 views, views 0 to 2 get a slot and views 3 and 4 are
    /// cleared and hidden.
    /// </summary>
    private void BindSlots(CraftingSlot[] slots)
    {
        // Views past the bench's slots would otherwise go on showing another bench's.
        for (var i = 0; i < _uiCraftingSlots.Count; i++)
        {
            _uiCraftingSlots[i].Set(i < slots.Length ? slots[i] : null);
            _uiCraftingSlots[i].SceneObject.SetActive(i < slots.Length);
        }
    }

    private void OnItemsChanged()
    {
        // Carried amounts are all that changes here, so the recipe's details are not set up again.
        if (_selectedRecipeViewModel is { } model)
            _uiRecipeDetailedView.UpdateCounts(model.Recipe, _availableItems!);
    }

    private void OnRecipeSelected(IRecipeViewModel? model)
    {
        // An empty selection is ignored: the last recipe and its details stay as they were.
        if (model is null)
            return;
        _selectedRecipeViewModel = model;
        _uiRecipeDetailedView.Set(model.Recipe, _availableItems!);
        RefreshCraftButton();
    }

    private void OnSlotChangeState(CraftingSlot slot, State state)
    {
        // The arguments go unused: the buttons depend on the whole row, so a change in one slot
        // means looking at them all again.
        ShowSpeedUps();
        RefreshCraftButton();
        RestartSpeedUpLabels();
    }

    private void ShowSpeedUps()
    {
        var crafting = _craftingBuilding!.IsCrafting;
        _skipButton.SceneObject.SetActive(crafting);
        _skipAdsButton.SceneObject.SetActive(crafting);
        _hintMessage.SceneObject.SetActive(!crafting);
        // Shown for the same two states that OnCancelCraftingPressed searches for. The button is
        // optional, hence the null check.
        _cancelButton?.SceneObject.SetActive(FirstSlot(State.Busy) is not null || FirstSlot(State.Crafting) is not null);
    }

    private void RefreshCraftButton()
    {
        if (_selectedRecipeViewModel is not { } model)
            return;
        var recipe = model.Recipe;
        _requiredMessageHolder.SetActive(model.IsLocked);
        _craftButton.SceneObject.SetActive(!model.IsLocked);
        // A locked recipe has its craft button hidden, so text and style are left alone and the
        // requirement is written instead.
        if (model.IsLocked)
        {
            _requiredMessage.Text = UIRecipeActionButton.RequirementText(recipe, model.CurrentPlayerLevel);
            return;
        }

        _craftButton.SetText(CraftText(_craftingBuilding!.Key, UIRecipeActionButton.OutputAmount(recipe)));
        // Gray marks a full row but does not block the press, which OnStartCraftingPressed then
        // turns down.
        _craftButton.SetStyle(FirstSlot(State.Empty) is not null ? ButtonStyle.Green : ButtonStyle.Gray);
    }

    /// <summary>
    /// Amounts of 2 and up take the count texts: 3 at an ordinary bench gives the create text with
    /// count 3, while 1 at the stove gives the plain cook text.
    /// </summary>
    private static string CraftText(string benchKey, int amount) => (benchKey == CookingStoveKey, amount < 2) switch
    {
        (true, true) => Texts.Get("ui/cook"),
        (true, false) => Texts.Get("ui/cook_count"),
        (false, true) => Texts.Get("ui/create"),
        (false, false) => Texts.Get("ui/create_count", ("count", amount)),
    };

    private void RestartSpeedUpLabels()
    {
        // Each routine holds the timer it was started with, so both start anew after a state
        // change to follow the craft now running.
        if (WorkingState() is not { } working)
        {
            this.RoutineStopAndReplace(ref _updateSkipButtonRoutine);
            return;
        }

        this.RoutineStopAndReplace(ref _updateSkipButtonRoutine, StartRoutine(UpdateSkipButton(working.Timer)));
        this.RoutineStopAndReplace(ref _updateSkipAdsButtonRoutine, StartRoutine(UpdateSkipAdsButton(working.Timer)));
    }

    private IEnumerator UpdateSkipButton(ITimerReadonly timer)
    {
        // Read once when the routine starts: switching tutorial mode later shows on the label only
        // after the next restart. The price of 0 never changes, so no loop is needed.
        if (isTutorial)
        {
            _skipButton.SetText(Texts.Get("ui/craft_speed_up_gold", ("price", 0)));
            yield break;
        }

        while (true)
        {
            // The price follows the time left, so it is worked out anew each frame.
            _skipButton.SetText(Texts.Get("ui/craft_speed_up_gold", ("price", _timePriceConfig.GetTimePrice(timer.TimeLeftSec))));
            yield return null;
        }
    }

    private IEnumerator UpdateSkipAdsButton(ITimerReadonly timer)
    {
        _skipAdsButton.SetText(Texts.Get("ui/craft_speed_up_ads"));
        // Checked once a second. With 1801.5 seconds left the text changes after about 2 seconds;
        // a craft with 600 left gets the second text straight away.
        while (timer.TimeLeftSec >= SKIP_SECONDS_ADS)
            yield return Wait.Seconds(1);
        _skipAdsButton.SetText(Texts.Get("ui/speed_up_ads"));
    }

    private void OnSkipTime()
    {
        // A working state whose time has run out has nothing left to skip, so the press is
        // dropped. Otherwise the choice asks for all of the remaining time.
        if (WorkingState() is not { Timer.TimeLeftSec: > 0 } working)
            return;
        SelectChoice(new InteractionChoice_SkipTime(_craftingBuilding!, working.Timer.TimeLeftSec));
        OnSpeedUpClick?.Invoke();
    }

    private void OnAdsSkipTime()
    {
        // The full 1800 seconds are sent even when less is left: a craft with 600 to go still asks
        // for 1800.
        if (WorkingState() is { Timer.TimeLeftSec: > 0 })
            SelectChoice(new InteractionChoice_AdsSkipTime(_craftingBuilding!, SKIP_SECONDS_ADS));
    }

    private void OnSlotClicked(UICraftingSlot view)
    {
        if (_craftingBuilding is not { } bench || view.Slot is not { } slot)
            return;
        // Locked and purchasable slots are settled by CurrentState before the machine is looked
        // at.
        switch (slot.CurrentState)
        {
            case State.Locked:
                return;
            case State.AvailableToPurchase:
                SelectChoice(new InteractionChoice_PurchaseSlot(bench, view));
                return;
        }

        // Only a finished machine answers a tap; on an empty, waiting or crafting slot nothing
        // happens.
        if (slot.CraftingStateMachine.State is ICraftingState_RecipeFinished finished)
        {
            SelectChoice(new InteractionChoice_CollectResults(bench, view, slot.CraftingStateMachine, finished));
            OnTakeClick?.Invoke();
        }
    }
}
