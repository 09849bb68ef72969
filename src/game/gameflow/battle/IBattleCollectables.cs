namespace Talmora.GameFlow;

/// <summary>What a location run needs of the scene's collectable items.</summary>
public interface IBattleCollectables
{
    void Load();

    void Init(int playerLevel);

    void Save();
}
