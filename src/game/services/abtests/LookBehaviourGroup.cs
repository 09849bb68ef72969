/*
 * Defines the look experiment and, unlike a plain one, tells listeners when SetGroup picks a
 * group. A group drawn by Initialize is not announced.
 */
namespace ABTest;

public sealed class LookBehaviourGroup() : Experiment<LookBehaviourGroup, LookBehaviourGroup.GroupType>(LOOK_GROUP_KEY)
{
    public const string LOOK_GROUP_KEY = "LookBehaviourGroup";

    public enum GroupType
    {
        Look_A,
        Look_B,
        Look_C,
    }

    public static event Action<GroupType>? OnChangeGroup
    {
        add => Shared.Listeners += value;
        remove => Shared.Listeners -= value;
    }

    /// <summary>
    /// Listeners are kept with the current host, not in a static field.
    /// </summary>
    private static State Shared => GameHost.Current.Local<State>();

    protected override void OnGroupSet(GroupType group) => Shared.Listeners?.Invoke(group);

    private sealed class State
    {
        public Action<GroupType>? Listeners { get; set; }
    }
}
