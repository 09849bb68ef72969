using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Template.Items;

namespace Talmora.UI;

/// <summary>
/// A bench's recipe for its card. It takes the machine's state only when that state concerns this recipe or is idle, so a card
/// shows no progress while the machine makes something else. Disposing it stops it following the machine, the bag and the bench.
/// </summary>
public class RecipeViewModel : IRecipeViewModel, IDisposable
{
    private readonly ICraftingBuilding _craftingBuilding;
    private readonly ICraftingStateMachine? _craftingStateMachine;
    private readonly SurvivalItemCollection _availableItems;
    private bool _wasLocked;

    public RecipeViewModel(
        ISurvivalRecipe recipe, ICraftingBuilding craftingBuilding, ICraftingStateMachine? craftingStateMachine,
        SurvivalItemCollection availableItems, int currentPlayerLevel, CraftingLimit craftingLimit)
    {
        (Recipe, _craftingBuilding, _craftingStateMachine, _availableItems) = (recipe, craftingBuilding, craftingStateMachine, availableItems);
        (CurrentPlayerLevel, CraftingLimit) = (currentPlayerLevel, craftingLimit);
        if (craftingStateMachine is not null)
        {
            craftingStateMachine.CraftingStateChangedEvent += OnMachineStateChanged;
            TakeState(craftingStateMachine.State);
        }
        availableItems.Changed += OnItemsChanged;
        // Without this a card stays locked after the bench reaches the recipe's level.
        _wasLocked = IsLocked;
        craftingBuilding.UpgradeEvent += OnUpgrade;
    }

    public event Action<IRecipeViewModel>? IsLockedChangedEvent;
    public event Action<IRecipeViewModel>? CanBeCraftedChangedEvent;
    public event Action<IRecipeViewModel>? CraftingStateChangedEvent;

    public virtual ISurvivalRecipe Recipe { get; }

    public virtual int CurrentPlayerLevel { get; }

    public virtual bool IsLocked =>
        _craftingBuilding.Level < Recipe.BenchLevelRequirement || CurrentPlayerLevel < Recipe.PlayerLevelRequirement;

    public virtual bool CanBeCrafted => !IsLocked && Recipe.Inputs.CheckRequirementsMet(_availableItems);

    public virtual ICraftingState CraftingState { get; private set; } = new CraftingState_Idle();

    public virtual CraftingLimit CraftingLimit { get; }

    public void Dispose()
    {
        _craftingStateMachine?.CraftingStateChangedEvent -= OnMachineStateChanged;
        _availableItems.Changed -= OnItemsChanged;
        _craftingBuilding.UpgradeEvent -= OnUpgrade;
    }

    /// <summary>Lets go of the models of one showing, which would otherwise go on following the bag for the rest of the game.</summary>
    public static void DisposeAll(IEnumerable<IRecipeViewModel> models)
    {
        foreach (var model in models.OfType<IDisposable>())
            model.Dispose();
    }

    private void OnItemsChanged() => CanBeCraftedChangedEvent?.Invoke(this);

    private void OnUpgrade(IUpgradableBuilding building)
    {
        if (IsLocked == _wasLocked)
            return;

        _wasLocked = IsLocked;
        IsLockedChangedEvent?.Invoke(this);
    }

    private void OnMachineStateChanged(ICraftingStateMachine machine, ICraftingState state) => TakeState(state);

    private void TakeState(ICraftingState state)
    {
        var concernsThis = state switch
        {
            ICraftingState_Idle => true,
            ICraftingState_Working working => working.CurrentRecipe == Recipe,
            ICraftingState_RecipeFinished finished => finished.FinishedRecipe == Recipe,
            _ => false,
        };
        if (!concernsThis || state == CraftingState)
            return;

        CraftingState = state;
        CraftingStateChangedEvent?.Invoke(this);
    }
}
