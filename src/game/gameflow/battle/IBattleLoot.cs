namespace Talmora.GameFlow;

/// <summary>What a location run needs of the scene's loot containers and their refill.</summary>
public interface IBattleLoot
{
    /// <summary>False for a loot manager that is switched off: the run then neither sets up nor saves the loot.</summary>
    bool IsActive { get; }

    void Load();

    void SetupLootBoxes(int playerLevel);

    void Save();
}
