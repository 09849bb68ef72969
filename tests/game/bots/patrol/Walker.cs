/*
 * Stands in for real pathfinding so that patrol tests can predict positions by arithmetic.
 * MoveToTarget moves a little each frame at a speed scaled by the stored multipliers, and SentTo
 * keeps the names of the targets in order. The other movement methods throw, so a behaviour that
 * calls one of them fails its test.
 */
using Template.CharacterMovementImpl;

namespace Talmora.Tests.Bots;

/// <summary>Walks straight at a steady pace to whatever it is sent to, and notes where.</summary>
internal sealed class Walker : CharacterPathfindingBase, IHaveSpeedMultipliers
{
    public const float Speed = 4;

    private readonly Dictionary<string, float> _multipliers = [];

    public List<string> SentTo { get; } = [];

    public IReadOnlyDictionary<string, float> SpeedMultipliers => _multipliers;

    /// <summary>
    /// Setting a key again replaces its value, so one source cannot stack its slowdown.
    /// </summary>
    public void SetSpeedMultiplier(string key, float multiplier) => _multipliers[key] = multiplier;

    public bool TryRemoveSpeedMultiplier(string key, out float multiplier) => _multipliers.Remove(key, out multiplier);

    public override IEnumerator MoveToTarget(Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false)
    {
        // The body is an iterator, so the name is noted when the coroutine first advances, not
        // when the method is called. It is noted even if the walker is already there or told to
        // stop.
        SentTo.Add(target.SceneObject.Name);
        while (stopCondition?.Invoke() != true && Vector3.Distance(Transform.Position, target.Position) > (minDistance ?? 0.5f))
        {
            // With a multiplier of 0.5 and a 0.1 s frame the pace is 4 × 0.5 × 0.1 = 0.2 m.
            // MoveTowards does not overshoot the target.
            var pace = Speed * ((IHaveSpeedMultipliers)this).TotalSpeedMultiplier * GameTime.Delta;
            Transform.Position = Vector3.MoveTowards(Transform.Position, target.Position, pace);
            yield return null;
        }
    }

    /// <summary>
    /// Without a yield this is no iterator, so it throws at the call itself.
    /// </summary>
    public override IEnumerator ChaseUntilCondition(
        Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false,
        float updatePeriodSec = 0.1f) => throw new NotSupportedException();

    public override IEnumerator ChaseUntilTargetReached(
        Transform target, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
        Func<bool>? stopCondition = null) => throw new NotSupportedException();

    public override IEnumerator ChaseUntilTargetReached(
        Func<Vector3> getTargetPosition, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
        Func<bool>? stopCondition = null) => throw new NotSupportedException();

    public override IEnumerator MoveToPosition(Vector3 target, float? minDistance = null, Func<bool>? stopCondition = null) =>
        throw new NotSupportedException();
}
