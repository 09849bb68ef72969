using Shooter;
using Talmora.Engine.Animation;

namespace Talmora.Content.Models;

/// <summary>
/// How a held gun differs from its hold: the whole gun turned (pitch, yaw, roll, in degrees) and moved, its slide run
/// back, its magazine drawn down the grip, and the left hand moved.
/// </summary>
public readonly record struct GunPose(Vector3 Turn = default, Vector3 Shift = default, float Slide = 0, float Magazine = 0, Vector3 LeftHand = default)
{
    public const string HoldBone = "GunHold", SlideBone = "Slide", MagazineBone = "Magazine", LeftArmBone = "GunLeftArm", RightArmBone = "GunRightArm";

    public static GunPose operator +(GunPose a, GunPose b) =>
        new(a.Turn + b.Turn, a.Shift + b.Shift, a.Slide + b.Slide, a.Magazine + b.Magazine, a.LeftHand + b.LeftHand);

    public static GunPose Turned(float pitch = 0, float yaw = 0, float roll = 0, float right = 0, float up = 0, float forward = 0) =>
        new(new Vector3(pitch, yaw, roll), new Vector3(right, up, forward));

    // The hands' own arms are kept out of sight: the gun's view brings arms of its own, fixed to the gun.
    public Pose ToPose() => Pose.Rest
        .Turn(HoldBone, Turn.X, Turn.Y, Turn.Z).Shift(HoldBone, Shift.X, Shift.Y, Shift.Z)
        .Shift(SlideBone, z: -Slide).Shift(MagazineBone, y: -Magazine).Shift(LeftArmBone, LeftHand.X, LeftHand.Y, LeftHand.Z)
        .Shift(HandheldModels.RightArm, y: -Hidden).Shift(HandheldModels.LeftArm, y: -Hidden);

    private const float Hidden = 3;
}

/// <summary>
/// The graph of a gun in the hands: drawn, held, aimed, fired from the hip or aimed, reloaded with rounds left or from
/// empty, and put away. The hands and the gun play it alike; the shot clips throw out the spent case.
/// </summary>
public static class GunClips
{
    private const float Fade = 0.06f;

    private static readonly GunPose Lowered = GunPose.Turned(pitch: 55, yaw: -10, up: -0.16f, forward: -0.06f);

    /// <summary>A pistol's clips; the reloads last the given seconds at speed 1.</summary>
    public static AnimationGraph Pistol(float reload, float emptyReload) => new(
        [
            GraphParameter.Trigger("Equip"), GraphParameter.Trigger("Unequip"), GraphParameter.Trigger("Breakdown"),
            GraphParameter.Float("EquipSpeed", 1), GraphParameter.Float("UnequipSpeed", 1), GraphParameter.Float("HandsIK"),
            GraphParameter.Trigger("Shot"), GraphParameter.Float("ShotIndex"), GraphParameter.Trigger("Reload"),
            GraphParameter.Trigger("ReloadEmpty"), GraphParameter.Float("ReloadSpeed", 1), GraphParameter.Bool("Aim"),
        ],
        new GraphLayer(
            "Base",
            [
                new GraphState("Lowered", Keys(0.1f, (0, Lowered)), [.. Ways()]),
                new GraphState("Equip", Keys(HandheldClips.DrawTime, (0, Lowered), (0.7f, GunPose.Turned(pitch: -4)), (1, default)), [.. Ways(), .. Back()])
                {
                    SpeedParameter = "EquipSpeed",
                },
                new GraphState("Idle", Breathing(1), [.. Ways(), Transition.To("AimIdle", 0.1f).If("Aim")]),
                new GraphState("AimIdle", Breathing(0.25f), [.. Ways(), Transition.To("Idle", 0.1f).Unless("Aim")]),
                new GraphState("Unequip", Keys(HandheldClips.HolsterTime, (0, default), (1, Lowered)), [.. Ways()])
                {
                    SpeedParameter = "UnequipSpeed",
                },
                new GraphState(
                    "Breakdown",
                    Keys(HandheldClips.BreakdownTime, (0, default), (0.2f, GunPose.Turned(10, roll: 25)), (0.5f, GunPose.Turned(-6, roll: -12)), (1, default)),
                    [.. Ways(), .. Back()]),
                new GraphState("Shot", Shot(0.3f, GunPose.Turned(pitch: -9, yaw: 1.5f, roll: 2, up: 0.012f, forward: -0.03f)), [.. Ways(), .. Back()]),
                new GraphState("ShotAim", Shot(0.25f, GunPose.Turned(pitch: -3.5f, up: 0.004f, forward: -0.016f)), [.. Ways(), .. Back()]),
                new GraphState("Reload", Reload(reload, fromEmpty: false), [.. Ways(), .. Back()]) { SpeedParameter = "ReloadSpeed" },
                new GraphState("ReloadEmpty", Reload(emptyReload, fromEmpty: true), [.. Ways(), .. Back()]) { SpeedParameter = "ReloadSpeed" },
            ]));

    /// <summary>The kick, the slide running back and forward again, and the case thrown out as the slide opens.</summary>
    private static AnimationClip Shot(float duration, GunPose kick) => ClipBuilder.Once(duration)
        .Key(0, default(GunPose).ToPose())
        .Key(0.035f, (kick + new GunPose(Slide: GunModels.SlideTravel)).ToPose())
        .Key(0.075f, (kick + new GunPose(Slide: GunModels.SlideTravel * 0.2f)).ToPose())
        .Key(0.09f, kick.ToPose())
        .Key(duration, default(GunPose).ToPose())
        .Event<GunAnimationCallbacks>(0.035f, static callbacks => callbacks.OnEject())
        .Build();

    /// <summary>
    /// The gun tipped to the left, the magazine let fall and the left hand gone down for another, which it pushes home;
    /// from empty, the slide is held back until the left hand lets it go.
    /// </summary>
    private static AnimationClip Reload(float duration, bool fromEmpty)
    {
        var tipped = GunPose.Turned(pitch: -18, yaw: 14, roll: -30, right: -0.05f, up: 0.05f, forward: -0.04f);
        var locked = new GunPose(Slide: fromEmpty ? GunModels.SlideTravel : 0);
        var span = fromEmpty ? 0.78f : 1;
        (float Phase, GunPose Pose)[] keys =
        [
            (0, default),
            (0.12f, tipped),
            (0.24f, tipped + new GunPose(Magazine: 0.006f, LeftHand: new Vector3(0, -0.03f, 0.01f))),
            (0.34f, tipped + new GunPose(Magazine: 0.07f, LeftHand: new Vector3(0, -0.12f, 0.02f))),
            (0.4f, tipped + new GunPose(Magazine: 0.5f, LeftHand: new Vector3(0, -0.3f, 0))),
            (0.54f, tipped + new GunPose(Magazine: 0.32f, LeftHand: new Vector3(0, -0.32f, 0))),
            (0.7f, tipped + new GunPose(Magazine: 0.085f, LeftHand: new Vector3(0, -0.09f, 0))),
            (0.78f, tipped + GunPose.Turned(pitch: -3, up: 0.01f) + new GunPose(LeftHand: new Vector3(0, -0.045f, 0))),
            (0.9f, GunPose.Turned(pitch: -3)),
            (1, default),
        ];
        var clip = ClipBuilder.Once(duration);
        foreach (var (phase, pose) in keys)
            clip.Key(phase * span * duration, (pose + (phase < 1 ? locked : default)).ToPose());
        if (fromEmpty)
        {
            clip.Key(0.84f * duration, (GunPose.Turned(pitch: -6, yaw: -8, roll: -10) + locked + new GunPose(LeftHand: new Vector3(0.03f, 0.05f, 0.04f))).ToPose());
            clip.Key(0.87f * duration, (GunPose.Turned(pitch: -8, yaw: -8, roll: -10, forward: -0.01f) + new GunPose(LeftHand: new Vector3(0.03f, 0.05f, 0.01f))).ToPose());
            clip.Key(duration, default(GunPose).ToPose());
        }

        return clip.Build();
    }

    /// <summary>The ways out of any state: a request always wins over what is playing.</summary>
    private static IEnumerable<Transition> Ways()
    {
        yield return Transition.To("Unequip", Fade).On("Unequip");
        yield return Transition.To("Equip", Fade).On("Equip");
        yield return Transition.To("Breakdown", Fade).On("Breakdown");
        yield return Transition.To("Shot", 0.02f).On("Shot").IfBelow("ShotIndex", Gun.ShotIndex + 0.5f);
        yield return Transition.To("ShotAim", 0.02f).On("Shot").IfAbove("ShotIndex", Gun.ShotAimIndex - 0.5f);
        yield return Transition.To("Reload", Fade).On("Reload");
        yield return Transition.To("ReloadEmpty", Fade).On("ReloadEmpty");
    }

    /// <summary>Back to the hold that suits the aim.</summary>
    private static IEnumerable<Transition> Back()
    {
        yield return Transition.To("AimIdle", Fade).AtEnd().If("Aim");
        yield return Transition.To("Idle", Fade).AtEnd().Unless("Aim");
    }

    private static AnimationClip Keys(float duration, params (float Phase, GunPose Pose)[] keys)
    {
        var clip = ClipBuilder.Once(duration);
        foreach (var (phase, pose) in keys)
            clip.Key(phase * duration, pose.ToPose());
        return clip.Build();
    }

    /// <summary>A slow sway; steadier when aimed.</summary>
    private static AnimationClip Breathing(float amount) => ClipBuilder.Loop(2.6f)
        .Key(0, default(GunPose).ToPose())
        .Key(1.3f, GunPose.Turned(pitch: -0.8f * amount, yaw: 0.5f * amount, roll: 0.6f * amount, up: 0.002f * amount).ToPose())
        .Build();
}
