/*
 * Draws a repair from values its owner pushes in, with no view model: the model members throw. Set
 * must come first, as it supplies the recipe that the target condition is computed from.
 * SetRepairTarget and UpdateTime then move the bars, whose widths are shares of their parents'
 * widths.
 */
using Korvane.Tools;
using Talmora.Buildings.Crafting;
using Talmora.Engine.UI;
using Template.Items;

namespace Talmora.UI;

/// <summary>The card of a repair: how much condition the item has now and how much it will have once mended.</summary>
public sealed class UIRecipeView_Repair : UIRecipeView
{
    [Authored] internal SceneObject _conditionBar = null!;
    [Authored] internal Image _currentConditionFill = null!;
    [Authored] internal Image _targetConditionFill = null!;
    [Authored] internal Label _repairAmountLabel = null!;

    private IHasCondition? _repairTarget;
    private State _state;

    /// <summary>
    /// The numeric order matters: ApplyState shows the condition bar for values above NoTarget.
    /// </summary>
    public enum State { Locked = 0, NoTarget = 1, NoConsumables = 2, Ready = 3, Repairing = 4, Finished = 5 }

    public ISurvivalRepairRecipe? Recipe { get; private set; }

    public override IRecipeViewModel? RecipeViewModel
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    private float? CurrentCondition => _repairTarget?.CurrentCondition01;

    /// <summary>
    /// Null without a target, otherwise capped at full: 0.3 with a restore of 0.25 gives 0.55, and
    /// 0.9 gives 1.
    /// </summary>
    private float? TargetCondition => CurrentCondition is { } current ? Maths.Clamp01(current + Recipe!.RestoreCondition01) : null;

    public override void Set(IRecipeViewModel? model) => throw new NotImplementedException();

    public void Set(ISurvivalRepairRecipe recipe, State state, IHasCondition? target)
    {
        (Recipe, _state, _repairTarget) = (recipe, state, target);
        _content.SetActive(true);
        _itemIcon.Sprite = recipe.Sprite;
        // Halves round to the even number, so 0.125 reads +12%.
        _repairAmountLabel.Text = $"+{Math.Round(recipe.RestoreCondition01 * 100, MidpointRounding.ToEven)}%";
        _progress.SetActive(false);
        if (target is not null)
            UpdateConditionBars();
        ApplyState();
        SetSelectedWithoutNotify(false);
    }

    /// <summary>
    /// Only the widths are refreshed; which parts are visible stays as the last Set decided.
    /// </summary>
    public void SetRepairTarget(IHasCondition? target)
    {
        _repairTarget = target;
        UpdateConditionBars();
    }

    /// <summary>
    /// Slides the current fill towards the target: from 0.4 to 0.8 at progress 0.5 it stands at
    /// 0.6. The base method is not called, so the time panel's visibility stays with ApplyState.
    /// </summary>
    public override void UpdateTime(float timeLeftSec, float progress01)
    {
        if (CurrentCondition is { } current && TargetCondition is { } target)
            SetWidth(_currentConditionFill, current + (target - current) * Maths.Clamp01(progress01));
        _timeText.Text = $"{Math.Round(timeLeftSec, MidpointRounding.ToEven)} сек";
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Widths depend on the parent's size, so they are set a frame after the base call requests
        // a layout rebuild.
        if (CurrentCondition is not null)
            this.WaitFrames(1, UpdateConditionBars);
    }

    private void ApplyState()
    {
        _timePanel.SetActive(_state == State.Repairing);
        _conditionBar.SetActive(_repairTarget is not null && _state > State.NoTarget);
        // A finished repair hides the target fill but keeps the condition bar if it has a target.
        var showsTarget = _state is State.NoConsumables or State.Ready or State.Repairing;
        _targetConditionFill.SceneObject.SetActive(showsTarget);
        if (showsTarget)
            UpdateConditionBars();
        if (_state == State.Locked)
            SetLock(true);
    }

    private void UpdateConditionBars()
    {
        SetWidth(_currentConditionFill, CurrentCondition ?? 0);
        SetWidth(_targetConditionFill, TargetCondition ?? 0);
    }

    /// <summary>
    /// A share of 0.25 in a parent 200 wide gives 50; without a parent the width is 0. The height
    /// is kept.
    /// </summary>
    private static void SetWidth(Image fill, float share)
    {
        var parentWidth = fill.RectTransform.ParentRect?.Size.X ?? 0;
        fill.RectTransform.Size = new Vector2(share * parentWidth, fill.RectTransform.Size.Y);
    }
}
