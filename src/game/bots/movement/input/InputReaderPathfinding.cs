using Talmora.Engine.Physics;
using Template.CameraRaycast;

namespace Template.CharacterMovementImpl;

/// <summary>For trying the pathfinding out: sends the character wherever the user clicks. A new click ends the walk under way.</summary>
public sealed class InputReaderPathfinding : Component
{
    [Authored] internal CameraRaycastController _cameraRaycast = null!;
    [Authored] internal CharacterPathfindingBase _pathfinding = null!;

    private Routine? _movementRoutine;

    /// <summary>The last clicked point that no walk has taken yet.</summary>
    private Vector3? _moveTarget;

    protected override void OnCreated() => _cameraRaycast.RaycastHitEvent += OnRaycastHit;

    protected override void OnEnabled()
    {
        _movementRoutine?.Stop();
        _movementRoutine = StartRoutine(MoveToClicks());
    }

    protected override void OnDestroyed() => _cameraRaycast.RaycastHitEvent -= OnRaycastHit;

    private void OnRaycastHit(CastHit hit) => _moveTarget = hit.Point;

    private IEnumerator MoveToClicks()
    {
        while (true)
        {
            while (_moveTarget is null)
                yield return null;

            var target = _moveTarget.Value;
            _moveTarget = null;
            yield return _pathfinding.MoveToPosition(target, null, () => _moveTarget is not null);
        }
    }
}
