using Talmora.Content.Models;
using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>Small jolts of the trunk and head away from a blow, added on top of whatever a bot does.</summary>
public static class BotJolts
{
    public const float Duration = 0.35f;

    /// <summary>Mixed by the direction towards the attacker: ahead, behind, right and left.</summary>
    public static Motion ByDirection { get; } = new PlaneBlend(
        BotParameters.ImpactDirectionX,
        BotParameters.ImpactDirectionZ,
        (0, 1, Jolt(pitch: -9, roll: 0)),
        (0, -1, Jolt(pitch: 10, roll: 0)),
        (1, 0, Jolt(pitch: 2, roll: -9)),
        (-1, 0, Jolt(pitch: 2, roll: 9)));

    private static AnimationClip Jolt(float pitch, float roll)
    {
        Pose Shaken(float share) => Pose.Rest
            .Turn(Bones.Chest, pitch: pitch * share, roll: roll * share)
            .Turn(Bones.Head, pitch: pitch * 0.8f * share, roll: roll * 0.6f * share)
            .Turn(Bones.Left.UpperArm, roll: -6 * share)
            .Turn(Bones.Right.UpperArm, roll: 6 * share);
        return ClipBuilder.Once(Duration).Key(0, Shaken(0)).Key(0.06f, Shaken(1)).Key(Duration, Shaken(0)).Build();
    }
}
