namespace Template.FightTargets;

/// <summary>Asks for a fresh choice whenever someone starts or stops hunting the owner. Its own answers are neutral.</summary>
public sealed class BeingTargetedFeature : FightTargetSelector.FeatureBase
{
    [Authored] internal BeingTargetedDetectorBase _beingTargetedDetector = null!;

    public override event Action? UpdateRequestedEvent;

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
