using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.ItemContainers;
using Talmora;

namespace Korvane.Experience.Impls;

/// <summary>Experience for searching a container the first time and for picking things up.</summary>
public sealed class ExperienceGainTrigger_Interactions : ExperienceGainTrigger
{
    public const string ContainerDiscovered = "Container discovered";
    public const string ItemCollected = "Item collected";

    [Authored] internal CharacterInteractions _interaction = null!;
    [Authored] internal int _experienceForDiscoveredItem = 30;
    [Authored] internal int _experienceForDiscoveredContainer = 30;

    protected override void OnEnabled()
    {
        _interaction.ItemContainerDiscoveredEvent += OnContainerDiscovered;
        _interaction.ItemCollectedEvent += OnItemCollected;
    }

    protected override void OnDisabled()
    {
        _interaction.ItemContainerDiscoveredEvent -= OnContainerDiscovered;
        _interaction.ItemCollectedEvent -= OnItemCollected;
    }

    private void OnContainerDiscovered(ItemContainer container) =>
        NotifyExperienceGainEvent(_experienceForDiscoveredContainer, ContainerDiscovered);

    private void OnItemCollected(ICollectable collectable) => NotifyExperienceGainEvent(_experienceForDiscoveredItem, ItemCollected);
}
