using Talmora.GameFlow;

namespace Shooter;

/// <summary>What a location run asks of the player.</summary>
public sealed partial class Character : IBattleCharacter
{
    int IBattleCharacter.ExperienceLevel => Experience.CurrentLevel;
}
