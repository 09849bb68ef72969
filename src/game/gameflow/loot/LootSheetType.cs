namespace Talmora.Loot;

/// <summary>What a loot row stands for.</summary>
public enum LootSheetType
{
    Resource = 0,
    Item = 1,
    Group = 2,
}
