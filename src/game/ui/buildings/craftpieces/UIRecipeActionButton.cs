/*
 * Ties one recipe of a single bench to one button and turns presses into events, leaving the
 * start, cancel and collect to the subscribers. Set stores the machine and the recipe's view
 * model; if the component is inactive, OnEnabled subscribes and draws later. Model events lead to
 * Refresh, which redraws the labels, the button and the timer routine. OnButtonPressed reads the
 * machine's state again at press time, so the result depends on whether the machine holds this
 * recipe or another. Disabling unsubscribes and stops both routines but keeps the model for the
 * next enable.
 */
using Korvane.Common.UI;
using Talmora.Buildings.Crafting;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Tools;
using Template.UIBubbles;

namespace Talmora.UI.Buildings;

/// <summary>
/// The one button under a single bench's recipe details. It starts, cancels or takes the selected recipe, or says with a
/// bubble why it cannot, and shows the recipe's crafting time or the time left.
/// </summary>
public sealed class UIRecipeActionButton : RectComponent
{
    public const float BubbleSeconds = 3;
    public const float TooltipSeconds = 2;

    [Authored] internal Label _timeLabel = null!;
    [Authored] internal Label _timeText = null!;
    [Authored] internal UIButton _startButton = null!;
    [Authored] internal UIBubble _uiBubble = null!;
    [Authored] internal SceneObject _progress = null!;
    [Authored] internal Image _progressFill = null!;
    [Authored] internal Button _requiredMessageHolder = null!;
    [Authored] internal Label _requiredMessage = null!;
    [Authored] internal UITooltipView uiTooltip = null!;
    [Authored] internal RectTransform tooltipContainer = null!;

    private Routine? _updateTimerRoutine;
    private Routine? _tooltipRoutine;
    private ICraftingStateMachine? _crafting;
    private IRecipeViewModel? _selectedRecipeViewModel;

    /// <summary>Carries the recipe key of the selected recipe once its craft is finished.</summary>
    public event Action<string>? OnCraftItemFinished;

    /// <summary>
    /// The bool in this event and the next two is the admin flag of the press that raised them.
    /// </summary>
    public event Action<ISurvivalCraftingRecipe, bool>? StartCraftingPressedEvent;
    public event Action<ISurvivalRepairRecipe, bool>? StartRepairPressedEvent;
    public event Action<bool>? CancelCraftingPressedEvent;
    public event Action? CollectPressedEvent;

    public void Set(ICraftingStateMachine machine, IRecipeViewModel? model)
    {
        // Unlisten works on the stored model, so it has to run before the new one replaces it;
        // otherwise the old model would keep calling Refresh.
        Unlisten();
        (_crafting, _selectedRecipeViewModel) = (machine, model);
        // Refresh needs a model and will not run without one, so the old recipe's timer is stopped
        // here.
        if (model is null)
            this.RoutineStopAndReplace(ref _updateTimerRoutine);
        if (model is null || !IsActiveAndEnabled)
            return;
        Listen();
        Refresh();
    }

    public void Show(bool active) => SceneObject.SetActive(active);

    public void OnButtonPressed(bool admin)
    {
        if (_crafting is null || _selectedRecipeViewModel is not { } model)
            return;
        var recipe = model.Recipe;
        // A pending machine takes no press: at a single bench it lasts a frame, and the next refresh shows what to do.
        switch (_crafting.State)
        {
            case ICraftingState_Idle:
                // Admin gets past the lock, and the flag travels on in the event so that the
                // subscriber knows it.
                if (model.IsLocked && !admin)
                    return;
                if (recipe is ISurvivalCraftingRecipe crafting)
                    StartCraftingPressedEvent?.Invoke(crafting, admin);
                else if (recipe is ISurvivalRepairRecipe repair)
                    StartRepairPressedEvent?.Invoke(repair, admin);
                else
                    throw new NotImplementedException($"There is no start for a recipe of type {recipe.GetType().Name}");
                break;
            case ICraftingState_Working working:
                // While the machine works on recipe A, a press cancels only with A selected; with
                // B selected it just explains that the bench is taken.
                if (working.CurrentRecipe == recipe)
                    CancelCraftingPressedEvent?.Invoke(admin);
                else
                    ShowBubble(Texts.Get(working is ICraftingState_Repairing ? "bubbles/repairing_in_progress" : "bubbles/crafting_in_progress"));
                break;
            case ICraftingState_RecipeFinished finished:
                if (finished.FinishedRecipe == recipe)
                    CollectPressedEvent?.Invoke();
                else
                    ShowBubble(Texts.Get(finished is ICraftingState_RepairingFinished ? "bubbles/collect_repaired_item_first" : "bubbles/collect_item_first"));
                break;
        }
    }

    public void ShowBubble(string text, RectTransform target, Vector2 direction) =>
        _uiBubble.Show(new BubbleSettings(new RectTransformBubbleTarget(target, RectTransformBubbleTarget.RectSide.Top))
        {
            text = text,
            direction = direction,
            maxShowTimeSec = BubbleSeconds,
        });

    protected override void OnEnabled()
    {
        // OnDisabled stops the routine that would have hidden the tooltip, so one left open is
        // closed here.
        uiTooltip.SceneObject.SetActive(false);
        _requiredMessageHolder.Clicked.AddListener(OnRequirementPressed);
        if (_selectedRecipeViewModel is null)
            return;
        Listen();
        Refresh();
    }

    protected override void OnDisabled()
    {
        _requiredMessageHolder.Clicked.RemoveListener(OnRequirementPressed);
        Unlisten();
        this.RoutineStopAndReplace(ref _updateTimerRoutine);
        this.RoutineStopAndReplace(ref _tooltipRoutine);
    }

    private void ShowBubble(string text) => ShowBubble(text, _startButton.RectTransform, new Vector2(0, -1));

    private void Listen()
    {
        var model = _selectedRecipeViewModel!;
        model.CanBeCraftedChangedEvent += OnModelChanged;
        model.IsLockedChangedEvent += OnModelChanged;
        model.CraftingStateChangedEvent += OnCraftingStateChanged;
    }

    private void Unlisten()
    {
        // Removing a handler that is not subscribed does nothing, so this may run twice in a row,
        // as when Set follows OnDisabled.
        if (_selectedRecipeViewModel is not { } model)
            return;
        model.CanBeCraftedChangedEvent -= OnModelChanged;
        model.IsLockedChangedEvent -= OnModelChanged;
        model.CraftingStateChangedEvent -= OnCraftingStateChanged;
    }

    private void OnModelChanged(IRecipeViewModel model) => Refresh();

    private void OnCraftingStateChanged(IRecipeViewModel model)
    {
        // The button is redrawn before the event goes out, so listeners find it already showing
        // the new state.
        Refresh();
        if (model.CraftingState is ICraftingState_CraftingFinished)
            OnCraftItemFinished?.Invoke(model.Recipe.Key);
    }

    private void Refresh()
    {
        var model = _selectedRecipeViewModel!;
        var recipe = model.Recipe;
        var state = _crafting?.State;
        // The routine is replaced on each refresh because it holds on to the timer of the working
        // state it was started with.
        if (model.CraftingState is ICraftingState_Working modelWorking)
            this.RoutineStopAndReplace(ref _updateTimerRoutine, StartRoutine(UpdateTimer(modelWorking.Timer)));
        else
            this.RoutineStopAndReplace(ref _updateTimerRoutine);

        // Own means that the machine's recipe is the selected one. With A crafting and B selected
        // both flags are false, so the time shown is B's full crafting time and the button turns
        // gray.
        var ownFinished = state is ICraftingState_RecipeFinished finished && finished.FinishedRecipe == recipe;
        var ownWorking = state is ICraftingState_Working working && working.CurrentRecipe == recipe;
        var isRepair = recipe is ISurvivalRepairRecipe;

        _timeLabel.Text = Texts.Get(ownFinished ? "ui/done" : ownWorking ? "time_left" : isRepair ? "repairing_time" : "crafting_time");
        _timeLabel.Alignment = ownFinished ? Alignment.MiddleCenter : Alignment.MiddleRight;
        ShowTime(ownFinished, ownWorking ? ((ICraftingState_Working)state!).Timer.TimeLeftSec : recipe.TimeSec);

        // The last case covers an idle or pending machine: green for a crafting recipe, gray for a
        // repair.
        var green = state switch
        {
            ICraftingState_RecipeFinished => ownFinished,
            ICraftingState_Working => ownWorking,
            _ => !isRepair,
        };
        _startButton.SetStyle(green ? UIButton.ButtonStyle.Green : UIButton.ButtonStyle.Gray);

        _progress.SetActive(ownWorking);
        _requiredMessageHolder.SceneObject.SetActive(model.IsLocked);
        _startButton.SceneObject.SetActive(!model.IsLocked);
        // A locked recipe has its button hidden, so the caption is left alone and the reason is
        // written instead.
        if (model.IsLocked)
        {
            // For a player at level 3, a recipe needing level 5 asks for player level 5. At level
            // 5 that part is met, so the bench's level is named.
            _requiredMessage.Text = RequirementText(recipe, model.CurrentPlayerLevel);
            return;
        }

        _startButton.SetText(ownWorking ? Texts.Get("ui/cancel")
            : ownFinished ? Texts.Get("ui/take")
            : isRepair ? Texts.Get("ui/repair")
            : CreateText(recipe));
    }

    /// <summary>Why a locked recipe cannot be made yet: the player's level first, then the bench's.</summary>
    public static string RequirementText(ISurvivalRecipe recipe, int playerLevel) =>
        playerLevel < recipe.PlayerLevelRequirement
            ? Texts.Get("ui/player_level_required", ("level", recipe.PlayerLevelRequirement))
            : Texts.Get("ui/bench_level_required", ("level", recipe.BenchLevelRequirement));

    /// <summary>The single output's amount, or 1 for a recipe without an output.</summary>
    public static int OutputAmount(ISurvivalRecipe recipe) => recipe.Outputs.Count == 1 ? recipe.Outputs[0].Amount : 1;

    /// <summary>
    /// A single output of 5 gives the count text with 5; a single output of 1, no output or several
    /// outputs give the plain text.
    /// </summary>
    private static string CreateText(ISurvivalRecipe recipe) => OutputAmount(recipe) is > 1 and var count
        ? Texts.Get("ui/create_count", ("count", count))
        : Texts.Get("ui/create");

    private void ShowTime(bool hidden, float seconds)
    {
        // The text's parent is switched, so whatever else sits in that panel goes and comes with
        // the time.
        var panel = _timeText.SceneObject.Transform.Parent;
        panel?.SceneObject.SetActive(!hidden);
        if (hidden)
            return;
        // New text can change the width, so the layout is rebuilt from the inside out: first the
        // panel, then its parent.
        _timeText.Text = TimeTools.SecToStringTwoWords(seconds);
        (panel as RectTransform)?.RebuildLayout();
        (panel?.Parent as RectTransform)?.RebuildLayout();
    }

    private IEnumerator UpdateTimer(ITimerReadonly timer)
    {
        while (true)
        {
            _timeText.Text = TimeTools.SecToStringTwoWords(timer.TimeLeftSec);
            _progressFill.FillAmount = timer.Progress01;
            // From 10 seconds up, the label and the fill move once a second, below that every
            // frame: with 12 left the next step is a second away, with 9.9 a frame.
            yield return timer.TimeLeftSec >= 10 ? Wait.Seconds(1) : null;
        }
    }

    private void OnRequirementPressed()
    {
        uiTooltip.Set(Texts.Get("ui/experience"), Texts.Get("bubbles/experience_tooltip"));
        uiTooltip.ShowAndRebuild();
        uiTooltip.RectTransform.PlaceBubble(tooltipContainer, Alignment.UpperCenter);
        // A second press replaces the waiting routine, so the tooltip gets its full 2 seconds
        // again and the first press cannot hide it early.
        this.RoutineStopAndReplace(ref _tooltipRoutine, StartRoutine(HideTooltipLater()));
    }

    private IEnumerator HideTooltipLater()
    {
        yield return Wait.Seconds(TooltipSeconds);
        uiTooltip.Hide();
    }
}
