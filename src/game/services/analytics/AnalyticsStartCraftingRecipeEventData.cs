/*
 * Carries the building and recipe keys of a started craft under the craftItem type.
 */
namespace Talmora.Analytics;

public sealed class AnalyticsStartCraftingRecipeEventData(string? buildingKey, string? recipeKey)
    : AnalyticsEventData(AnalyticsEventType.craftItem)
{
    public string? BuildingKey { get; set; } = buildingKey;
    public string? RecipeKey { get; set; } = recipeKey;
}
