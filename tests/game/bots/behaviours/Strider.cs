/*
 * Moves a character in a straight line, with no regard for obstacles or for facing the target. The
 * movement methods differ only in target, reach and stop condition, and all hand over to Walk, a
 * coroutine that advances once per frame while it is being run. Only MoveToPosition writes to
 * Trips, so following a target leaves no entry there.
 */
using Template.CharacterMovementImpl;
using Template.Tools;

namespace Talmora.Tests.Bots;

/// <summary>Walks straight to wherever it is sent, at a steady pace, and keeps a list of where that was.</summary>
internal sealed class Strider : CharacterPathfindingBase, IHaveDirectionInput
{
    private const float DefaultReach = 0.1f;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 4;

    public List<Vector3> Trips { get; } = [];

    public Vector3? InputMove01 { get; set; }

    public Vector3? InputFaceDirection { get; set; }

    public override IEnumerator MoveToPosition(Vector3 target, float? minDistance = null, Func<bool>? stopCondition = null)
    {
        // Noted at the call, outside the coroutine, so a trip counts even if its walk is never
        // stepped.
        Trips.Add(target);
        return Walk(() => target, minDistance ?? DefaultReach, stopCondition);
    }

    public override IEnumerator MoveToTarget(
        Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false) =>
        Walk(() => target.Position, minDistance ?? DefaultReach, stopCondition);

    /// <summary>
    /// Ignores minDistance and uses a reach of 0, so the walk ends only when the condition holds or
    /// the walker stands exactly on the target.
    /// </summary>
    public override IEnumerator ChaseUntilCondition(
        Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false,
        float updatePeriodSec = 0.1f) =>
        Walk(() => target.Position, 0, stopCondition);

    public override IEnumerator ChaseUntilTargetReached(
        Transform target, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
        Func<bool>? stopCondition = null) =>
        Walk(() => target.Position, minDistance ?? DefaultReach, stopCondition);

    public override IEnumerator ChaseUntilTargetReached(
        Func<Vector3> getTargetPosition, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
        Func<bool>? stopCondition = null) =>
        Walk(getTargetPosition, minDistance ?? DefaultReach, stopCondition);

    /// <summary>
    /// The target is a function, asked anew in each frame, so a moving one is followed.
    /// </summary>
    private IEnumerator Walk(Func<Vector3> target, float reach, Func<bool>? stopCondition)
    {
        // The condition is checked before the distance and before each step, so a walk that is
        // already stopped or within reach ends without moving.
        while (!stopCondition.Happened() && Vector3.Distance(Transform.Position, target()) > reach)
        {
            // MoveTowards does not overshoot. A target 12 m away with a reach of 0.1 m is reached
            // after about 11.9 / 4 = 3 s.
            Transform.Position = Vector3.MoveTowards(Transform.Position, target(), Speed * GameTime.Delta);
            yield return null;
        }
    }
}
