using Shooter;
using Template.FightTargets;
using Template.HealthImpl;

namespace Talmora.GameFlow;

/// <summary>What a location run needs of the player character.</summary>
public interface IBattleCharacter : IFightTargetWithHitbox
{
    event Action<Character, HealthChangeResult>? OnDeath;

    Health Health { get; }
    HungerHealthEffect Hunger { get; }
    ThirstHealthEffect Thirst { get; }

    /// <summary>The player's level, for which loot and collectables are chosen.</summary>
    int ExperienceLevel { get; }

    void Init(IInputReader inputReader);

    void Revive();
}
