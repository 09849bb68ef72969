/*
 * Shows a crafting recipe and keeps its lock look and progress in step with the model.
 * Subscriptions exist only while the card is enabled: Set and OnEnabled start them, and
 * OnDisabled, Clear and the next Set end them. State changes go to HandleState, which runs a
 * polling routine while the bench works and stops it otherwise.
 */
using Talmora.Buildings.Crafting;
using Template.Tools;

namespace Talmora.UI;

/// <summary>The card of a recipe that makes items. It follows its model's lock and the bench's machine while it is enabled.</summary>
public sealed class UIRecipeView_Crafting : UIRecipeView
{
    private IRecipeViewModel? _model;
    private Routine? _updateTimerRoutine;
    /// <summary>
    /// True only between ShowAndListen and StopListening, so handlers are never removed twice.
    /// </summary>
    private bool _listening;

    public override IRecipeViewModel? RecipeViewModel { get => _model; set => Set(value); }

    public override void Set(IRecipeViewModel? model)
    {
        // Must run before _model is replaced, because it unsubscribes from the model held there.
        StopListening();
        if (model is not null && model.Recipe is not ISurvivalCraftingRecipe)
            throw new ArgumentException(
                $"Expected to have recipe of type {typeof(ISurvivalCraftingRecipe)} but have {model.Recipe?.GetType()}");

        _model = model;
        // A disabled card only stores the model; OnEnabled shows it later.
        if (IsActiveAndEnabled)
        {
            if (_model is null)
                Clear();
            else
                ShowAndListen();
        }

        if (SceneObject.IsActiveInHierarchy)
            RectTransform.RebuildLayout();
    }

    public override void Clear()
    {
        base.Clear();
        StopListening();
        _model = null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_model is not null)
            ShowAndListen();
    }

    protected override void OnDisabled() => StopListening();

    /// <summary>
    /// Needs a non-null model and no live subscription, or each change would be handled twice.
    /// </summary>
    private void ShowAndListen()
    {
        Show(_model!);
        _model!.IsLockedChangedEvent += OnLockChanged;
        _model.CraftingStateChangedEvent += OnStateChanged;
        _listening = true;
    }

    private void StopListening()
    {
        this.RoutineStopAndReplace(ref _updateTimerRoutine);
        if (!_listening || _model is null)
            return;

        _model.IsLockedChangedEvent -= OnLockChanged;
        _model.CraftingStateChangedEvent -= OnStateChanged;
        _listening = false;
    }

    private void Show(IRecipeViewModel model)
    {
        _content.SetActive(true);
        _itemName.Text = model.Recipe.Name;
        _itemIcon.Sprite = model.Recipe.Sprite;
        // Clears old progress first, since HandleState leaves the display alone for a state it has
        // no case for.
        HideTime();
        SetSelectedWithoutNotify(IsSelected);
        SetLock(model.IsLocked);
        HandleState(model.CraftingState);
    }

    private void OnLockChanged(IRecipeViewModel model) => SetLock(model.IsLocked);

    private void OnStateChanged(IRecipeViewModel model) => HandleState(model.CraftingState);

    private void HandleState(ICraftingState state)
    {
        // Any earlier routine is stopped before the new state is drawn, so it cannot overwrite it.
        // A working state needs no case below, as its routine draws the progress.
        this.RoutineStopAndReplace(ref _updateTimerRoutine,
            state is ICraftingState_Working working ? StartRoutine(UpdateProgress(working.Timer)) : null);
        switch (state)
        {
            case ICraftingState_Idle:
                HideTime();
                break;
            case ICraftingState_CraftingFinished:
                UpdateTime(0, 1);
                break;
        }
    }

    private IEnumerator UpdateProgress(ITimerReadonly timer)
    {
        // Runs until the routine is stopped from outside. With 12 seconds left it redraws after 1
        // second, with 9 left after 0.1, in unscaled time.
        while (true)
        {
            UpdateTime(timer.TimeLeftSec, timer.Progress01);
            yield return Wait.UnscaledSeconds(timer.TimeLeftSec < 10 ? 0.1f : 1f);
        }
    }
}
