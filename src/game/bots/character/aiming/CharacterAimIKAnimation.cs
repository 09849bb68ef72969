using Talmora.Engine.Animation;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// Turns the head to a point at once, and brings both hands onto a line towards an aim target, fading them in and out.
/// It sits on the object of the animator and its <see cref="BodyIk"/>.
/// </summary>
public sealed class CharacterAimIKAnimation : Component, IIkPassReceiver
{
    [Authored] internal Animator _animator = null!;
    /// <summary>Kept for clips that might one day lessen the hands' pull; nothing reads it yet.</summary>
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal AnimatorParameter _reduceIKWeightAnimationCurveParameter = new("Reduce IK Weight Animation Curve");
    /// <summary>Where the aim line starts.</summary>
    [Authored] internal Transform _handsOrigin = null!;
    /// <summary>Put on the aim line and turned to the target at every pass; the hand goals hang beneath it.</summary>
    [Authored] internal Transform _aimingIkRoot = null!;
    /// <summary>Metres from the start of the aim line.</summary>
    [Authored] internal float _aimingIkRootDistance = 0.5f;
    [Authored] internal Transform? _leftHandIk;
    [Authored] internal Transform? _leftHint;
    [Authored] internal Transform? _rightHandIk;
    [Authored] internal Transform? _rightHint;
    /// <summary>How the head is held over the sights once it faces the target, as fully as the hands are on the line.</summary>
    [Authored] internal Quaternion _headOnSights = Quaternion.Identity;
    /// <summary>
    /// How far, in degrees, the shoulders may swing round towards a target off to one side of the way the body faces, so
    /// that a gun held in both hands stays in reach of them; none leaves them as they are.
    /// </summary>
    [Authored] internal float _maxShouldersTurn;
    /// <summary>Seconds for the hands to go from free to fully on the line.</summary>
    [Authored] internal float _timeToFullWeightSec = 0.5f;
    [Authored] internal float _maxIkWeight = 1;

    internal Transform? _lookAtTarget;
    internal Transform? _aimTarget;
    internal float _currentAimingWeight;

    public Transform? LookAtTarget => _lookAtTarget;
    public Transform? AimTarget => _aimTarget;

    /// <summary>How strongly the hands are on the aim line now.</summary>
    public float CurrentAimingWeight => _currentAimingWeight;

    /// <param name="lookAtTarget">None turns the head back to the animation.</param>
    public void SetLookAt(Transform? lookAtTarget) => _lookAtTarget = lookAtTarget;

    /// <param name="aimTarget">None lets the hands go, gradually.</param>
    public void SetAiming(Transform? aimTarget) => _aimTarget = aimTarget;

    void IIkPassReceiver.OnIkPass(BodyIk ik)
    {
        var looks = _lookAtTarget is { SceneObject.IsActiveInHierarchy: true };
        ik.LookAtWeight = looks ? 1 : 0;
        if (looks)
            ik.LookAtPosition = _lookAtTarget!.Position;
        if (looks && _headOnSights != Quaternion.Identity)
            ik.LookTilt = Quaternion.SlerpClamped(Quaternion.Identity, _headOnSights, _currentAimingWeight);

        var turn = Quaternion.Identity;
        if (_aimTarget is not null)
        {
            turn = TurnShoulders(ik);
            var root = Turned(ik, turn, _handsOrigin.Position).OffsetPointToTargetDirection(_aimTarget, _aimingIkRootDistance);
            _aimingIkRoot.SetPose(root, Quaternion.LookRotation(_aimTarget.Position - root));
        }

        // Once the target is gone the root stays where it was last aimed, so that the hands can let go of it gradually.
        if (_currentAimingWeight <= 0)
            return;

        Hold(ik.LeftHand, _leftHandIk, _leftHint, pullsWhileInactive: false);
        Hold(ik.RightHand, _rightHandIk, _rightHint, pullsWhileInactive: true);
        ik.LeftHand.Hint = Turned(ik, turn, ik.LeftHand.Hint);
        ik.RightHand.Hint = Turned(ik, turn, ik.RightHand.Hint);
    }

    /// <summary>Swings the shoulders round towards the target, as far as they may and as fully as the hands are on the line.</summary>
    private Quaternion TurnShoulders(BodyIk ik)
    {
        if (_maxShouldersTurn <= 0 || _currentAimingWeight <= 0 || ik.Shoulders is null)
            return Quaternion.Identity;

        var towards = (_aimTarget!.Position - _handsOrigin.Position).ProjectOntoPlane(Vector3.Up);
        var off = Vector3.SignedAngle(Transform.Forward.ProjectOntoPlane(Vector3.Up), towards, Vector3.Up);
        ik.ShouldersTurn = Maths.Clamp(off, -_maxShouldersTurn, _maxShouldersTurn) * _currentAimingWeight;
        return Quaternion.AngleAxis(ik.ShouldersTurn, Vector3.Up);
    }

    /// <summary>Where a point carried by the shoulders comes to once the pass has swung them.</summary>
    private static Vector3 Turned(BodyIk ik, Quaternion turn, Vector3 point) =>
        ik.ShouldersTurn != 0 && ik.Shoulders is { } shoulders ? shoulders.Position + turn * (point - shoulders.Position) : point;

    protected override void OnFrame()
    {
        var target = _aimTarget is null ? 0 : _maxIkWeight;
        _currentAimingWeight = Maths.MoveTowards(_currentAimingWeight, target, GameTime.Delta / _timeToFullWeightSec);
    }

    // The right hand holds the weapon, so its goal pulls even while switched off; only its turn follows the switch.
    private void Hold(LimbGoal goal, Transform? hand, Transform? hint, bool pullsWhileInactive)
    {
        if (hand is not null)
        {
            var weight = WeightOf(hand);
            (goal.Position, goal.Rotation) = (hand.Position, hand.Rotation);
            (goal.PositionWeight, goal.RotationWeight) = (pullsWhileInactive ? _currentAimingWeight : weight, weight);
        }

        if (hint is not null)
            (goal.Hint, goal.HintWeight) = (hint.Position, WeightOf(hint));
    }

    private float WeightOf(Transform goal) => goal.SceneObject.IsActiveInHierarchy ? _currentAimingWeight : 0;
}
