using Korvane.Interactables.ItemContainers;

namespace Talmora.Buildings;

/// <summary>A building around a container whose size grows with the level.</summary>
public interface IStorageBuilding : IUpgradableBuilding
{
    ItemContainer ItemContainer { get; }
}
