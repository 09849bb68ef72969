/*
 * Adds to CharacterInteractions two coroutines that end at their first step and a method with an
 * empty body, so calling them changes nothing.
 */
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
namespace Talmora;
public sealed partial class CharacterInteractions
{
    private IEnumerator InteractWithBuildingUpgrade(IUpgradableBuilding building, Func<bool> stop) { yield break; }
    private IEnumerator InteractWithCraftingBuildingQueue(ICraftingBuildingWithSlots building, Func<bool> stop) { yield break; }
    private void Build(BuildingSlot slot) { }
}
