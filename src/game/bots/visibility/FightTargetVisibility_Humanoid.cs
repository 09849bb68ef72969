namespace Template.FightTargets;

/// <summary>
/// Sees a humanoid when enough of its body parts are in clear sight; the farther it stands, the more parts it takes.
/// Beyond the last row it is never seen.
/// </summary>
public sealed class FightTargetVisibility_Humanoid : FightTargetVisibility_PeriodicBase
{
    private const int PartCount = 7;

    /// <summary>Without one, the feature's own transform.</summary>
    [Authored] internal Transform? _raycastFrom;
    /// <summary>The first row that reaches farther than the target holds: more clear parts than it requires are needed.</summary>
    [Authored] internal DistanceAndHits[] _distanceAndHits = [new(13, 2), new(20, 3)];
    [Authored] internal LayerMask _obstaclesLayerMask;
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;
    [Authored] internal bool _drawDistance;
    [Authored] internal Color _gizmoColor = new(0, 1, 0, 1);

    public Transform RaycastFrom => _raycastFrom ?? Transform;

    public LayerMask ObstaclesLayerMask
    {
        get => _obstaclesLayerMask;
        set => _obstaclesLayerMask = value;
    }

    protected override bool CheckIsVisible(IFightTarget target)
    {
        if (target is not IFightTargetHumanoid humanoid)
        {
            Log.Warning("Target is not IFightTargetHumanoid, using simple raycast.");
            return IsClear(target.Transform);
        }

        // Measured from the feature itself, which may stand apart from the eye.
        var distance = Vector3.Distance(Transform.Position, target.Transform.Position);
        if (RowFor(distance) is not { } row)
            return false;

        return row.BodypartHitsRequired == 0 || ShowsMoreThan(humanoid.Bodyparts, row.BodypartHitsRequired);
    }

    // Plain code rather than a lambda and an array: every bot asks this of every target it follows.
    private DistanceAndHits? RowFor(float distance)
    {
        foreach (var row in _distanceAndHits)
        {
            if (row.MaxDistance > distance)
                return row;
        }

        return null;
    }

    /// <summary>
    /// Whether more than so many parts are in clear sight. Every bot asks this of every target it follows, so the lines
    /// stop being cast once the answer is sure either way.
    /// </summary>
    private bool ShowsMoreThan(IHumanoidBodyparts parts, int required)
    {
        var clear = 0;
        for (var part = 0; part < PartCount; part++)
        {
            if (IsClear(Part(parts, part)) && ++clear > required)
                return true;
            if (clear + PartCount - 1 - part <= required)
                return false;
        }

        return false;
    }

    private static Transform Part(IHumanoidBodyparts parts, int index) => index switch
    {
        0 => parts.Head,
        1 => parts.LeftHand,
        2 => parts.RightHand,
        3 => parts.UpperChest,
        4 => parts.LowerChest,
        5 => parts.LeftLeg,
        _ => parts.RightLeg,
    };

    private bool IsClear(Transform point) => LineOfSight.IsClear(RaycastFrom.Position, point.Position, _obstaclesLayerMask);

    /// <summary>How many clear body parts a target nearer than the distance must show, less one.</summary>
    public sealed class DistanceAndHits(float maxDistance, int bodypartHitsRequired)
    {
        public DistanceAndHits() : this(0, 0)
        {
        }

        /// <summary>In metres.</summary>
        public float MaxDistance { get; set; } = maxDistance;

        public int BodypartHitsRequired { get; set; } = bodypartHitsRequired;
    }
}
