namespace Template.CharacterMovementImpl;

/// <summary>
/// Walks a character over the navigation surface. Each operation gives a routine for the caller to run; a stop condition
/// that holds ends it at its next test. A reach distance left out means the propulsion's own default.
/// </summary>
public interface ICharacterPathfinding : ICharacterPropulsion
{
    /// <summary>Follows the target; its reach distance is always the default one.</summary>
    IEnumerator MoveToTarget(Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false);

    IEnumerator MoveToPosition(Vector3 target, float? minDistance = null, Func<bool>? stopCondition = null);

    IEnumerator ChaseUntilTargetReached(
        Transform target, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
        Func<bool>? stopCondition = null);

    IEnumerator ChaseUntilTargetReached(
        Func<Vector3> getTargetPosition, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
        Func<bool>? stopCondition = null);

    /// <summary>Keeps after the target until the stop condition holds.</summary>
    IEnumerator ChaseUntilCondition(
        Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false,
        float updatePeriodSec = 0.1f);
}
