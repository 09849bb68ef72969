using Korvane.Interactables.Core;
using Talmora;

namespace Korvane.Hunger.Impls;

/// <summary>Every door opened, box searched or item picked up costs hunger and thirst.</summary>
public sealed class CharacterHungerFromInteraction : ChracterHungerTrigger
{
    [Authored] internal CharacterInteractions _interactions = null!;
    /// <summary>Points taken from each value per interaction.</summary>
    [Authored] internal float _reduceStatsPerInteraction = 0.2f;

    protected override void OnEnabled() => _interactions.InteractionStartedEvent += OnInteractionStarted;

    protected override void OnDisabled() => _interactions.InteractionStartedEvent -= OnInteractionStarted;

    private void OnInteractionStarted(IInteractable interactable) =>
        NotifyHungerEvent(_reduceStatsPerInteraction, _reduceStatsPerInteraction);
}
