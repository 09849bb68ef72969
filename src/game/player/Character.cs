using Talmora;
using Template.HealthImpl;

namespace Shooter;

/// <summary>The root of the player, through which everything else reaches the player's parts.</summary>
public sealed partial class Character : Component
{
    [Authored] internal SurvivalItemCollection _inventory = [];
    [Authored] internal CharacterItemUser _itemUser = null!;
    [Authored] internal CharacterEquipment _equipment = null!;
    [Authored] internal Health _health = null!;
    [Authored] internal ThirstHealthEffect _thirst = null!;
    [Authored] internal HungerHealthEffect _hunger = null!;

    public SurvivalItemCollection Inventory => _inventory;
    public CharacterItemUser ItemUser => _itemUser;
    public CharacterEquipment Equipment => _equipment;
    public Health Health => _health;
    public ThirstHealthEffect Thirst => _thirst;
    public HungerHealthEffect Hunger => _hunger;
}
