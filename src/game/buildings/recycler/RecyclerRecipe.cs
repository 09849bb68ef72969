using Talmora.Engine.UI;
using Talmora.Items;
using Template.Items;

namespace Talmora.Buildings.Recyclers;

/// <summary>A recipe as the designers write it. Without overrides it borrows the input item's name, text and icon.</summary>
public sealed class RecyclerRecipe : IRecyclerRecipe
{
    [Authored] internal string _key = "";
    [Authored] internal SurvivalItemDescriptor _input = null!;
    [Authored] internal RecyclerOutputDefinition[] _outputs = [];
    [Authored] internal string _nameOverride = "", _descriptionOverride = "";
    [Authored] internal Sprite? _spriteOverride;
    [Authored] internal float _recyclingTimeSec;

    public string Key => _key;
    public SurvivalItemDescriptor Input => _input;
    public IEnumerable<IRecyclerOutputDefinition> Outputs => _outputs;
    public string Name => string.IsNullOrEmpty(_nameOverride) ? _input.ItemName : _nameOverride;
    public string Description => string.IsNullOrEmpty(_descriptionOverride) ? _input.ItemDescription : _descriptionOverride;
    public Sprite Sprite => _spriteOverride ?? _input.Sprite;
    public float TimeSec => _recyclingTimeSec;

    /// <summary>Fills the recipe from its row; an item key missing from the catalogue fails here.</summary>
    public void FromSheetData(RecyclerRecipeSheetData row)
    {
        _key = row.RecipeKey;
        _input = Descriptor(row.InputItemId);
        _outputs =
        [
            .. row.Output.Select(output =>
                new RecyclerOutputDefinition(Descriptor(output.OutputItemKey), output.OutputAmount, output.OutputProbability01)),
        ];
        _recyclingTimeSec = row.RecyclingTimeSec;
    }

    private static SurvivalItemDescriptor Descriptor(string key) =>
        ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key);
}
