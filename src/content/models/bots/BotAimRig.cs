using Talmora.Content.Animations;

namespace Talmora.Content.Models;

/// <summary>
/// The transforms that an aim moves the hands to. <see cref="AimingRoot"/> is placed on the line from
/// <see cref="HandsOrigin"/> to the target, <see cref="AimingRootDistance"/> out, and turned to it; the hand goals beneath it
/// hold the weapon along that line.
/// </summary>
public sealed record BotAimRig(
    Transform HandsOrigin, Transform AimingRoot, float AimingRootDistance, Transform RightHandIk, Transform? LeftHandIk,
    Transform RightHint, Transform LeftHint, Transform? Support)
{
    /// <summary>The middle of each fist, from its hand's joint.</summary>
    private static Vector3 GripOf(BodySide side) => new(-0.022f * side.Sign, -0.085f, 0);

    /// <summary>How a hand is turned so that what it holds lies along its parent's axes.</summary>
    private static readonly Quaternion Holding = Quaternion.Euler(-90, 0, 0);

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

        return new BotAimRig(
            chest.AddChild("Hands Origin", new(0.07f, 0.34f, 0.06f)).Transform,
            aiming.Transform,
            held.Grip() switch { BotGrip.Pistol => 0.45f, BotGrip.Rifle => 0.24f, _ => 0.4f },
            right.Transform,
            leftGoal,
            chest.AddChild("Right Elbow Hint", new(0.5f, 0.15f, -0.25f)).Transform,
            chest.AddChild("Left Elbow Hint", new(-0.5f, 0.05f, -0.1f)).Transform,
            grip);
    }
}
