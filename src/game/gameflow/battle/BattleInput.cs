namespace Talmora.GameFlow;

/// <summary>What a location run is given; nothing yet.</summary>
public sealed class BattleInput;
