namespace Talmora.Buildings.Recyclers;

/// <summary>A recipe row of the design sheet. The import places the recipe on the building level it requires.</summary>
public sealed class RecyclerRecipeSheetData
{
    public string RecipeKey { get; set; } = "";
    public string InputItemId { get; set; } = "";
    public float RecyclingTimeSec { get; set; }
    public int BenchLevelRequirement { get; set; }
    public List<RecyclingOutputSheetData> Output { get; set; } = [];
}
