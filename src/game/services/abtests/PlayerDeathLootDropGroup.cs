/*
 * Defines the death loot experiment with the inherited draw; its groups are stored by number, so
 * their order matters.
 */
namespace ABTest;

public sealed class PlayerDeathLootDropGroup()
    : Experiment<PlayerDeathLootDropGroup, PlayerDeathLootDropGroup.GroupType>(LOOT_DROP_GROUP_KEY)
{
    public const string LOOT_DROP_GROUP_KEY = "PlayerDeathLootDropGroup";

    public enum GroupType
    {
        DeathLoot_A,
        DeathLoot_B,
        DeathLoot_C,
    }
}
