using Talmora.Engine.UI;
using Talmora.Items;
using Template.Items;

namespace Talmora.Buildings.Crafting;

public class SurvivalCraftingRecipe : DataAsset, ISurvivalCraftingRecipe
{
    [Authored] internal string _key = "";

    /// <summary>Shown instead of the product's own name, description and icon when set.</summary>
    [Authored] internal string _nameOverride = "", _descriptionOverride = "";
    [Authored] internal Sprite? _spriteOverride;

    [Authored] internal float _craftingTimeSec;
    [Authored] internal List<SurvivalItemAmountDefinition> _inputs = [], _outputs = [];
    [Authored] internal int _playerLevelRequirement, _experienceReward, _benchLevelRequirement;

    public virtual string Key => _key;
    public virtual IReadOnlyList<SurvivalItemAmountDefinition> Inputs => _inputs;
    public virtual IReadOnlyList<SurvivalItemAmountDefinition> Outputs => _outputs;
    /// <summary>The shown name; the asset's own <see cref="DataAsset.Name"/> stays the designer's label.</summary>
    public new virtual string Name => _nameOverride.Length > 0 ? _nameOverride : Product.ItemName;
    public virtual string Description => _descriptionOverride.Length > 0 ? _descriptionOverride : Product.ItemDescription;
    public virtual Sprite Sprite => _spriteOverride ?? Product.Sprite;
    public virtual float TimeSec => _craftingTimeSec;
    public virtual int PlayerLevelRequirement => _playerLevelRequirement;
    public virtual int ExperienceReward => _experienceReward;
    public virtual int BenchLevelRequirement => _benchLevelRequirement;

    /// <summary>Without an override the recipe shows its product, so it must make exactly one kind of item.</summary>
    private SurvivalItemDescriptor Product => _outputs.Single().Descriptor;

    /// <summary>Run by the sheet import only; inputs and outputs are replaced, the overrides kept.</summary>
    public void FromSheetData(CraftingRecipeSheetData row)
    {
        _key = row.RecipeKey;
        _craftingTimeSec = row.CraftingTimeSec;
        _inputs = [.. row.Ingredients.Select(ingredient => Amount(ingredient.IngredientItemKey, ingredient.IngredientAmount))];
        _outputs = [Amount(row.ProductItemId, row.ProduceAmount)];
        _playerLevelRequirement = row.PlayerLevelRequirement;
        _experienceReward = row.ExperienceReward;
        _benchLevelRequirement = row.BenchLevelRequirement;
    }

    private static SurvivalItemAmountDefinition Amount(string itemKey, int amount) =>
        new(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(itemKey), amount);
}
