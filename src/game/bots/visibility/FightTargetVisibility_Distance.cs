namespace Template.FightTargets;

/// <summary>Sees targets within range of the feature's own position.</summary>
public sealed class FightTargetVisibility_Distance : FightTargetVisibility_PeriodicBase
{
    /// <summary>Measures only x and y.</summary>
    [Authored] internal bool _enable2DMode;
    /// <summary>In metres; a target right at the edge is seen.</summary>
    [Authored] internal float _range = 20;
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;
    [Authored] internal Color _gizmoColor = new(0, 1, 0, 1);

    public float Range
    {
        get => _range;
        set => _range = value;
    }

    protected override bool CheckIsVisible(IFightTarget target)
    {
        var offset = target.Transform.Position - Transform.Position;
        if (_enable2DMode)
            offset.Z = 0;
        return offset.Length() <= _range;
    }
}
