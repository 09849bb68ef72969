namespace Talmora.Loot;

/// <summary>One drawn entry of loot.</summary>
/// <param name="durability">The share of the item's full durability, 1 for full.</param>
public readonly record struct LootData(string itemId, int count, float durability);
