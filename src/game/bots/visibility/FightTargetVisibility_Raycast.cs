namespace Template.FightTargets;

/// <summary>Sees a target when nothing solid stands between the eye and the target's position.</summary>
public sealed class FightTargetVisibility_Raycast : FightTargetVisibility_PeriodicBase
{
    /// <summary>The line is always cast in space.</summary>
    [Authored] internal bool _enable2DPhysics;
    /// <summary>Without one, the feature's own transform.</summary>
    [Authored] internal Transform? _raycastFrom;
    [Authored] internal LayerMask _obstaclesLayerMask;
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;
    [Authored] internal Color _gizmoColor = new(0, 1, 0, 1);

    public Transform RaycastFrom => _raycastFrom ?? Transform;

    protected override bool CheckIsVisible(IFightTarget target) =>
        LineOfSight.IsClear(RaycastFrom.Position, target.Transform.Position, _obstaclesLayerMask);
}
