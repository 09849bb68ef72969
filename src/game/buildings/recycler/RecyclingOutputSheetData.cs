namespace Talmora.Buildings.Recyclers;

/// <summary>An output row of the design sheet, joined to its recipe by the recipe key.</summary>
public sealed class RecyclingOutputSheetData
{
    public string OutputItemKey { get; set; } = "";
    public string RecipeKey { get; set; } = "";
    public int OutputAmount { get; set; }
    public float OutputProbability01 { get; set; }
}
