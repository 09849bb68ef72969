using Talmora.Bots;
using Talmora.Engine.Animation;
using Talmora.Engine.Navigation;
using Talmora.Interactables;
using Template.Tools;

namespace Template.CharacterMovementImpl;

/// <summary>
/// Crosses a door link by steering a root-motion character: the animation's own motion carries it to the handle and
/// through the doorway. The navigation propulsion stays off meanwhile, so that it does not steer too.
/// </summary>
public sealed class OffMeshLinkDoorInteraction_RootMotion : OffMeshLinkMovementBase
{
    /// <summary>Metres from a spot at which the character counts as there.</summary>
    private const float ArrivalDistance = 0.1f;

    [Authored] internal Transform _characterRoot = null!;
    /// <summary>The length of the move input, 0 to 1.</summary>
    [Authored] internal float _moveSpeed01 = 0.5f;
    [Authored] internal Animator _animator = null!;
    [Authored] internal CharacterPropulsion_DirectionInput _movement = null!;
    [Authored] internal CharacterPropulsionNavMesh? _navMeshMovement;
    [Authored] internal CharacterAnimationEventReceiver _animationEventReceiver = null!;
    [Authored, ParameterOf(nameof(_animator))] internal string _openDoorTriggerRightHand = "", _openDoorTriggerLeftHand = "";
    /// <summary>In the handle's own space: where the bot stands to open the door from its front, and from its back.</summary>
    [Authored] internal Vector3 _openFrontAnimationPositionOffset = Vector3.Forward, _openBackAnimationPositionOffset = Vector3.Back;

    /// <inheritdoc cref="OffMeshLinkDoorInteraction.ChanceToCloseDoor"/>
    [Authored] public float ChanceToCloseDoor { get; set; } = 0.5f;

    public Vector3 GetDoorOpenPosition(Door door) =>
        DoorApproach.OpenSpot(door, Transform, _openFrontAnimationPositionOffset, _openBackAnimationPositionOffset);

    public bool CheckShouldUseRightHand(Door door) => DoorApproach.UsesRightHand(door, _characterRoot);

    /// <remarks>Ends as soon as the stop condition holds. The last move input stays: the next movement overrides it.</remarks>
    public override IEnumerator TraverseOffMeshLink(LinkCrossing link, Func<bool>? stopCondition)
    {
        var door = DoorApproach.DoorOf(link);
        _navMeshMovement?.Enabled = false;
        yield return Cross(door, link.End, stopCondition);
        _navMeshMovement?.Enabled = true;
    }

    private IEnumerator Cross(Door door, Vector3 end, Func<bool>? stopCondition)
    {
        var spot = GetDoorOpenPosition(door);
        yield return WalkTo(spot, stopCondition);
        if (stopCondition.Happened())
            yield break;

        var trigger = CheckShouldUseRightHand(door) ? _openDoorTriggerRightHand : _openDoorTriggerLeftHand;
        yield return _animationEventReceiver.PlayAnimationUntilEvent(trigger, DoorApproach.ForceFinishAnimationSec, stopCondition);
        if (stopCondition.Happened())
            yield break;

        DoorApproach.Open(door, _characterRoot);
        var openedAt = GameTime.Now;
        while (!openedAt.TimeHavePassed(DoorApproach.DoorSwingSec) && stopCondition.NotHappened())
            yield return null;

        yield return WalkTo(end, stopCondition);
        if (stopCondition.Happened())
            yield break;

        DoorApproach.MaybeClose(door, _characterRoot, ChanceToCloseDoor);
    }

    /// <summary>Steers until the spot is reached or the stop comes, whichever is first; a stop on arrival wins.</summary>
    private IEnumerator WalkTo(Vector3 spot, Func<bool>? stopCondition)
    {
        while (stopCondition.NotHappened() && !IsAt(spot))
        {
            Steer(spot);
            yield return null;
        }
    }

    private bool IsAt(Vector3 spot) => Vector3.Distance(Transform.Position, spot) <= ArrivalDistance;

    private void Steer(Vector3 spot) => _movement.InputMove01 = (spot - Transform.Position).Normalized * _moveSpeed01;
}
