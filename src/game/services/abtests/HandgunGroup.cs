/*
 * Defines a two-way experiment whose groups are stored by number, so their order matters.
 */
namespace ABTest;

public sealed class HandgunGroup() : Experiment<HandgunGroup, HandgunGroup.GroupType>(HANDGUN_GROUP_KEY)
{
    public const string HANDGUN_GROUP_KEY = "HandgunGroup";

    public enum GroupType
    {
        HandgunGroup_A,
        HandgunGroup_B,
    }
}
