/*
 * Runs one crafting machine for a bench and saves it beside the building's level. The machine is
 * made on first use and reports its state changes to OnCraftingStateChanged, which starts a
 * pending recipe and then announces the change for saving. Loading restores the level first, then
 * the machine.
 */
using Template.Tools;

namespace Talmora.Buildings.Crafting;

/// <summary>The single bench: one machine, which starts a chosen recipe at once. It has no speed-up.</summary>
public class CraftingBuilding : SurvivalUpgradableBuilding<CraftingBuildingDescriptor, CraftingBuildingLevelDescriptor>,
    ICraftingBuildingWithStateMachine
{
    public const string CraftingStateMachineKey = "craftingStateMachine";

    private static readonly IReadOnlyDictionary<int, IReadOnlyList<ISurvivalRepairRecipe>> NoRepairRecipes =
        new Dictionary<int, IReadOnlyList<ISurvivalRepairRecipe>>();

    private Dictionary<int, IReadOnlyList<ISurvivalCraftingRecipe>>? _levelsAndCraftingRecipes;
    private CraftingStateMachine? _craftingStateMachine;

    public virtual ICraftingStateMachine CraftingStateMachine => Machine;

    /// <summary>
    /// Built once and kept, with the recipes of all levels, including those above the bench's
    /// current one.
    /// </summary>
    public virtual IReadOnlyDictionary<int, IReadOnlyList<ISurvivalCraftingRecipe>> LevelsAndCraftingRecipes =>
        _levelsAndCraftingRecipes ??= _buildingDescriptor.RecipesByLevel();

    public virtual IReadOnlyDictionary<int, IReadOnlyList<ISurvivalRepairRecipe>> LevelsAndRepairRecipes => NoRepairRecipes;

    private CraftingStateMachine Machine
    {
        get
        {
            if (_craftingStateMachine is null)
            {
                _craftingStateMachine = new CraftingStateMachine(this);
                // Subscribed before anyone gets the machine, so changes raised while FromJson
                // restores it are handled too.
                _craftingStateMachine.CraftingStateChangedEvent += OnCraftingStateChanged;
            }
            return _craftingStateMachine;
        }
    }

    public override JSONObject ToJson()
    {
        var json = base.ToJson();
        json.Add(CraftingStateMachineKey, Machine.ToJson());
        return json;
    }

    /// <summary>A record of an older form, without the machine, leaves it idle.</summary>
    public override void FromJson(JSONObject json)
    {
        base.FromJson(json);
        // Recipes of all levels are offered, so finding the stored one does not depend on the
        // bench's level.
        if (json.GetObject(CraftingStateMachineKey) is { } machine)
            Machine.FromJson(machine, LevelsAndCraftingRecipes.Values.SelectMany(static recipes => recipes));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Reading the property creates the machine and its subscription now, even if nobody asks
        // for it.
        _ = Machine;
    }

    protected override void OnDestroyed()
    {
        // Uses the field, since the property would create a machine during teardown.
        _craftingStateMachine?.CraftingStateChangedEvent -= OnCraftingStateChanged;
        base.OnDestroyed();
    }

    // A recipe that is set, or restored while it waited, starts at once.
    private void OnCraftingStateChanged(ICraftingStateMachine machine, ICraftingState state)
    {
        if (state is ICraftingState_Pending pending)
            pending.StartCrafting(0);
        NotifyBuildingChanged();
    }
}
