namespace Template.FightTargets;

/// <summary>
/// Sees a humanoid when enough of its body parts are in clear sight; the farther it stands, the more parts it takes.
/// Beyond the last row it is never seen.
/// </summary>
public sealed class FightTargetVisibility_Humanoid : FightTargetVisibility_PeriodicBase
{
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
        var row = _distanceAndHits.FirstOrDefault(candidate => candidate.MaxDistance > distance);
        if (row is null)
            return false;

        return row.BodypartHitsRequired == 0 || ClearParts(humanoid.Bodyparts) > row.BodypartHitsRequired;
    }

    private int ClearParts(IHumanoidBodyparts parts)
    {
        var clear = 0;
        foreach (var part in new[] { parts.Head, parts.LeftHand, parts.RightHand, parts.UpperChest, parts.LowerChest, parts.LeftLeg, parts.RightLeg })
        {
            if (IsClear(part))
                clear++;
        }

        return clear;
    }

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
