/*
 * Declares a bot's walks as enumerators to be stepped over time, towards a fixed point or a goal
 * that may move.
 */
namespace Template.CharacterMovementImpl;

/// <summary>How the bot behaviours walk a bot.</summary>
public abstract class CharacterPathfindingBase : CharacterPropulsionBase, ICharacterPathfinding
{
    /// <summary>
    /// The stop condition has no default here, so null must be passed explicitly.
    /// </summary>
    public abstract IEnumerator ChaseUntilCondition(
        Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false,
        float updatePeriodSec = 0.1f);

    /// <summary>
    /// Optional arguments come in a different order than in ChaseUntilCondition, so pass them by
    /// name.
    /// </summary>
    public abstract IEnumerator ChaseUntilTargetReached(
        Transform target, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
        Func<bool>? stopCondition = null);

    /// <summary>
    /// A function lets the goal be a computed point without a transform.
    /// </summary>
    public abstract IEnumerator ChaseUntilTargetReached(
        Func<Vector3> getTargetPosition, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
        Func<bool>? stopCondition = null);

    public abstract IEnumerator MoveToPosition(Vector3 target, float? minDistance = null, Func<bool>? stopCondition = null);

    public abstract IEnumerator MoveToTarget(
        Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false);
}
