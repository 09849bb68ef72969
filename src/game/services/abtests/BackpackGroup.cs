/*
 * Defines the backpack experiment, using the inherited draw.
 */
namespace ABTest;

public sealed class BackpackGroup() : Experiment<BackpackGroup, BackpackGroup.GroupType>(BACKPACK_GROUP_KEY)
{
    public const string BACKPACK_GROUP_KEY = "BackpackGroup";

    /// <summary>
    /// Stored as a number, so reordering changes what a saved 1 means.
    /// </summary>
    public enum GroupType
    {
        ExtendInventoryGroup_A,
        ExtendInventoryGroup_B,
        ExtendInventoryGroup_C,
    }
}
