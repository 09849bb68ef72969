namespace Talmora.GameFlow;

/// <summary>How a location run ended.</summary>
public interface IBattleResult;
