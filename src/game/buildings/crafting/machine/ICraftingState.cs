using Talmora.Items;
using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>
/// A state of a crafting machine. Its operations only leave a request, which the state acts on at its next step, once a frame.
/// </summary>
public interface ICraftingState;

public interface ICraftingState_Idle : ICraftingState
{
    /// <summary>Called once the inputs are taken from the player.</summary>
    void SetRecipe(ISurvivalCraftingRecipe recipe);
}

/// <summary>Paid for and waiting to be started.</summary>
public interface ICraftingState_Pending : ICraftingState
{
    ISurvivalRecipe SelectedRecipe { get; }

    /// <summary>The skip time is cut from the recipe's time.</summary>
    void StartCrafting(float skipTime);

    void StartRepairing(ISurvivalRepairRecipe recipe, ISurvivalItem repairTarget);

    void CancelPending();
}

/// <summary>Crafting or repairing: a timer runs.</summary>
public interface ICraftingState_Working : ICraftingState
{
    ISurvivalRecipe CurrentRecipe { get; }
    ITimerReadonly Timer { get; }

    /// <summary>The outputs are lost; giving the inputs back is the caller's work.</summary>
    void CancelCrafting();

    /// <summary>Acts at once, cutting the time left.</summary>
    void SkipTime(float seconds);

    void AdminFinish();
}

public interface ICraftingState_Crafting : ICraftingState_Working
{
    new ISurvivalCraftingRecipe CurrentRecipe { get; }
}

public interface ICraftingState_Repairing : ICraftingState_Working
{
    new ISurvivalRepairRecipe CurrentRecipe { get; }
    ISurvivalItem RepairedItem { get; }
}

/// <summary>The outputs wait to be taken.</summary>
public interface ICraftingState_RecipeFinished : ICraftingState
{
    ISurvivalRecipe FinishedRecipe { get; }

    /// <summary>Called once the outputs are in the player's hands.</summary>
    void CollectResults();
}

public interface ICraftingState_CraftingFinished : ICraftingState_RecipeFinished
{
    new ISurvivalCraftingRecipe FinishedRecipe { get; }
}

public interface ICraftingState_RepairingFinished : ICraftingState_RecipeFinished
{
    new ISurvivalRepairRecipe FinishedRecipe { get; }
    ISurvivalItem RepairedItem { get; }
}
