namespace Template.FightTargets;

/// <summary>
/// Knows who hunts its owner by watching the selectors of every fighter that has an enabled detector. A detector that
/// is enabled or disabled tells the others, so each one follows every registered selector's changes of target.
/// </summary>
public sealed class BeingTargetedDetector_Static : BeingTargetedDetectorBase
{
    [Authored] internal SceneObject _ownerFightTarget = null!;
    [Authored] internal FightTargetSelectorBase _targetSelector = null!;

    private readonly Dictionary<IFightTarget, IFightTargetSelector> _currentHunters = [];
    private IFightTarget? _owner;
    private bool _registered;

    public override event BeingTargetedHandler? HunterAddedEvent;

    public override event BeingTargetedHandler? HunterRemovedEvent;

    public override IFightTarget Owner => _owner ??= FightTargetOwner.Of(_ownerFightTarget);

    public override IReadOnlyCollection<IFightTarget> BeingTargetedByEnemies => _currentHunters.Keys;

    public override bool IsBeingTargeted => _currentHunters.Count > 0;

    public IFightTargetSelector TargetSelector => _targetSelector;

    private static Registry Shared => GameHost.Current.Local<Registry>();

    public override bool IsBeingTargetedBy(IFightTarget enemy) => _currentHunters.ContainsKey(enemy);

    protected override void OnEnabled()
    {
        if (!Shared.TryEnlist(Owner, _targetSelector))
            throw new InvalidOperationException($"Fighter {_ownerFightTarget.Name} has two enabled being-targeted detectors.");
        _registered = true;

        Shared.DetectorAddedEvent += OnDetectorAdded;
        Shared.DetectorRemovedEvent += OnDetectorRemoved;
        foreach (var selector in Shared.ActiveTargetSelectors.Values.ToList())
        {
            Follow(selector);
            OnTargetChanged(selector, selector.CurrentTarget);
        }

        Shared.RaiseAdded(this);
    }

    /// <summary>The hunters are forgotten without events.</summary>
    protected override void OnDisabled()
    {
        // A detector refused for a fighter that has one already leaves the other's entry alone.
        if (!_registered)
            return;
        _registered = false;
        Shared.Discharge(Owner);
        Shared.DetectorAddedEvent -= OnDetectorAdded;
        Shared.DetectorRemovedEvent -= OnDetectorRemoved;
        foreach (var selector in Shared.ActiveTargetSelectors.Values)
            selector.TargetChangedEvent -= OnTargetChanged;
        _targetSelector.TargetChangedEvent -= OnTargetChanged;
        _currentHunters.Clear();
        Shared.RaiseRemoved(this);
    }

    private void Follow(IFightTargetSelector selector)
    {
        selector.TargetChangedEvent -= OnTargetChanged;
        selector.TargetChangedEvent += OnTargetChanged;
    }

    /// <summary>A fighter whose detector joined may already be hunting the owner.</summary>
    private void OnDetectorAdded(BeingTargetedDetector_Static detector)
    {
        Follow(detector.TargetSelector);
        OnTargetChanged(detector.TargetSelector, detector.TargetSelector.CurrentTarget);
    }

    /// <summary>A fighter whose detector left hunts nobody this detector can follow any more.</summary>
    private void OnDetectorRemoved(BeingTargetedDetector_Static detector)
    {
        detector.TargetSelector.TargetChangedEvent -= OnTargetChanged;
        TurnAway(detector.Owner);
    }

    private void OnTargetChanged(IFightTargetSelector selector, IFightTarget? target)
    {
        var hunter = Shared.OwnerOf(selector);
        if (hunter is null || hunter == Owner)
            return;

        if (target == Owner)
        {
            if (_currentHunters.TryAdd(hunter, selector))
                HunterAddedEvent?.Invoke(this, hunter);
        }
        else
        {
            TurnAway(hunter);
        }
    }

    private void TurnAway(IFightTarget hunter)
    {
        if (_currentHunters.Remove(hunter))
            HunterRemovedEvent?.Invoke(this, hunter);
    }

    /// <summary>Shared by every detector of one game: the owner of each enabled detector and its selector.</summary>
    private sealed class Registry
    {
        /// <summary>
        /// Each selector's owner, so that a change of target, which every detector hears of, does not make each of them
        /// look through all the fighters: in a crowd that made one change cost the square of its size.
        /// </summary>
        private readonly Dictionary<IFightTargetSelector, IFightTarget> _owners = [];

        private readonly Dictionary<IFightTarget, IFightTargetSelector> _selectors = [];

        public IReadOnlyDictionary<IFightTarget, IFightTargetSelector> ActiveTargetSelectors => _selectors;

        public bool TryEnlist(IFightTarget owner, IFightTargetSelector selector)
        {
            if (!_selectors.TryAdd(owner, selector))
                return false;

            _owners[selector] = owner;
            return true;
        }

        public void Discharge(IFightTarget owner)
        {
            if (_selectors.Remove(owner, out var selector))
                _owners.Remove(selector);
        }

        public IFightTarget? OwnerOf(IFightTargetSelector selector) => _owners.GetValueOrDefault(selector);

        public event Action<BeingTargetedDetector_Static>? DetectorAddedEvent;

        public event Action<BeingTargetedDetector_Static>? DetectorRemovedEvent;

        public void RaiseAdded(BeingTargetedDetector_Static detector) => DetectorAddedEvent?.Invoke(detector);

        public void RaiseRemoved(BeingTargetedDetector_Static detector) => DetectorRemovedEvent?.Invoke(detector);
    }
}
