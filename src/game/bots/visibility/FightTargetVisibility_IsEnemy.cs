namespace Template.FightTargets;

/// <summary>Sees only the owner's enemies; with no owner that has a team, everybody. Its answer never changes by itself.</summary>
public sealed class FightTargetVisibility_IsEnemy : FightTargetDetector.VisibilityFeature
{
    [Authored] internal SceneObject? _owner;

    private IHaveTeam? _teamOwner;
    private bool _ownerLookedUp;

    public override event Action<IFightTarget, bool>? VisibilityChangedEvent { add { } remove { } }

    public IHaveTeam? TeamOwner
    {
        get
        {
            if (!_ownerLookedUp)
                (_teamOwner, _ownerLookedUp) = (_owner?.Get<IHaveTeam>(), true);
            return _teamOwner;
        }
    }

    public override void Set(IEnumerable<IFightTarget> targets)
    {
    }

    public override bool OnTargetDetected(IFightTarget target) => IsVisible(target);

    public override void OnTargetLost(IFightTarget target)
    {
    }

    public override bool IsVisible(IFightTarget target) => TeamOwner?.IsEnemy(target) ?? true;
}
