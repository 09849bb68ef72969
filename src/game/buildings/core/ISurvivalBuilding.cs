using Korvane.Interactables.Core;

namespace Talmora.Buildings;

/// <summary>A building that the player points at and uses.</summary>
public interface ISurvivalBuilding : IBuilding, IInteractable
{
    /// <summary>Experience granted when the building is built.</summary>
    int ExperienceReward { get; }

    /// <summary>One transform for both sides, so that callers need not say which.</summary>
    new Transform Transform { get; }
}
