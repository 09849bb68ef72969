namespace Talmora.GameFlow;

/// <summary>What a location run needs of the scene's bot population.</summary>
public interface IBattleBots
{
    bool HasBots { get; }

    /// <summary>Those not dead, after <see cref="Init"/>, in the order of the population.</summary>
    IEnumerable<IBattleBot> AliveBots { get; }

    void Load();

    void Init();

    void Save();
}
