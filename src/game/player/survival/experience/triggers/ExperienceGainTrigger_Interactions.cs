/*
 * Turns four events of CharacterInteractions into experience gains while the component is enabled.
 * Buildings and recipes bring their own reward, whereas containers and items pay the fixed amounts
 * set here. The handlers end in the base class's notify method, which passes on the points and a
 * message naming the source.
 */
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.ItemContainers;
using Talmora;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;

namespace Korvane.Experience.Impls;

/// <summary>Experience for building, crafting, searching a container the first time and picking things up.</summary>
public sealed class ExperienceGainTrigger_Interactions : ExperienceGainTrigger
{
    /// <summary>
    /// UIExperienceBar derives a text key from a gain's message, so "Building constructed" becomes
    /// "experience/building_constructed"; rewording it here also changes the key.
    /// </summary>
    public const string BuildingConstructed = "Building constructed";
    /// <summary>
    /// The trailing space matters, because the recipe's name is appended directly.
    /// </summary>
    public const string CompletedRecipe = "Completed recipe ";
    public const string ContainerDiscovered = "Container discovered";
    public const string ItemCollected = "Item collected";

    [Authored] internal CharacterInteractions _interaction = null!;
    [Authored] internal int _experienceForDiscoveredItem = 30;
    [Authored] internal int _experienceForDiscoveredContainer = 30;

    protected override void OnEnabled()
    {
        _interaction.BuildingConstructedEvent += OnBuildingConstructed;
        _interaction.CraftingRecipeCompletedEvent += OnRecipeCompleted;
        _interaction.ItemContainerDiscoveredEvent += OnContainerDiscovered;
        _interaction.ItemCollectedEvent += OnItemCollected;
    }

    /// <summary>
    /// Must mirror OnEnabled: a handler left subscribed would pay twice after the next enabling.
    /// </summary>
    protected override void OnDisabled()
    {
        _interaction.BuildingConstructedEvent -= OnBuildingConstructed;
        _interaction.CraftingRecipeCompletedEvent -= OnRecipeCompleted;
        _interaction.ItemContainerDiscoveredEvent -= OnContainerDiscovered;
        _interaction.ItemCollectedEvent -= OnItemCollected;
    }

    /// <summary>A building's reward counts also when it is 0.</summary>
    private void OnBuildingConstructed(IBuilding building)
    {
        if (building is ISurvivalBuilding survival)
            NotifyExperienceGainEvent(survival.ExperienceReward, BuildingConstructed);
    }

    private void OnRecipeCompleted(ISurvivalRecipe recipe)
    {
        // Unlike a building, a recipe without a positive reward raises no event at all.
        if (recipe.ExperienceReward > 0)
            NotifyExperienceGainEvent(recipe.ExperienceReward, CompletedRecipe + recipe.Name);
    }

    /// <summary>
    /// Nothing here checks for repeats, so paying once per container depends on the event being
    /// raised once.
    /// </summary>
    private void OnContainerDiscovered(ItemContainer container) =>
        NotifyExperienceGainEvent(_experienceForDiscoveredContainer, ContainerDiscovered);

    private void OnItemCollected(ICollectable collectable) => NotifyExperienceGainEvent(_experienceForDiscoveredItem, ItemCollected);
}
