/*
 * Carries the cause of the player's death, fixed at construction, out of a location run.
 */
namespace Talmora.GameFlow;

/// <summary>The player died.</summary>
public sealed class BattleResult_PlayerDeath(DeathType deathType) : IBattleResult
{
    public DeathType DeathType { get; } = deathType;

    public override string ToString() => $"{nameof(BattleResult_PlayerDeath)} ({DeathType})";
}
