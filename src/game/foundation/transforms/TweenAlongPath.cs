namespace Template.Tools;

/// <summary>Moves its object round a closed path at a steady speed.</summary>
public sealed class TweenAlongPath : Component
{
    [Authored] internal Transform[] _points = [];

    /// <summary>The time of one lap.</summary>
    [Authored] internal float _fullTimeSec = 30;

    [Authored] internal bool _runOnEnable;

    /// <summary>The points, then the first one again.</summary>
    public IReadOnlyList<Transform> Path => field ??= [.. _points, _points[0]];

    public void MoveToStart() => Transform.SetPose(Path[0].Position, Path[0].Rotation);

    /// <summary>One lap.</summary>
    public IEnumerator Run()
    {
        var speed = Path.Select(point => point.Position).CalculateLineLength() / _fullTimeSec;
        for (var leg = 1; leg < Path.Count; leg++)
        {
            var (from, to) = (Path[leg - 1], Path[leg]);
            yield return SimpleTween.Tween(Vector3.Distance(from.Position, to.Position) / speed, progress => Transform.SetPose(
                Vector3.Lerp(from.Position, to.Position, progress), Quaternion.Lerp(from.Rotation, to.Rotation, progress)));
        }
    }

    protected override void OnFirstFrame()
    {
        if (_runOnEnable)
            StartRoutine(Run());
    }
}
