namespace Talmora.GameFlow;

/// <summary>The player left through an exit.</summary>
public sealed class BattleResult_ExitToWorldMap : IBattleResult;
