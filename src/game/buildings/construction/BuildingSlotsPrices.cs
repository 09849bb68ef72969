namespace Talmora.Buildings;

/// <summary>Coin prices of the crafting-queue slots that can be bought, by slot index.</summary>
public sealed class BuildingSlotsPrices : DataAsset
{
    [Authored] internal int[] prices = [];

    public IReadOnlyList<int> Prices => prices;

    /// <exception cref="IndexOutOfRangeException">No price is set at that index.</exception>
    public int GetPrice(int slotIndex) => slotIndex >= 0 && slotIndex < prices.Length
        ? prices[slotIndex]
        : throw new IndexOutOfRangeException($"Slot price is not setup at index {slotIndex}");
}
