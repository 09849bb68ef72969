namespace Template.FightTargets;

/// <summary>
/// Lists the targets it was given whose scene objects are active: the bots are given the battle's fighters. A target
/// whose object is switched off or on is lost or found again within a frame.
/// </summary>
public sealed class FightTargetDetection_PreDefined : FightTargetDetector.DetectionFeature
{
    [Authored] internal SceneObject[] _possibleTargets = [];

    private readonly List<IFightTarget> _polled = [];
    private Dictionary<IFightTarget, DetectionStatus>? _possibleFightTargets;
    private long _lifeChangesSeen = -1;

    public override event Action<IFightTarget>? TargetDetectedEvent;

    public override event Action<IFightTarget>? TargetLostEvent;

    public override IEnumerable<IFightTarget> DetectedTargets => PossibleFightTargets.Keys.Where(IsActive);

    private Dictionary<IFightTarget, DetectionStatus> PossibleFightTargets => _possibleFightTargets ?? RegisterAuthored();

    /// <summary>Registers those not yet registered; registered ones missing from the collection stay.</summary>
    public void SetPossibleTargets(IEnumerable<IFightTarget> targets)
    {
        foreach (var target in targets)
        {
            if (!PossibleFightTargets.ContainsKey(target))
                RegisterPossibleTarget(target);
        }
    }

    /// <summary>A target may be registered once.</summary>
    public void RegisterPossibleTarget(IFightTarget target)
    {
        var detected = IsActive(target);
        PossibleFightTargets.Add(target, new DetectionStatus { IsDetected = detected });
        if (detected)
            TargetDetectedEvent?.Invoke(target);
    }

    public void UnregisterPossibleTarget(IFightTarget target)
    {
        if (PossibleFightTargets.Remove(target, out var status) && status.IsDetected)
            TargetLostEvent?.Invoke(target);
    }

    public void ClearPossibleTargets()
    {
        foreach (var target in PossibleFightTargets.Keys.Reverse().ToList())
            UnregisterPossibleTarget(target);
    }

    protected override void OnFrame()
    {
        // While nothing anywhere was switched on or off, destroyed or moved, every target stands as it was last looked at.
        var lifeChanges = SceneObject.LifeChanges;
        if (lifeChanges == _lifeChangesSeen)
            return;

        _lifeChangesSeen = lifeChanges;
        if (!AnyChanged())
            return;

        // Listeners may register or unregister targets while they hear of a change.
        _polled.Clear();
        _polled.AddRange(PossibleFightTargets.Keys);
        foreach (var target in _polled)
        {
            if (PossibleFightTargets.TryGetValue(target, out var status))
                Poll(target, status);
        }
    }

    /// <summary>Most frames nothing comes or goes: a plain look through the targets then spares copying them.</summary>
    private bool AnyChanged()
    {
        foreach (var (target, status) in PossibleFightTargets)
        {
            if (IsActive(target) != status.IsDetected)
                return true;
        }

        return false;
    }

    private static bool IsActive(IFightTarget target) =>
        !target.IsSceneObjectDestroyed && target.Transform.SceneObject.IsActiveInHierarchy;

    private void Poll(IFightTarget target, DetectionStatus status)
    {
        var active = IsActive(target);
        if (active == status.IsDetected)
            return;

        status.IsDetected = active;
        if (active)
            TargetDetectedEvent?.Invoke(target);
        else
            TargetLostEvent?.Invoke(target);
    }

    private Dictionary<IFightTarget, DetectionStatus> RegisterAuthored()
    {
        _possibleFightTargets = [];
        foreach (var sceneObject in _possibleTargets)
        {
            if (sceneObject.Get<IFightTarget>() is { } target)
                RegisterPossibleTarget(target);
        }

        return _possibleFightTargets;
    }

    /// <summary>Whether the target was last reported as listed.</summary>
    public sealed class DetectionStatus
    {
        public bool IsDetected { get; set; }
    }
}
