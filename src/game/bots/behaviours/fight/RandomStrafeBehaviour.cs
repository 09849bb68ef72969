using Talmora.Engine.Physics;
using Template.CharacterMovementImpl;
using Template.Tools;

namespace Template.Behaviours;

/// <summary>A side-step between attacks to one of the authored spots near the bot that it can reach without bumping into anything.</summary>
public sealed class RandomStrafeBehaviour : Component
{
    [Authored] internal CharacterPathfindingBase _movement = null!;
    [Authored] internal Transform[] _strafeDestinations = [];
    /// <summary>What the bot may bump into.</summary>
    [Authored] internal LayerMask _layerMask = LayerMask.All;
    /// <summary>The bot's body, in metres above its feet.</summary>
    [Authored] internal float _capsuleVerticalOffset = 0.5f;
    [Authored] internal float _capsuleRadius = 0.3f;
    [Authored] internal float _capsuleHeight = 1.8f;
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;

    private RandomEnumerator<Transform>? _destinationOrder;

    /// <param name="target">Not needed: the spots are the bot's own.</param>
    public bool TryGetStrafeDestination(Transform? target, float maintainDistance, out Vector3 strafeDestination)
    {
        strafeDestination = _movement.Transform.Position;
        if (_strafeDestinations.Length == 0)
            return false;
        _destinationOrder ??= new RandomEnumerator<Transform>(_strafeDestinations);
        for (var attempt = 0; attempt < _strafeDestinations.Length; attempt++)
        {
            if (!_destinationOrder.MoveNext())
                _destinationOrder.Reset();

            var candidate = _destinationOrder.Current.Position;
            if (Vector3.Distance(_movement.Transform.Position, candidate) > maintainDistance || IsBlocked(candidate))
                continue;
            strafeDestination = candidate;
            return true;
        }

        return false;
    }

    /// <param name="lookAtTarget">Facing is the caller's business.</param>
    /// <param name="maintainDistance">Already judged when the destination was chosen.</param>
    public IEnumerator Run(Vector3 strafeDestination, Transform? lookAtTarget, float maintainDistance, Func<bool>? stopCondition) =>
        _movement.MoveToPosition(strafeDestination, null, stopCondition);

    private bool IsBlocked(Vector3 candidate)
    {
        var feet = _movement.Transform.Position;
        var toCandidate = candidate - feet;
        return PhysicsWorld.Current.CastCapsule(
            feet + Vector3.UnitY * (_capsuleVerticalOffset + _capsuleRadius),
            feet + Vector3.UnitY * (_capsuleHeight - _capsuleRadius),
            _capsuleRadius, toCandidate, out _, toCandidate.Length(), new QueryFilter(_layerMask, TriggerRule.Ignore));
    }
}
