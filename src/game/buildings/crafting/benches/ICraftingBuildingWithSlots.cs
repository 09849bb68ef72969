namespace Talmora.Buildings.Crafting;

/// <summary>A bench with a row of slots, whose recipes are crafted one after the other.</summary>
public interface ICraftingBuildingWithSlots : ICraftingBuilding
{
    /// <summary>Carries the slots in their new order.</summary>
    event Action<CraftingSlot[]>? OnSlotsShifted;

    event Action<CraftingSlot, CraftingSlot.State>? OnSlotChangeState;

    /// <summary>In queue order: slot 0 is the front.</summary>
    CraftingSlot[] Slots { get; }

    bool IsCrafting { get; }

    /// <summary>A speed-up: cuts the running craft and carries the rest over to the crafts that follow.</summary>
    void SkipSeconds(float seconds);

    /// <summary>Unlocks a slot once it is paid for.</summary>
    void PurchaseSlot(CraftingSlot slot);
}
