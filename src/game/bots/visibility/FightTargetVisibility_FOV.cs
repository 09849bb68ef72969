using Template.Tools;

namespace Template.FightTargets;

/// <summary>Sees targets within a cone ahead of its source; the cone may widen or narrow with the distance.</summary>
public sealed class FightTargetVisibility_FOV : FightTargetVisibility_PeriodicBase
{
    /// <summary>Without one, the feature's own transform.</summary>
    [Authored] internal Transform? _fovConeSource;
    /// <summary>The whole cone, in degrees.</summary>
    [Authored] internal float _fovConeAngle = 20;
    /// <summary>Takes the cone from the first row that reaches farther than the target, else from the last row.</summary>
    [Authored] public bool UseCustomFovByDistance;
    [Authored] internal List<DistanceAndFov> _fovByDistance = [];
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;
    [Authored] internal Color _gizmoColor = new(0, 0, 1, 1);

    public Transform FovConeSource => _fovConeSource ?? Transform;

    public float FovConeAngle
    {
        get => _fovConeAngle;
        set => _fovConeAngle = value;
    }

    public IReadOnlyList<DistanceAndFov> FovByDistance => _fovByDistance;

    public bool IsLookingAt(IFightTarget target) => IsLookingAt(target.Transform);

    public bool IsLookingAt(Transform target) => FovConeSource.IsLookingAt(target, ConeAngle(target) / 2);

    protected override bool CheckIsVisible(IFightTarget target) => IsLookingAt(target);

    private float ConeAngle(Transform target)
    {
        if (!UseCustomFovByDistance)
            return _fovConeAngle;
        if (_fovByDistance.Count == 0)
            throw new InvalidOperationException("Необходимо настроить углы обзора в поле _fovByDistance!");

        // Measured from the feature itself, which may stand apart from the cone's source.
        var distance = Vector3.Distance(Transform.Position, target.Position);
        return (_fovByDistance.FirstOrDefault(row => row.MaxDistance > distance) ?? _fovByDistance[^1]).Fov;
    }

    /// <summary>A cone for the targets nearer than the distance.</summary>
    public sealed class DistanceAndFov
    {
        /// <summary>In metres.</summary>
        public float MaxDistance { get; set; } = 3;

        /// <summary>The whole cone, in degrees.</summary>
        public float Fov { get; set; } = 200;
    }
}
