namespace Template.FightTargets;

/// <summary>
/// Sees a target when at least one detection feature lists it and every visibility feature calls it visible. A death
/// hides a target at once; a revival asks every visibility feature again.
/// </summary>
public sealed partial class FightTargetDetector : FightTargetDetectorBase
{
    [Authored] internal DetectionFeature[] _detectionFeaturesInitial = [];
    [Authored] internal VisibilityFeature[] _visibilityFeaturesInitial = [];
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;
    [Authored] internal Vector3 _gizmoSize = Vector3.One;

    private readonly List<IDetectionFeature> _detectionFeatures = [];
    private readonly List<IVisibilityFeature> _visibilityFeatures = [];
    /// <summary>Every known target, and whether it is seen. Listed in the order the targets came.</summary>
    private readonly Dictionary<IFightTarget, bool> _targetsVisibility = [];

    public override event Action<IFightTarget>? TargetDetectedEvent;

    public override event Action<IFightTarget>? TargetLostEvent;

    public override IEnumerable<IFightTarget> Targets => _targetsVisibility.Where(entry => entry.Value).Select(entry => entry.Key);

    public override bool IsDetected(IFightTarget target) => _targetsVisibility.GetValueOrDefault(target);

    /// <summary>The new feature's opinion counts once it next reports a change.</summary>
    public void AddFeature(IVisibilityFeature feature)
    {
        _visibilityFeatures.Add(feature);
        if (feature is FightTargetVisibility_PeriodicBase periodic)
            periodic.IsRuledOut = IsRuledOut;
        feature.Set(_detectionFeatures.SelectMany(detection => detection.DetectedTargets).Distinct().ToList());
        Subscribe(feature);
    }

    public void AddFeature(IDetectionFeature feature)
    {
        _detectionFeatures.Add(feature);
        Subscribe(feature);
        foreach (var target in feature.DetectedTargets.ToList())
            OnTargetDetected(target);
    }

    public void RemoveFeature(IDetectionFeature feature)
    {
        if (!_detectionFeatures.Remove(feature))
            return;
        Unsubscribe(feature);
        foreach (var target in feature.DetectedTargets.ToList())
            OnTargetLost(target);
    }

    /// <summary>What the feature said stays in the table.</summary>
    public void RemoveFeature(IVisibilityFeature feature)
    {
        if (!_visibilityFeatures.Remove(feature))
            return;

        Unsubscribe(feature);
        if (feature is FightTargetVisibility_PeriodicBase periodic)
            periodic.IsRuledOut = null;
    }

    protected override void OnCreated()
    {
        foreach (var feature in _visibilityFeaturesInitial)
            AddFeature(feature);
        foreach (var feature in _detectionFeaturesInitial)
            AddFeature(feature);
    }

    protected override void OnEnabled()
    {
        _visibilityFeatures.ForEach(Subscribe);
        _detectionFeatures.ForEach(Subscribe);
        foreach (var target in ListedTargets())
            OnTargetDetected(target);
    }

    /// <summary>Forgets every listed target, so that the next enabling detects them afresh.</summary>
    protected override void OnDisabled()
    {
        _detectionFeatures.ForEach(Unsubscribe);
        _visibilityFeatures.ForEach(Unsubscribe);
        foreach (var target in ListedTargets())
            Drop(target);
    }

    /// <summary>The enemy test answers afresh at each question and never reports a change, so its no stands for all.</summary>
    private bool IsRuledOut(IFightTarget target)
    {
        foreach (var feature in _visibilityFeatures)
        {
            if (feature is FightTargetVisibility_IsEnemy && !feature.IsVisible(target))
                return true;
        }

        return false;
    }

    private List<IFightTarget> ListedTargets() => _detectionFeatures.SelectMany(feature => feature.DetectedTargets).ToList();

    private void Subscribe(IDetectionFeature feature)
    {
        Unsubscribe(feature);
        feature.TargetDetectedEvent += OnTargetDetected;
        feature.TargetLostEvent += OnTargetLost;
    }

    private void Unsubscribe(IDetectionFeature feature)
    {
        feature.TargetDetectedEvent -= OnTargetDetected;
        feature.TargetLostEvent -= OnTargetLost;
    }

    private void Subscribe(IVisibilityFeature feature)
    {
        feature.VisibilityChangedEvent -= OnVisibilityChanged;
        feature.VisibilityChangedEvent += OnVisibilityChanged;
    }

    private void Unsubscribe(IVisibilityFeature feature) => feature.VisibilityChangedEvent -= OnVisibilityChanged;

    private void OnTargetDetected(IFightTarget target)
    {
        if (_targetsVisibility.ContainsKey(target))
            return;

        target.IsAliveChangedEvent += OnAliveChanged;
        var visible = true;
        // Every feature is asked, so that each one starts following the target.
        foreach (var feature in _visibilityFeatures)
            visible &= feature.OnTargetDetected(target);
        _targetsVisibility.Add(target, visible);
        if (visible)
            TargetDetectedEvent?.Invoke(target);
    }

    private void OnTargetLost(IFightTarget target)
    {
        if (!_detectionFeatures.Any(feature => feature.DetectedTargets.Contains(target)))
            Drop(target);
    }

    private void Drop(IFightTarget target)
    {
        target.IsAliveChangedEvent -= OnAliveChanged;
        if (!_targetsVisibility.Remove(target, out var wasVisible))
            return;

        foreach (var feature in _visibilityFeatures)
            feature.OnTargetLost(target);
        if (wasVisible)
            TargetLostEvent?.Invoke(target);
    }

    private void OnAliveChanged(IFightTarget target) => OnVisibilityChanged(target, target.IsAlive);

    private void OnVisibilityChanged(IFightTarget target, bool visible)
    {
        if (!_targetsVisibility.TryGetValue(target, out var current))
            return;

        var next = visible && _visibilityFeatures.All(feature => feature.IsVisible(target));
        if (next == current)
            return;

        _targetsVisibility[target] = next;
        if (next)
            TargetDetectedEvent?.Invoke(target);
        else
            TargetLostEvent?.Invoke(target);
    }
}
