/*
 * Builds the hand grenade out of code: one mesh, one animation graph, a first-person view and a
 * thrown body. Model is drawn by both the view and the thrown grenade, and Graph drives both the
 * view's own Animator and the hands, so grenade and arms keep step. A throw runs from Charge to
 * Throw in the graph, whose clip calls ThrowableAnimationCallbacks.Throw partway through; the item
 * handler in the view holds the blueprint of the body to send out. WindUp, Follow and ReleaseAt
 * time the clips, and the first two are also given to the weapon's data.
 */
using Shooter;
using Talmora.Content.Sounds;
using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Tools.Audio;
using static Talmora.Content.Models.HandheldModels;

namespace Talmora.Content.Models;

/// <summary>
/// The hand grenade: its first-person view, whose right arm draws back while fire is held and throws on release, and the
/// thrown grenade that bounces about and then explodes.
/// </summary>
public static class Grenade
{
    /// <summary>Seconds of the wind-up and of the throw that follows it, at speed 1.</summary>
    public const float WindUp = 0.35f, Follow = 0.55f;

    /// <summary>The share of the throw at which the grenade leaves the hand.</summary>
    public const float ReleaseAt = 0.32f;

    /// <summary>
    /// The resting pose that the other clips start from, end on or add offsets to. Static
    /// initialisers run from top to bottom, so this and Drawn must stay above Graph, which reads
    /// them while it is being built.
    /// </summary>
    private static readonly Arms Hold = Arms.R(-6, -6, roll: -8) + Arms.L(pitch: 70, yaw: -10);
    /// <summary>
    /// Both the last key of Charge and the first key of Throw, so the short blend between those
    /// states has no jump to hide after a full wind-up.
    /// </summary>
    private static readonly Arms Drawn = Arms.R(-26, 17, roll: 20, forward: -0.06f) + Arms.L(-8, 22);

    /// <summary>An olive egg, ribbed, with its fuse on top, the lever down one side and the pull ring on the other.</summary>
    public static Mesh Model { get; } = MeshKit.Build(kit =>
    {
        var olive = Palette.Moss.Shaded(0.9f);
        // The outline starts and ends at radius 0, which closes the egg at both ends. It is 0.079
        // tall from a base at -0.042, so it reaches 0.037 and the origin lies near its middle,
        // about which the thrown body turns.
        kit.Lathe((0, -0.042f, 0), [(0, 0), (0.015f, 0.002f), (0.025f, 0.012f), (0.03f, 0.032f), (0.029f, 0.052f),
            (0.022f, 0.069f), (0.012f, 0.077f), (0, 0.079f)], olive, sides: 10);
        // The ribs' radius of 0.0306 just exceeds the egg's widest 0.03; any smaller and they
        // would sink into the surface.
        kit.Row(3, (0, 0.017f, 0)).Prism((0, -0.022f, 0), 0.0306f, 0.0035f, olive.Shaded(0.62f), sides: 10);
        // Starts at 0.03, below the egg's top at 0.037, so no gap shows between them; the cap then
        // sits where this ends, at 0.05.
        kit.Prism((0, 0.03f, 0), 0.0105f, 0.02f, Palette.Steel, sides: 8);
        kit.Prism((0, 0.05f, 0), 0.0075f, 0.006f, Palette.Iron, sides: 8);
        // The lever is three beams laid end to end. Each one starts at the point where the last
        // one stopped, so a joint has to be moved in both.
        kit.Beam((0, 0.054f, 0.002f), (0, 0.05f, 0.026f), (0.012f, 0.003f), Palette.Steel.Shaded(1.15f));
        kit.Beam((0, 0.05f, 0.026f), (0, 0.012f, 0.034f), (0.012f, 0.003f), Palette.Steel.Shaded(1.15f));
        kit.Beam((0, 0.012f, 0.034f), (0, -0.026f, 0.031f), (0.011f, 0.003f), Palette.Steel.Shaded(1.15f));
        kit.Rod((-0.009f, 0.04f, 0), (-0.019f, 0.04f, 0), 0.0015f, Palette.Steel, sides: 4);
        // The end of one side of a ten-sided ring. Ten copies of that side close the circle only
        // while this 10 and the one given to Around agree.
        var side = MathF.SinCos(MathF.Tau / 10);
        kit.At((-0.03f, 0.04f, 0), roll: 90).Around(10)
            .Rod((0.011f, 0, 0), (0.011f * side.Cos, 0, 0.011f * side.Sin), 0.0017f, Palette.Steel.Shaded(1.3f), sides: 4);
    });

    /// <summary>
    /// ByItemKey reads this during static initialisation, so it has to be declared above that
    /// dictionary.
    /// </summary>
    public static Blueprint<FirstPersonEquipment> View { get; } = new(BuildView);

    /// <summary>The grenade in flight, taken from and given back to its thrower's pool.</summary>
    public static Blueprint<ProjectileGrenade> Thrown { get; } = new(BuildThrown);

    /// <summary>The view for each throwable item, by its key.</summary>
    public static IReadOnlyDictionary<string, Blueprint<FirstPersonEquipment>> ByItemKey { get; } =
        new Dictionary<string, Blueprint<FirstPersonEquipment>> { ["grenade"] = View };

    /// <summary>
    /// The usual way through is Lowered, Equip, Idle, Charge while ChargeThrow is set, Throw, and
    /// Lowered again. States and transitions find parameters by name, so a renamed one must be
    /// changed here, in the states, in Ways and in whatever sets it.
    /// </summary>
    public static AnimationGraph Graph { get; } = new(
        [
            GraphParameter.Trigger("Equip"), GraphParameter.Trigger("Unequip"), GraphParameter.Float("EquipSpeed", 1),
            GraphParameter.Float("UnequipSpeed", 1), GraphParameter.Float("HandsIK"), GraphParameter.Trigger("Throw"),
            GraphParameter.Bool("ChargeThrow"), GraphParameter.Float("ThrowSpeed", 1),
        ],
        new GraphLayer(
            "Base",
            [
                new GraphState("Lowered", HandheldClips.Keys(0.1f, (0, Hold + HandheldClips.Lowered)), [.. Ways()]),
                new GraphState(
                    "Equip",
                    HandheldClips.Keys(HandheldClips.DrawTime, (0, Hold + HandheldClips.Lowered), (0.75f, Hold + Arms.R(-5)), (1, Hold)),
                    [.. Ways(), Transition.To("Idle", HandheldClips.Fade).AtEnd()])
                {
                    SpeedParameter = "EquipSpeed",
                },
                new GraphState("Idle", HandheldClips.Breathing(Hold), [.. Ways()]),
                new GraphState("Unequip", HandheldClips.Keys(HandheldClips.HolsterTime, (0, Hold), (1, Hold + HandheldClips.Lowered)), [.. Ways()])
                {
                    // There is no exit at the end of this clip, so the arms stay lowered until a
                    // request comes.
                    SpeedParameter = "UnequipSpeed",
                },
                new GraphState(
                    "Charge",
                    HandheldClips.Keys(WindUp, (0, Hold), (0.6f, Drawn + Arms.R(-4, 4, forward: -0.02f)), (1, Drawn)),
                    [Transition.To("Throw", 0.04f).On("Throw"), .. Ways(), Transition.To("Idle", 0.2f).Unless("ChargeThrow")])
                {
                    // Charge and Throw share this parameter, so a speed of 2 cuts the wind-up from
                    // 0.35 to 0.175 seconds and the throw from 0.55 to 0.275.
                    SpeedParameter = "ThrowSpeed",
                },
                new GraphState(
                    "Throw",
                    ClipBuilder.Once(Follow)
                        .Key(0, Drawn.ToPose())
                        .Key(Follow * 0.18f, (Drawn + Arms.R(-14, -6, forward: 0.06f)).ToPose())
                        .Key(Follow * ReleaseAt, (Arms.R(-38, 4, roll: 6, forward: 0.16f) + Arms.L(20, 12)).ToPose())
                        .Key(Follow * 0.6f, (Arms.R(26, -24, roll: -10, forward: 0.12f) + Arms.L(45, 0)).ToPose())
                        .Key(Follow, (Hold + HandheldClips.Lowered).ToPose())
                        .Event<ThrowableAnimationCallbacks>(Follow * ReleaseAt, static callbacks => callbacks.Throw())
                        .Build(),
                    [Transition.To("Unequip", HandheldClips.Fade).On("Unequip"), Transition.To("Lowered", 0.1f).AtEnd()])
                {
                    // The event falls at 0.55 * 0.32 = 0.176 seconds, on the same key that
                    // stretches the arm forward; both use ReleaseAt and so move together. This
                    // state leaves out Ways, so a new charge or equip request has no transition
                    // here to cut the throw short.
                    SpeedParameter = "ThrowSpeed",
                },
            ]));

    // A request always wins over what is playing.
    private static IEnumerable<Transition> Ways()
    {
        yield return Transition.To("Unequip", HandheldClips.Fade).On("Unequip");
        yield return Transition.To("Equip", HandheldClips.Fade).On("Equip");
        // Tests a flag and not a trigger, so a button still held when the draw is under way leads
        // into the charge.
        yield return Transition.To("Charge", 0.1f).If("ChargeThrow");
        // Lets a throw start from a state that never reached Charge, blending straight from
        // whatever pose the arms are in.
        yield return Transition.To("Throw", 0.06f).On("Throw");
    }

    private static FirstPersonEquipment BuildView()
    {
        var root = new SceneObject("Grenade");
        // Nothing in this method switches the root on again; that is left to whoever takes the
        // view.
        root.SetActive(false);
        root.Add(new HandsLayer());
        // Arm, shoulder and fist repeat the hands' own chain, and the arm carries the bone name
        // that clips move, so the grenade follows the fist.
        var held = root.AddChild(RightArm, Shoulder).AddChild("Grip", Fist).AddChild("Grenade", new Vector3(-0.012f, 0.062f, 0.02f));
        held.Transform.LocalEuler = new Vector3(-15, 20, 10);
        held.Add(new MeshRenderer { Mesh = Model, CastsShadows = false });

        var source = root.Add(new AudioSource());
        // The fuse time and the blast are set here and not in BuildThrown, so this is the place to
        // change the 2.5 seconds.
        var thrower = root.Add(new GrenadeThrowableItemHandler
        {
            grenadeData = new GrenadeData { detonationDelay = 2.5f, explosionData = ExplosionEffects.HandGrenade },
            projectileBlueprint = Thrown,
        });
        // A child of the root and not of the arm, so the swing does not move the point that the
        // grenade leaves from.
        var throwPoint = root.AddChild("ThrowPoint", new Vector3(0.16f, -0.04f, 0.62f));
        // The durations come from the same constants as the clips, which keeps the weapon's timing
        // and the graph's in step at speed 1. The initialiser runs before the outer Add, so the
        // animator, audio handler and callbacks are on the root before the weapon joins it.
        return root.Add(new ThrowableWeapon
        {
            actionIcon = new Sprite("icons/throw"),
            animator = root.Add(new Animator { Graph = Graph }),
            handsAnimator = Graph,
            weaponData = new ThrowableData
            {
                equipDuration = HandheldClips.DrawTime,
                unequipDuration = HandheldClips.HolsterTime,
                projectileSpeed = 14,
                angularSpeed = 9,
                throwDelay = WindUp,
                throwDuration = Follow,
            },
            throwPoint = throwPoint.Transform,
            throwAngle = 14,
            itemHandler = thrower,
            throwAudioHandler = root.Add(new AudioHandler { audioSource = source, audioClips = [HandheldSounds.Swing] }),
            animationCallbacks = root.Add(new ThrowableAnimationCallbacks()),
            projectileModel = held,
        });
    }

    private static ProjectileGrenade BuildThrown()
    {
        var root = new SceneObject("ThrownGrenade") { Layer = Layers.Movable };
        // Drag stands in for the grass and gravel that would stop a grenade rolling on for ever.
        root.Add(new RigidBody { Mass = 0.45f, Drag = 0.5f, AngularDrag = 3 });
        // A sphere rolls evenly where the egg's own shape would rock. Its radius of 0.04 nearly
        // reaches the egg's base at -0.042, so the model hardly sinks into the ground even
        // standing upright.
        root.Add(new SphereCollider { Radius = 0.04f, Bounciness = 0.25f, Friction = 0.8f });
        // The mesh has an object of its own, so it can be dealt with apart from the body, the
        // sound and the explosion on the root.
        var model = root.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = Model });
        var source = root.Add(new AudioSource { SpatialBlend = 1, MinDistance = 1, MaxDistance = 20 });
        return root.Add(new ProjectileGrenade
        {
            collisionAudioHandler = root.Add(new AudioHandler { audioSource = source, audioClips = [ExplosionSounds.Clink] }),
            model = model,
            disableDelay = 4,
            explosionHandler = ExplosionEffects.Add(root),
        });
    }
}
