using Talmora.UI.Buildings;

namespace Talmora.Analytics;

/// <summary>Reports a craft collected at a bench. The manager sends crafting only with both keys, so this one goes nowhere yet.</summary>
public sealed class UIRecipeActionButtonAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal UIRecipeActionButton uiRecipeActionButton = null!;

    protected override void Watch() => uiRecipeActionButton.OnCraftItemFinished += OnCraftItemFinished;

    protected override void StopWatching() => uiRecipeActionButton.OnCraftItemFinished -= OnCraftItemFinished;

    private void OnCraftItemFinished(string recipeKey) => Report(AnalyticsEventType.craftItem, recipeKey);
}
