using Shooter;
using Talmora.Engine.Animation;
using static Talmora.Content.Models.HandheldModels;

namespace Talmora.Content.Models;

/// <summary>
/// One moment of a gun's clip: how the gun turns (pitch, yaw, roll) and moves about the right fist, where the left
/// hand is on it, when not on its grip, and how its parts move. Points and shifts are in the gun's own axes.
/// </summary>
public sealed record GunKey(float Time, Vector3 Turn = default, Vector3 Shift = default, Vector3? Left = null)
{
    public IReadOnlyList<PartMove> Parts { get; init; } = [];
}

/// <summary>A moving part of a gun, shifted, turned and scaled from where it rests.</summary>
public readonly record struct PartMove(string Name, Vector3 Shift = default, Quaternion? Turn = null, float Scale = 1);

/// <summary>A clip of a gun, as its keys; the time of its ejection, if it throws a case.</summary>
public sealed record GunAction(float Duration, GunKey[] Keys, float? EjectAt = null);

/// <summary>
/// The graph of a gun in the hands. Its base layer holds the gun at the hip or at the eye, draws and holsters it, and
/// sets the arms so that the fists are on its grips; an additive layer on top shoots and reloads, moving the parts and
/// the left hand. The hands and the gun's view play the same graph: the hands' animator moves the arms, the view's the
/// gun, which follows the hands' weapon target.
/// </summary>
public static class LongGunClips
{
    public const string Gun = nameof(Gun);

    private const float Fade = 0.08f;

    /// <summary>Where the gun sinks to, out of sight, when holstered.</summary>
    private static readonly Vector3 Lowered = new(0.02f, -0.32f, -0.08f);

    /// <param name="ik">The gun's hip and aim poses.</param>
    /// <param name="leftGrip">Where the left fist holds the gun, in its own axes.</param>
    /// <param name="aimTime">Of the aim-in and aim-out, in seconds.</param>
    public static AnimationGraph Graph(WeaponIKData ik, Vector3 leftGrip, float aimTime, GunAction shot, GunAction reload, GunAction reloadEmpty)
    {
        var (hip, eye) = (new Grip(ik.Idle, leftGrip), new Grip(ik.Aim, leftGrip));
        return new AnimationGraph(
            [
                GraphParameter.Trigger("Equip"), GraphParameter.Trigger("Unequip"), GraphParameter.Float("EquipSpeed", 1),
                GraphParameter.Float("UnequipSpeed", 1), GraphParameter.Trigger("Shot"), GraphParameter.Float("ShotIndex"),
                GraphParameter.Trigger("Reload"), GraphParameter.Trigger("ReloadEmpty"), GraphParameter.Float("ReloadSpeed", 1),
                GraphParameter.Bool("Aim"), GraphParameter.Float("HandsIK"),
            ],
            new GraphLayer(
                "Hold",
                [
                    new GraphState("Lowered", Still(hip.Hold(Lowered))),
                    new GraphState("Equip", Keys(HandheldClips.DrawTime, (0, hip.Hold(Lowered)), (0.7f, hip.Hold(new(0, 0.012f, 0))), (1, hip.Hold())), Back("Idle"))
                    {
                        SpeedParameter = "EquipSpeed",
                    },
                    new GraphState("Idle", Breathing(hip), Transition.To("Aim", aimTime).If("Aim")),
                    new GraphState("Aim", Still(eye.Hold()), Transition.To("Idle", aimTime).Unless("Aim")),
                    new GraphState("Unequip", Keys(HandheldClips.HolsterTime, (0, hip.Hold()), (1, hip.Hold(Lowered))))
                    {
                        SpeedParameter = "UnequipSpeed",
                    },
                ])
            {
                FromAnyState = [Transition.To("Unequip", Fade).On("Unequip"), Transition.To("Equip", Fade).On("Equip")],
            },
            new GraphLayer(
                "Action",
                [
                    new GraphState("Ready", null),
                    new GraphState("Shot", Clip(shot, hip), Back("Ready")),
                    new GraphState("ShotAim", Clip(shot, eye), Back("Ready")),
                    new GraphState("Reload", Clip(reload, hip), Back("Ready")) { SpeedParameter = "ReloadSpeed" },
                    new GraphState("ReloadEmpty", Clip(reloadEmpty, hip), Back("Ready")) { SpeedParameter = "ReloadSpeed" },
                ])
            {
                IsAdditive = true,
                FromAnyState =
                [
                    Transition.To("Shot", 0.02f).On("Shot").IfBelow("ShotIndex", 0.5f),
                    Transition.To("ShotAim", 0.02f).On("Shot").IfAbove("ShotIndex", 0.5f),
                    Transition.To("Reload", Fade).On("Reload"),
                    Transition.To("ReloadEmpty", Fade).On("ReloadEmpty"),
                    Transition.To("Ready", Fade).On("Unequip"),
                ],
            });
    }

    private static Transition Back(string state) => Transition.To(state, Fade).AtEnd();

    private static AnimationClip Still(Pose pose) => ClipBuilder.Once(0.1f).Key(0, pose).Build();

    private static AnimationClip Keys(float duration, params (float Phase, Pose Pose)[] keys)
    {
        var clip = ClipBuilder.Once(duration);
        foreach (var (phase, pose) in keys)
            clip.Key(phase * duration, pose);
        return clip.Build();
    }

    /// <summary>The gun rises and falls a few millimetres with the breath, the fists with it.</summary>
    private static AnimationClip Breathing(Grip grip) => ClipBuilder.Loop(2.6f)
        .Key(0, grip.Hold())
        .Key(1.3f, grip.Hold(new(0, -0.004f, 0.002f), new(0.5f, 0, 0.4f)))
        .Build();

    private static AnimationClip Clip(GunAction action, Grip grip)
    {
        var clip = ClipBuilder.Once(action.Duration);
        foreach (var key in action.Keys)
            clip.Key(key.Time, grip.Move(key));
        // A clip starts and ends at rest unless it says otherwise.
        foreach (var end in (ReadOnlySpan<float>)[0, action.Duration])
        {
            if (!action.Keys.Any(key => key.Time == end))
                clip.Key(end, Pose.Rest);
        }

        if (action.EjectAt is { } eject)
            clip.Event<GunAnimationCallbacks>(eject, static callbacks => callbacks.OnEject());
        return clip.Build();
    }

    /// <summary>The arms on a gun held at one pose of the hands' weapon target.</summary>
    private sealed class Grip(WeaponPosition hold, Vector3 leftGrip)
    {
        /// <summary>The arms turned and moved so that the fists are on the grips, and the gun moved from the target.</summary>
        public Pose Hold(Vector3 shift = default, Vector3 turn = default)
        {
            var pose = Reach(Pose.Rest, RightArm, 1, Place(turn, shift, Vector3.Zero));
            pose = Reach(pose, LeftArm, -1, Place(turn, shift, leftGrip));
            return pose.Turn(Gun, turn.X, turn.Y, turn.Z).Shift(Gun, shift.X, shift.Y, shift.Z);
        }

        /// <summary>A key of the additive layer: the gun and its parts moved, the fists carried along.</summary>
        public Pose Move(GunKey key)
        {
            var right = Place(key.Turn, key.Shift, Vector3.Zero) - Place(default, default, Vector3.Zero);
            var left = Place(key.Turn, key.Shift, key.Left ?? leftGrip) - Place(default, default, leftGrip);
            var pose = Pose.Rest.Shift(RightArm, right.X, right.Y, right.Z).Shift(LeftArm, left.X, left.Y, left.Z)
                .Turn(Gun, key.Turn.X, key.Turn.Y, key.Turn.Z).Shift(Gun, key.Shift.X, key.Shift.Y, key.Shift.Z);
            foreach (var part in key.Parts)
                pose = pose.Shift(part.Name, part.Shift.X, part.Shift.Y, part.Shift.Z).Turn(part.Name, part.Turn ?? Quaternion.Identity).Scale(part.Name, part.Scale);
            return pose;
        }

        /// <summary>Where a point of the gun lies beside the arms, the gun turned and moved about the right fist.</summary>
        private Vector3 Place(Vector3 turn, Vector3 shift, Vector3 point) =>
            hold.position + hold.Rotation * (shift + Quaternion.Euler(turn) * point);

        /// <summary>Turns an arm about its shoulder towards the point, and moves it the rest of the way.</summary>
        private static Pose Reach(Pose pose, string arm, int side, Vector3 fist)
        {
            var shoulder = Shoulder * new Vector3(side, 1, 1);
            var turn = Quaternion.FromTo(Fist, fist - shoulder);
            var shift = fist - (shoulder + turn * Fist);
            return pose.Turn(arm, turn).Shift(arm, shift.X, shift.Y, shift.Z);
        }
    }
}
