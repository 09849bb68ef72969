using Talmora.Bots;
using Talmora.Engine.Animation;

namespace Talmora.Content.Animations;

/// <summary>
/// Falls that end on the ground. Each tells the death on the animator's object when the body may go limp, just as it lands.
/// </summary>
public static class BotDeaths
{
    public const float Duration = 1.5f;

    /// <summary>When the body hits the ground.</summary>
    public const float Landed = 1.1f;

    /// <summary>Struck from the front: the body staggers back and falls on its back.</summary>
    public static AnimationClip Backwards(BotGrip grip) => Fall(grip,
        BotBody.Stance(crouch: 0.1f, lean: -22, shift: new(0, 0, -0.12f), nod: -20).With(Flung(40), Flung(40)),
        BotBody.Stance(crouch: 0.55f, lean: -34, shift: new(0, 0, -0.3f), nod: -10, wide: 1.2f).With(Flung(70), Flung(60)),
        BotBody.Lying(new(0, 0.13f, -0.62f), Quaternion.Euler(-86, 0, 0), chest: -4).With(Spread(80), Spread(70)));

    /// <summary>Struck from behind: the body pitches forwards onto its face.</summary>
    public static AnimationClip Forwards(BotGrip grip) => Fall(grip,
        BotBody.Stance(crouch: 0.08f, lean: 26, shift: new(0, 0, 0.1f), nod: 20).With(Flung(20), Flung(20)),
        BotBody.Stance(crouch: 0.6f, lean: 50, shift: new(0, 0, 0.3f), nod: 10, wide: 1.2f).With(new(60, 20, 40), new(60, 20, 40)),
        BotBody.Lying(new(0, 0.14f, 0.66f), Quaternion.Euler(86, 8, 0), chest: 4).With(new(150, 20, 30), new(110, 40, 60)));

    /// <summary>Struck from one side: the body spins away and lands on its front, turned.</summary>
    public static AnimationClip Aside(BotGrip grip, int side) => Fall(grip,
        BotBody.Stance(crouch: 0.1f, lean: 8, tilt: -22 * side, twist: -30 * side, shift: new(-0.1f * side, 0, 0)).With(Flung(50), Flung(50)),
        BotBody.Stance(crouch: 0.55f, lean: 30, tilt: -30 * side, twist: -50 * side, shift: new(-0.3f * side, 0, 0), wide: 1.2f)
            .With(new(60, 50, 30), new(60, 50, 30)),
        BotBody.Lying(new(-0.62f * side, 0.14f, 0.1f), Quaternion.Euler(0, -80 * side, 0) * Quaternion.Euler(86, 0, 0))
            .With(Spread(60), new(120, 30, 40)));

    /// <summary>The knees give way first, and the body folds forwards over them.</summary>
    public static AnimationClip Crumple(BotGrip grip) => Fall(grip,
        BotBody.Stance(crouch: 0.3f, lean: 14, nod: 20).With(new(10, 20, 30), new(10, 20, 30)),
        BotBody.Stance(crouch: 0.7f, lean: 40, nod: 24, wide: 1.1f).With(new(20, 20, 30), new(20, 20, 30)),
        BotBody.Lying(new(0.05f, 0.14f, 0.45f), Quaternion.Euler(84, -14, 0), knees: 40).With(new(40, 30, 30), Spread(40)));

    private static ArmPose Flung(float outwards) => new(30, outwards, 30);

    private static ArmPose Spread(float outwards) => new(20, outwards, 20);

    private static AnimationClip Fall(BotGrip grip, Pose hit, Pose going, Pose lying)
    {
        var stand = BotBody.Stance().Arms(grip);
        return ClipBuilder.Once(Duration)
            .Key(0, stand)
            .Key(0.22f, hit.Drive(BotParameters.SupportHand, 0))
            .Key(0.7f, going.Drive(BotParameters.SupportHand, 0))
            .Key(Landed, lying.Drive(BotParameters.SupportHand, 0))
            .Key(Duration, lying.Drive(BotParameters.SupportHand, 0))
            .Event<CharacterDeathAnimation>(Landed, static death => death.OnRagdollAnimationEvent())
            .Build();
    }
}
