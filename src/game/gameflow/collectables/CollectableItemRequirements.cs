namespace Korvane.Interactables.CollectableItems;

/// <summary>The player levels for which an item may be placed: from the least up to, not including, the limit.</summary>
public sealed class CollectableItemRequirements
{
    [Authored] public int playerLevelMin { get; set; }
    [Authored] public int playerLevelMax { get; set; } = 100;

    public bool Suits(int playerLevel) => playerLevelMin <= playerLevel && playerLevel < playerLevelMax;
}
