/*
 * Shows the recipes of one bench and turns presses into choices passed to SelectChoice. Show
 * builds a model for each recipe, fills the list and subscribes; after that the selected card
 * drives the detailed view and the action button, and changes in the bag refresh the counts. The
 * craft, repair, cancel and collect handlers read the machine's state at the press and throw if it
 * does not suit. They use the bench and bag that Show stores, so Show must come first. OnDisabled
 * ends the showing by unsubscribing and disposing the models.
 */
using QelTools;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.UI.Buildings;
using Template.Items;
using Template.Tools;

namespace Talmora.UI;

/// <summary>
/// The screen of a bench with one machine. It changes nothing itself: every press becomes a choice for whoever waits on it.
/// </summary>
public partial class UICraftingBuildingInteraction : UIInteractiveElement<UICraftingBuildingInteraction.IInteractionChoice>
{
    /// <summary>
    /// A bench with this key has its finished craft collected without a press, in
    /// OnMachineStateChanged.
    /// </summary>
    public const string AssemblyTableKey = "assembly_table";

    [Authored] internal QelTweener _showTween = null!;
    [Authored] internal QelTweener _hideTween = null!;
    [Authored] internal Label _benchName = null!;
    [Authored] internal SceneObject _upgradeButton = null!;
    [Authored] internal UICraftingRecipeList _uiCraftingRecipeList = null!;
    [Authored] internal UIRecipeDetailedView _uiRecipeDetailedView = null!;
    [Authored] internal UIRecipeActionButton _uiRecipeActionButton = null!;

    /// <summary>
    /// Null only before the first Show, as OnDisabled leaves it set.
    /// </summary>
    private ICraftingBuildingWithStateMachine? _craftingBuilding;
    private List<IRecipeViewModel> _availableRecipes = [];
    private SurvivalItemCollection? _availableItems;
    /// <summary>
    /// True while the handlers of StartListening are attached. It lets StopListening run twice in a
    /// row, as when Show follows OnDisabled.
    /// </summary>
    private bool _listening;

    public event Action<string>? OnOpen;
    public event Action? OnClose;

    public UIRecipeDetailedView RecipeDetailedView => _uiRecipeDetailedView;

    public ICraftingStateMachine? CraftingStateMachine => _craftingBuilding?.CraftingStateMachine;

    public ICraftingState? CraftingState => CraftingStateMachine?.State;

    public IReadOnlyList<IRecipeViewModel> AvailableRecipes => _availableRecipes;

    public virtual void Show(
        ICraftingBuildingWithStateMachine bench, SurvivalItemCollection inventory, int playerLevel,
        IReadOnlyDictionary<string, CraftingLimit> limits, string? selectRecipeKey = null, bool showInstant = false)
    {
        // Has to come before the bench and bag are replaced: StopListening unsubscribes through
        // those fields, and would otherwise miss the old bench and bag.
        StopListening();
        _craftingBuilding = bench;
        _benchName.Text = Texts.Get("building/" + bench.Key);
        _availableItems = inventory;
        RecipeViewModel.DisposeAll(_availableRecipes);
        // Recipes are not filtered by level here. If level 1 has three and level 2 has two, the
        // list gets five models, and each works out its own lock.
        _availableRecipes = [.. bench.LevelsAndCraftingRecipes.SelectMany(level => level.Value).Select(recipe => (IRecipeViewModel)new RecipeViewModel(
            recipe, bench, bench.CraftingStateMachine, inventory, playerLevel, limits.GetValueOrDefault(recipe.Key)))];
        // A key that names no recipe falls back to the first: the list always needs a selected card.
        var selected = _availableRecipes.FirstOrDefault(model => model.Recipe.Key == selectRecipeKey) ?? _availableRecipes.FirstOrDefault();
        _uiCraftingRecipeList.Set(_availableRecipes, selected);
        // Comes after the list is set, so a selection event raised by Set would go unheard; the
        // direct call to OnRecipeSelected below fills the details instead.
        StartListening();
        SceneObject.SetActive(true);
        if (showInstant)
            _showTween.SetProgress(1);
        _benchName.RectTransform.ParentRect?.RebuildLayout();
        OnRecipeSelected(_uiCraftingRecipeList.SelectedRecipeViewModel);
        OnOpen?.Invoke(bench.Key);
    }

    public void Hide() => _hideTween.Play();

    /// <summary>
    /// A null or empty key selects the first recipe, but an unknown key leaves the selection alone,
    /// unlike in Show.
    /// </summary>
    public void SelectRecipe(string recipeKey)
    {
        var model = string.IsNullOrEmpty(recipeKey)
            ? _availableRecipes.FirstOrDefault()
            : _availableRecipes.FirstOrDefault(candidate => candidate.Recipe.Key == recipeKey);
        if (model is not null)
            _uiCraftingRecipeList.SelectRecipe(model);
    }

    public void OnStartCraftingPressed(ISurvivalCraftingRecipe? recipe, bool admin)
    {
        if (recipe is null || CraftingState is not ICraftingState_Idle idle)
            throw new InvalidOperationException($"A craft starts from an idle machine with a recipe, not from {CraftingState}");
        // The state that was checked is the one handed over, so the receiver knows which idle
        // state the press was made in.
        SelectChoice(new InteractionChoice_StartCrafting(_craftingBuilding!, recipe, idle, admin));
    }

    public void OnStartRepairPressed(ISurvivalRepairRecipe? recipe, bool admin)
    {
        if (recipe is null || CraftingState is not ICraftingState_Idle)
            throw new InvalidOperationException($"A repair starts from an idle machine with a recipe, not from {CraftingState}");
        // An admin skips only this check; the item to repair must be in the bag either way.
        if (!admin && !recipe.Inputs.CheckRequirementsMet(_availableItems!))
            throw new InvalidOperationException($"The inputs of {recipe.Key} are not all carried");
        // Takes the first carried item with the target's key. If there is none, the press makes no
        // choice and does not throw.
        if (_availableItems!.FirstOrDefault(item => item.Key == recipe.RepairTarget.Key) is { } target)
            SelectChoice(new InteractionChoice_StartRepair(_craftingBuilding!, recipe, target, admin));
    }

    public virtual void OnCancelPressed(bool admin)
    {
        if (CraftingState is not ICraftingState_Working working)
            throw new InvalidOperationException($"Only a working machine is cancelled, not {CraftingState}");
        SelectChoice(new InteractionChoice_CancelCrafting(_craftingBuilding!, admin, working));
    }

    public virtual void OnCollectPressed()
    {
        if (CraftingState is not ICraftingState_RecipeFinished finished)
            throw new InvalidOperationException($"Only a finished machine gives its results, not {CraftingState}");
        SelectChoice(new InteractionChoice_CollectResults(_craftingBuilding!, finished));
    }

    /// <summary>
    /// Makes the choice first and raises OnClose after it. It does not call Hide itself.
    /// </summary>
    public void OnClosePressed()
    {
        SelectChoice(new InteractionChoice_Close());
        OnClose?.Invoke();
    }

    public void OnUpgradeBuildingPressed() => SelectChoice(new InteractionChoice_UpgradeBuilding(_craftingBuilding!));

    /// <summary>The upgrade is shown through <see cref="OnUpgradeBuildingPressed"/>.</summary>
    public void OnShowUpgradePressed() { }

    /// <summary>
    /// These handlers stay attached between showings, unlike those of StartListening, which belong
    /// to a single one.
    /// </summary>
    protected override void OnCreated()
    {
        _uiRecipeActionButton.StartCraftingPressedEvent += OnStartCraftingPressed;
        _uiRecipeActionButton.StartRepairPressedEvent += OnStartRepairPressed;
        _uiRecipeActionButton.CancelCraftingPressedEvent += OnCancelPressed;
        _uiRecipeActionButton.CollectPressedEvent += OnCollectPressed;
    }

    protected override void OnDisabled()
    {
        // OnRecipeSelected is still attached at this point; if the list reports an empty
        // selection, its null check ignores it.
        _uiCraftingRecipeList.Clear();
        StopListening();
        RecipeViewModel.DisposeAll(_availableRecipes);
    }

    /// <summary>
    /// Has no guard of its own: a second call without StopListening in between would attach each
    /// handler twice, and one StopListening would then remove only one of each.
    /// </summary>
    private void StartListening()
    {
        _availableItems!.Changed += OnItemsChanged;
        _uiCraftingRecipeList.RecipeSelectionChangeEvent += OnRecipeSelected;
        _craftingBuilding!.CraftingStateMachine.CraftingStateChangedEvent += OnMachineStateChanged;
        _listening = true;
    }

    private void StopListening()
    {
        if (!_listening)
            return;
        _availableItems!.Changed -= OnItemsChanged;
        _uiCraftingRecipeList.RecipeSelectionChangeEvent -= OnRecipeSelected;
        _craftingBuilding!.CraftingStateMachine.CraftingStateChangedEvent -= OnMachineStateChanged;
        _listening = false;
    }

    /// <summary>
    /// Only the counts are refreshed here. The button was handed the model, which raises
    /// CanBeCraftedChangedEvent when the bag changes.
    /// </summary>
    private void OnItemsChanged()
    {
        if (_uiCraftingRecipeList.SelectedRecipeViewModel is { } model)
            _uiRecipeDetailedView.UpdateCounts(model.Recipe, _availableItems!);
    }

    private void OnRecipeSelected(IRecipeViewModel? model)
    {
        if (model is null)
            return;
        _uiRecipeDetailedView.Set(model.Recipe, _availableItems!);
        _uiRecipeActionButton.Set(_craftingBuilding!.CraftingStateMachine, model);
        var limit = model.CraftingLimit;
        if (!limit.IsLimited)
        {
            _uiRecipeActionButton.Show(true);
            return;
        }

        // One built out of three shows the counter; none out of three does not, nor does a limit
        // of one.
        if (limit.MaxCount >= 2 && limit.CurrentCount >= 1)
            _uiRecipeDetailedView.ShowLimitCounter(limit.CurrentCount, limit.MaxCount);
        // A recipe that has reached its limit gets a text in place of its slots, worded by whether
        // the limit is one or more, and the button is passed false below.
        if (!limit.CanCraft)
        {
            _uiRecipeDetailedView.ResetSlots();
            _uiRecipeDetailedView.ShowCraftedText(Texts.Get(limit.MaxCount >= 2 ? "ui/all_built" : "ui/built"));
        }
        _uiRecipeActionButton.Show(limit.CanCraft);
    }

    /// <summary>
    /// Collects by itself only at the assembly table and only if the finished recipe is the
    /// selected one; otherwise the results wait for OnCollectPressed. It reacts to changes, so a
    /// machine that had already finished when Show ran waits for the press too.
    /// </summary>
    private void OnMachineStateChanged(ICraftingStateMachine machine, ICraftingState state)
    {
        if (state is ICraftingState_RecipeFinished finished && _craftingBuilding!.Key == AssemblyTableKey
            && finished.FinishedRecipe == _uiCraftingRecipeList.SelectedRecipeViewModel?.Recipe)
            SelectChoice(new InteractionChoice_CollectResults(_craftingBuilding, finished));
    }
}
