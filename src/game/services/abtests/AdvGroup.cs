using Template.Tools;

namespace ABTest;

public sealed class AdvGroup() : Experiment<AdvGroup, AdvGroup.GroupType>(ADV_GROUP_KEY)
{
    public const string ADV_GROUP_KEY = "AdvGroup";

    public enum GroupType
    {
        AdvGroup_A,
        AdvGroup_B,
        AdvGroup_C,
    }

    /// <summary>The first group can only be set by hand.</summary>
    protected override GroupType Draw() => new[] { GroupType.AdvGroup_B, GroupType.AdvGroup_C }.Random();
}
