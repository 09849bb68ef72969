/*
 * Hands out the player's survival parts to other code: backpack capacity, armour, experience,
 * hunger and thirst, poison and bleeding. The properties return the fields themselves, unchecked.
 * Revive relies on the last three, clearing poison and bleeding and calling Respawn on hunger and
 * thirst.
 */
using Korvane.Characters.Armor;
using Korvane.Experience;
using Korvane.Hunger;
using Talmora;

namespace Shooter;

public sealed partial class Character
{
    [Authored] internal CharacterBackpackCapacity _backpackCapacity = null!;
    [Authored] internal CharacterArmor _armor = null!;
    [Authored] internal CharacterExperience _experience = null!;
    [Authored] internal CharacterHungerAndThirst _hungerAndThirst = null!;
    [Authored] internal PoisonHandler _poisonHandler = null!;
    [Authored] internal BleedingHandler _bleedingHandler = null!;

    public CharacterBackpackCapacity BackpackCapacity => _backpackCapacity;
    public CharacterArmor Armor => _armor;
    public CharacterExperience Experience => _experience;
    /// <summary>
    /// Read from the experience part at the moment of asking, so no stored copy can fall behind it.
    /// </summary>
    public int ExperienceLevel => _experience.CurrentLevel;
    public CharacterHungerAndThirst HungerAndThirst => _hungerAndThirst;
    public PoisonHandler PoisonHandler => _poisonHandler;
    public BleedingHandler BleedingHandler => _bleedingHandler;
}
