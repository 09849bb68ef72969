using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Engine.Animation;

namespace Talmora.Content.Models;

/// <summary>
/// The transforms that an aim moves the hands to. <see cref="AimingRoot"/> is placed on the line from
/// <see cref="HandsOrigin"/> to the target, <see cref="AimingRootDistance"/> out, and turned to it; the hand goals beneath it
/// hold the weapon along that line, and the head is held over its sights. A rifle swings the shoulders round towards a
/// target off to one side, so that the left hand keeps the fore-end.
/// </summary>
public sealed record BotAimRig(
    Transform HandsOrigin, Transform AimingRoot, float AimingRootDistance, Transform RightHandIk, Transform? LeftHandIk,
    Transform RightHint, Transform LeftHint, Transform? Support, Quaternion HeadOnSights, float ShouldersTurn)
{
    /// <summary>The middle of each fist, from its hand's joint.</summary>
    private static Vector3 GripOf(BodySide side) => new(-0.022f * side.Sign, -0.085f, 0);

    /// <summary>How a hand is turned so that what it holds lies along its parent's axes.</summary>
    private static readonly Quaternion Holding = Quaternion.Euler(-90, 0, 0);

    /// <summary>The aim pass that moves this rig's goals for the animator that poses the figure.</summary>
    public CharacterAimIKAnimation Pass(Animator animator) => new()
    {
        _animator = animator,
        _handsOrigin = HandsOrigin,
        _aimingIkRoot = AimingRoot,
        _aimingIkRootDistance = AimingRootDistance,
        _rightHandIk = RightHandIk,
        _rightHint = RightHint,
        _leftHandIk = LeftHandIk,
        _leftHint = LeftHint,
        _headOnSights = HeadOnSights,
        _maxShouldersTurn = ShouldersTurn,
    };

    public static BotAimRig Build(SceneObject root, SceneObject chest, SceneObject weapon, BotWeapon held)
    {
        var aiming = root.AddChild("Aiming");
        var right = aiming.AddChild("Right Hand Goal", -(Holding * GripOf(Bones.Right)));
        right.Transform.LocalRotation = Holding;

        var support = BotArms.Support(held);
        Transform? leftGoal = null, grip = null;
        if (support is var (fist, turn))
        {
            var at = fist - turn * GripOf(Bones.Left);
            grip = weapon.AddChild("Support Grip", at).Transform;
            grip.LocalRotation = turn;
            leftGoal = aiming.AddChild("Left Hand Goal", at).Transform;
            leftGoal.LocalRotation = turn;
        }

        var (origin, distance, rightHint, leftHint) = Line(held.Grip());
        return new BotAimRig(
            chest.AddChild("Hands Origin", origin).Transform,
            aiming.Transform,
            distance,
            right.Transform,
            leftGoal,
            chest.AddChild("Right Elbow Hint", rightHint).Transform,
            chest.AddChild("Left Elbow Hint", leftHint).Transform,
            grip,
            BotStances.OnSights(held.Grip()),
            held.Grip() == BotGrip.Rifle ? 30 : 0);
    }

    /// <summary>
    /// Where the aim line starts on the chest, how far out along it the right fist is, and where the elbows point. A rifle's
    /// line starts in the pocket of the right shoulder, the butt's length behind the fist, so that the butt stays there
    /// however the aim swings, and as high as puts the sights under the eye of the upright head; the right elbow is out
    /// to the side and the left under the fore-end. A pistol is pointed from
    /// the shoulder.
    /// </summary>
    private static (Vector3 Origin, float Distance, Vector3 RightHint, Vector3 LeftHint) Line(BotGrip grip) => grip switch
    {
        BotGrip.Rifle => (new(0.09f, 0.395f, 0.08f), 0.4f, new(0.55f, 0.3f, -0.15f), new(-0.15f, -0.3f, 0.35f)),
        BotGrip.Pistol => (new(0.07f, 0.34f, 0.06f), 0.45f, new(0.5f, 0.15f, -0.25f), new(-0.5f, 0.05f, -0.1f)),
        _ => (new(0.07f, 0.34f, 0.06f), 0.4f, new(0.5f, 0.15f, -0.25f), new(-0.5f, 0.05f, -0.1f)),
    };
}
