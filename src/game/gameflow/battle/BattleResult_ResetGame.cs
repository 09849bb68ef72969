namespace Talmora.GameFlow;

/// <summary>A game reset was asked for.</summary>
public sealed class BattleResult_ResetGame : IBattleResult;
