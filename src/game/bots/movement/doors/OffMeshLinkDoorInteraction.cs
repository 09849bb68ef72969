using Talmora.Bots;
using Talmora.Engine.Animation;
using Talmora.Engine.Navigation;
using Talmora.Interactables;
using Template.Tools;

namespace Template.CharacterMovementImpl;

/// <summary>
/// Crosses a door link as a person would: walks to the handle, opens the door with the hand on the handle's side, steps in
/// front of the doorway, walks through and, by chance, closes the door behind. The character is slid here while the animator
/// shows walking.
/// </summary>
public sealed class OffMeshLinkDoorInteraction : OffMeshLinkMovementBase
{
    [Authored] internal Transform _characterRoot = null!;
    /// <summary>Metres a second.</summary>
    [Authored] internal float _moveSpeed = 2;
    [Authored] internal Animator _animator = null!;
    /// <summary>Off while the crossing animates the character itself.</summary>
    [Authored] internal CharacterVelocityAnimation? _velocityAnimation;
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal string _isMovingAnimatorParameter = "";
    /// <summary>Receives <see cref="_moveSpeed"/>.</summary>
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal string _moveSpeedAnimatorParameter = "";
    [Authored] internal CharacterAnimationEventReceiver _animationEventReceiver = null!;
    [Authored, ParameterOf(nameof(_animator))] internal string _openDoorTriggerRightHand = "", _openDoorTriggerLeftHand = "";
    /// <summary>In the handle's own space: where the bot stands to open the door from its front, and from its back.</summary>
    [Authored] internal Vector3 _openFrontAnimationPositionOffset = Vector3.Forward, _openBackAnimationPositionOffset = Vector3.Back;

    /// <summary>0 to 1. The chase and the investigation set their own while they run.</summary>
    [Authored] public float ChanceToCloseDoor { get; set; } = 0.5f;

    public Vector3 GetDoorOpenPosition(Door door) =>
        DoorApproach.OpenSpot(door, Transform, _openFrontAnimationPositionOffset, _openBackAnimationPositionOffset);

    public bool CheckShouldUseRightHand(Door door) => DoorApproach.UsesRightHand(door, _characterRoot);

    /// <remarks>The stop condition only shortens the walks and the animation: the door is still opened, and maybe closed.</remarks>
    public override IEnumerator TraverseOffMeshLink(LinkCrossing link, Func<bool>? stopCondition)
    {
        var door = DoorApproach.DoorOf(link);
        _velocityAnimation?.Enabled = false;
        var from = _characterRoot.Position;
        var spot = GetDoorOpenPosition(door);
        yield return Walk(from, spot, stopCondition);

        var trigger = CheckShouldUseRightHand(door) ? _openDoorTriggerRightHand : _openDoorTriggerLeftHand;
        yield return _animationEventReceiver.PlayAnimationUntilEvent(trigger, DoorApproach.ForceFinishAnimationSec, stopCondition);
        DoorApproach.Open(door, _characterRoot);
        yield return Wait.Seconds(DoorApproach.DoorSwingSec);

        var inLine = DoorApproach.InLine(spot, link);
        yield return Walk(spot, inLine, stopCondition);
        yield return Walk(inLine, link.End, stopCondition);
        DoorApproach.MaybeClose(door, _characterRoot, ChanceToCloseDoor);
        _velocityAnimation?.Enabled = true;
    }

    private IEnumerator Walk(Vector3 from, Vector3 to, Func<bool>? stopCondition)
    {
        SetWalking(true);
        yield return SimpleTween.Tween(Vector3.Distance(from, to) / _moveSpeed, progress =>
        {
            if (stopCondition.Happened())
                return true;

            _characterRoot.Position = Vector3.LerpClamped(from, to, progress);
            return false;
        });
        SetWalking(false);
    }

    private void SetWalking(bool isWalking)
    {
        if (_isMovingAnimatorParameter.Length > 0)
            _animator.SetBool(_isMovingAnimatorParameter, isWalking);
        if (isWalking && _moveSpeedAnimatorParameter.Length > 0)
            _animator.SetFloat(_moveSpeedAnimatorParameter, _moveSpeed);
    }
}
