using Talmora.Engine.Navigation;
using Template.Tools;

namespace Template.CharacterMovementImpl;

// The walking routines. A stop condition that holds, or being suspended, ends each of them at its next test.
public sealed partial class CharacterPropulsionNavMesh
{
    private enum PathStepEnd { Cancelled, PeriodPassed, OnLink, Reached, Partial, Stalled }

    public override IEnumerator MoveToPosition(Vector3 target, float? minDistance = null, Func<bool>? stopCondition = null)
    {
        IsPathfinding = true;
        if (AppliesCarvingFix)
            yield return null;
        _navMeshAgent.Speed = MaxSpeed;
        yield return MoveWithOffMeshLinks(() => target, stopCondition, MovePeriodSec, minDistance);
        StopMovementToTarget();
    }

    /// <remarks>The reach distance given is not used: the walk always ends at the default one.</remarks>
    public override IEnumerator MoveToTarget(
        Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false)
    {
        IsPathfinding = true;
        if (AppliesCarvingFix)
            yield return null;
        _navMeshAgent.Speed = MaxSpeed;
        yield return MoveWithOffMeshLinks(() => target.Position, stopCondition, MovePeriodSec, null);
        if (!stopCondition.Happened() && rotateTowardsTarget)
            yield return TurnTo(target.Rotation, stopCondition);
        StopMovementToTarget();
    }

    public override IEnumerator ChaseUntilTargetReached(
        Transform target, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
        Func<bool>? stopCondition = null) =>
        ChaseImpl(() => target.Position, minDistance, false, stopCondition, rotateTowardsTarget, updatePeriodSec);

    public override IEnumerator ChaseUntilTargetReached(
        Func<Vector3> getTargetPosition, float? minDistance = null, float updatePeriodSec = 0.1f,
        bool rotateTowardsTarget = false, Func<bool>? stopCondition = null) =>
        ChaseImpl(getTargetPosition, minDistance, false, stopCondition, rotateTowardsTarget, updatePeriodSec);

    public override IEnumerator ChaseUntilCondition(
        Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false,
        float updatePeriodSec = 0.1f) =>
        ChaseImpl(() => target.Position, minDistance, true, stopCondition, rotateTowardsTarget, updatePeriodSec);

    /// <param name="infiniteMovement">Never ends by reaching the target: only the stop condition or suspension end it.</param>
    public IEnumerator ChaseImpl(
        Func<Vector3> getTargetPosition, float? minDistance, bool infiniteMovement, Func<bool>? stopCondition,
        bool rotateTowardsTarget, float updatePeriodSec)
    {
        IsPathfinding = true;
        _navMeshAgent.Speed = MaxSpeed;
        if (AppliesCarvingFix)
            yield return null;

        while (true)
        {
            yield return MoveWithOffMeshLinks(getTargetPosition, stopCondition, updatePeriodSec, minDistance, stopsInReach: !infiniteMovement);
            if (IsCancelled(stopCondition))
                break;
            if ((infiniteMovement && !rotateTowardsTarget) || !IsTargetInReach())
                continue;

            if (rotateTowardsTarget)
            {
                while (!IsCancelled(stopCondition) && IsTargetInReach()
                    && !(Transform.UpdateRotationTowardsPositionXZ(getTargetPosition(), _navMeshAgent.AngularSpeed, FacingToleranceDeg)
                        && !infiniteMovement))
                    yield return null;
            }

            if (IsCancelled(stopCondition) || IsTargetInReach())
                break;
        }

        StopMovementToTarget();

        bool IsTargetInReach() => IsReached(getTargetPosition(), _navMeshAgent.RemainingDistance, minDistance);
    }

    private bool IsCancelled(Func<bool>? stopCondition) => _isSuspended || stopCondition.Happened();

    /// <summary>
    /// The step under every walk: plans, follows the plan, crosses the links on the way, and plans again. A walk that comes
    /// no nearer for a while gives up as one with no way there does: a plan may lead where the body cannot go.
    /// </summary>
    /// <param name="stopsInReach">For a walk up to something that the bot then acts on, such as an enemy that it strikes.</param>
    private IEnumerator MoveWithOffMeshLinks(
        Func<Vector3> getDestination, Func<bool>? stopCondition, float updatePeriodSec, float? minDistance,
        bool stopsInReach = false)
    {
        var progress = WalkProgress.Begin();
        var stop = stopsInReach ? new ReachStop(getDestination()) : null;
        while (true)
        {
            _navMeshAgent.Destination = getDestination();
            yield return null;

            var lastPathUpdate = GameTime.Now;
            PathStepEnd? end;
            while (true)
            {
                PlaceStop(stop, getDestination(), minDistance);
                if ((end = TestPathStep(stopCondition, lastPathUpdate, updatePeriodSec, minDistance, stop)) is not null)
                    break;

                progress = progress.Noting(WayLeft());
                if (progress.HasStalledFor(_giveUpAfterStalledSec))
                {
                    end = PathStepEnd.Stalled;
                    break;
                }

                yield return null;
            }

            if (end == PathStepEnd.PeriodPassed)
                continue;
            if (end != PathStepEnd.OnLink)
                yield break;
            if (_offMeshLinkMovement is null)
            {
                Log.Error($"{this} has met a navigation link but has no link movement to cross it.");
                yield break;
            }

            yield return _offMeshLinkMovement.TraverseOffMeshLink(_navMeshAgent.Crossing!.Value, stopCondition);
            _navMeshAgent.CompleteCrossing();
            progress = WalkProgress.Begin();
        }
    }

    /// <summary>Tells the agent how far short of the end of its path to stop this frame.</summary>
    private void PlaceStop(ReachStop? stop, Vector3 destination, float? reachDistance)
    {
        stop?.Note(destination);
        var inReach = stop?.StoppingDistance(
            _navMeshAgent.Destination, Transform.Position, reachDistance ?? _defaultReachDistance, _navMeshAgent.Acceleration);
        _navMeshAgent.StoppingDistance = MathF.Max(inReach ?? 0, _stoppingDistance);
    }

    /// <summary>Along the plan while there is one, else as the crow flies.</summary>
    private float WayLeft() => _navMeshAgent.PathStatus == PathStatus.Complete && float.IsFinite(_navMeshAgent.RemainingDistance)
        ? _navMeshAgent.RemainingDistance
        : Vector3.Distance(Transform.Position, _navMeshAgent.Destination);

    /// <summary>
    /// Null while the path step goes on. An invalid path waits for the next plan, and one that stops in reach is not over
    /// while the bot still runs at its target.
    /// </summary>
    private PathStepEnd? TestPathStep(
        Func<bool>? stopCondition, float lastPathUpdate, float updatePeriodSec, float? minDistance, ReachStop? stop)
    {
        if (IsCancelled(stopCondition))
            return PathStepEnd.Cancelled;
        if (lastPathUpdate.TimeHavePassed(updatePeriodSec))
            return PathStepEnd.PeriodPassed;
        if (_navMeshAgent.IsOnLink)
            return PathStepEnd.OnLink;
        return _navMeshAgent.PathStatus switch
        {
            PathStatus.Complete when IsReached(_navMeshAgent.Destination, _navMeshAgent.RemainingDistance, minDistance)
                && stop?.IsSettled(Transform.Position, _navMeshAgent.Velocity) != false =>
                PathStepEnd.Reached,
            PathStatus.Partial => PathStepEnd.Partial,
            _ => null,
        };
    }

    /// <summary>Turns on the spot at the agent's angular speed.</summary>
    private IEnumerator TurnTo(Quaternion wanted, Func<bool>? stopCondition)
    {
        while (!IsCancelled(stopCondition) && Quaternion.Angle(Transform.Rotation, wanted) > FacingToleranceDeg)
        {
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, wanted, _navMeshAgent.AngularSpeed * GameTime.Delta);
            yield return null;
        }
    }
}
