namespace Template.FightTargets;

/// <summary>Asks for a fresh choice whenever someone starts or stops hunting the owner. Its own answers are neutral.</summary>
public sealed class BeingTargetedFeature : FightTargetSelector.FeatureBase
{
    [Authored] internal BeingTargetedDetectorBase _beingTargetedDetector = null!;

    public override event Action? UpdateRequestedEvent;

    public override int CalculateThreat(IFightTarget target, IFightTarget? currentTarget) => 0;

    public override bool CheckAttackRecommended(IFightTarget target, IFightTarget? currentTarget) => false;

    public override bool CheckAttackForbidden(IFightTarget target, IFightTarget? currentTarget) => false;

    public override void OnTargetDetected(IFightTarget target)
    {
    }

    public override void OnTargetLost(IFightTarget target)
    {
    }

    public override void Clear()
    {
    }

    protected override void OnEnabled()
    {
        _beingTargetedDetector.HunterAddedEvent += OnHuntersChanged;
        _beingTargetedDetector.HunterRemovedEvent += OnHuntersChanged;
    }

    protected override void OnDisabled()
    {
        _beingTargetedDetector.HunterAddedEvent -= OnHuntersChanged;
        _beingTargetedDetector.HunterRemovedEvent -= OnHuntersChanged;
    }

    private void OnHuntersChanged(IBeingTargetedDetector detector, IFightTarget hunter) => UpdateRequestedEvent?.Invoke();
}
