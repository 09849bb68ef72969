namespace Template.Behaviours;

/// <summary>Shoots from its own transform and hides by stepping behind the wall.</summary>
public sealed class BotCoverUsage_Wall : BotCoverUsage
{
    [Authored] internal Transform _hidePosition = null!;

    public Transform HidePosition => _hidePosition;

    public Transform ShootPosition => Transform;
}
