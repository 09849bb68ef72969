/*
 * Builds the scene objects of the first-person hands and of each melee view, and maps item keys to
 * views, guns included. The views are static properties that hand a mesh, a grip and an animation
 * graph to Melee, whose blueprint makes the objects. Hands and view are separate trees that stay
 * together because both have an arm of the same name at the same shoulder, moved by the same
 * graph. Static initialisers run from top to bottom, so the holds must stay above the views and
 * the views above the dictionary.
 */
using Shooter;
using Talmora.Content.Sounds;
using Talmora.Engine.Animation;
using Talmora.Engine.Audio;
using Talmora.Engine.Rendering;
using Tools.Audio;
using static Talmora.Content.Models.HandheldModels;

namespace Talmora.Content.Models;

/// <summary>
/// The player's first-person arms and the views of what they hold, each placed as if its root were the camera. A view
/// shows the held thing in a right arm of its own, which plays the same clips as the hands' right arm.
/// </summary>
public static class Handheld
{
    /// <summary>
    /// Only the left arm is turned, across to the handle; the right stays at rest, where the view's
    /// own arm carries the thing.
    /// </summary>
    private static readonly Arms TwoHanded = Arms.L(pitch: 12, yaw: 36, roll: -20);
    /// <summary>
    /// Pitches the left arm down by the same 70 degrees as the lowered pose, which keeps it out of
    /// the way while the right arm works alone.
    /// </summary>
    private static readonly Arms OneHanded = Arms.L(pitch: 70, yaw: -10);

    public static Blueprint<CharacterHands> Hands { get; } = new(BuildHands);

    /// <summary>
    /// Stroke keys are offsets from the hold, at phases of the duration. The first blow sweeps
    /// sideways, yaw 35 to -60, and the second comes down from above, pitch -35 to 45. Both land at
    /// 0.45 of 0.8 s, which is 0.36 s.
    /// </summary>
    public static Blueprint<FirstPersonEquipment> Bat { get; } = Melee<MeleeWeapon>(
        "Bat", HandheldModels.Bat, grip: (35, 0, 20), reach: 0.16f, AttackIndexerEnumerator.Sequence,
        HandheldClips.Graph(
            TwoHanded,
            new Stroke(0.8f, 0.45f, (0.3f, Arms.Both(-10, 35, 10)), (0.45f, Arms.Both(5, -20, -30)), (0.65f, Arms.Both(10, -60, -45))),
            new Stroke(0.8f, 0.45f, (0.3f, Arms.Both(-35, 20)), (0.45f, Arms.Both(25, -10)), (0.65f, Arms.Both(45, -25)))));

    /// <summary>
    /// A slash, then a stab that draws back 0.08 and thrusts 0.18 forward, each landing at 0.225 s.
    /// The keys move the right arm alone.
    /// </summary>
    public static Blueprint<FirstPersonEquipment> Knife { get; } = Melee<MeleeWeapon>(
        "Knife", HandheldModels.Knife, grip: (50, 0, 15), reach: 0.1f, AttackIndexerEnumerator.Random,
        HandheldClips.Graph(
            OneHanded,
            new Stroke(0.45f, 0.5f, (0.3f, Arms.R(yaw: 30, roll: 20)), (0.5f, Arms.R(yaw: -25, roll: -10)), (0.7f, Arms.R(yaw: -45))),
            new Stroke(0.45f, 0.5f, (0.35f, Arms.R(-5, forward: -0.08f)), (0.5f, Arms.R(3, forward: 0.18f)), (0.7f, Arms.R(forward: 0.1f)))));

    public static Blueprint<FirstPersonEquipment> Axe { get; } = Melee<MeleeWeapon>(
        "Axe", HandheldModels.Axe, grip: (35, 0, 15), reach: 0.14f, AttackIndexerEnumerator.Sequence,
        HandheldClips.Graph(TwoHanded, Chop(1)));

    public static Blueprint<FirstPersonEquipment> Pickaxe { get; } = Melee<MeleeWeapon>(
        "Pickaxe", HandheldModels.Pickaxe, grip: (35, 0, 15), reach: 0.12f, AttackIndexerEnumerator.Sequence,
        HandheldClips.Graph(TwoHanded, Chop(1.05f)));

    /// <summary>Nothing but the hands' own fists, which jab in turn.</summary>
    public static Blueprint<FirstPersonEquipment> Fists { get; } = Melee<Unarmed>(
        "Fists", mesh: null, grip: default, reach: 0.12f, AttackIndexerEnumerator.Sequence,
        HandheldClips.Graph(
            Arms.R(-4, 8) + Arms.L(-4, -8),
            new Stroke(0.4f, 0.4f, (0.2f, Arms.R(2, 2, forward: -0.04f)), (0.4f, Arms.R(-2, -10, forward: 0.22f))),
            new Stroke(0.4f, 0.4f, (0.2f, Arms.L(2, -2, forward: -0.04f)), (0.4f, Arms.L(-2, 10, forward: 0.22f)))));

    /// <summary>The view of each hand-held item, by its key.</summary>
    public static IReadOnlyDictionary<string, Blueprint<FirstPersonEquipment>> ByItemKey { get; } =
        new Dictionary<string, Blueprint<FirstPersonEquipment>>
        {
            ["homemade_bat"] = Bat,
            ["knife"] = Knife,
            ["axe"] = Axe,
            ["pickaxe"] = Pickaxe,
            ["pistol"] = Guns.Pistol,
            ["crossbow"] = LongGuns.Crossbow,
            ["nail_gun"] = LongGuns.NailGun,
            ["rifle"] = LongGuns.Rifle,
            ["shotgun"] = LongGuns.Shotgun,
        };

    /// <summary>
    /// Lifts both arms 30 degrees, brings them down through 60 between phases 0.35 and 0.5, where
    /// the blow lands, then follows through to 38 before the clip returns to the hold. Phases scale
    /// with the duration, so the pickaxe's 1.05 s lands at 0.525 s.
    /// </summary>
    private static Stroke Chop(float duration) =>
        new(duration, 0.5f, (0.35f, Arms.Both(-30, 8)), (0.5f, Arms.Both(30)), (0.7f, Arms.Both(38)));

    private static CharacterHands BuildHands()
    {
        var root = new SceneObject("Hands");
        root.Add(new HandsLayer());
        // Arms, weapon target and limb targets all hang from this pivot, so a kick moves them as
        // one, while the camera pivot stays outside it.
        var recoil = root.AddChild("RecoilPivot");
        // The side mirrors both the shoulder's x and the mesh. The bone names are those the clips
        // move, so they must match.
        foreach (var (bone, side) in (ReadOnlySpan<(string, int)>)[(RightArm, 1), (LeftArm, -1)])
            recoil.AddChild(bone, Shoulder * new Vector3(side, 1, 1)).Add(new MeshRenderer { Mesh = Arm(side), CastsShadows = false });

        IKHand Limb(string side) => new(recoil.AddChild($"{side}Target").Transform, recoil.AddChild($"{side}Hint").Transform);
        // The animator gets no graph here, because each melee view brings one as its
        // handsAnimator. The callbacks sit on this root because the swing clips address their hit
        // event to that type.
        return root.Add(new CharacterHands
        {
            cameraPivot = root.AddChild("CameraPivot").Transform,
            recoilPivot = recoil.Transform,
            ikWeapon = recoil.AddChild("WeaponTarget").Transform,
            ikLeftHand = Limb("Left"),
            ikRightHand = Limb("Right"),
            rig = root.Add(new IkRig()),
            animator = root.Add(new Animator()),
            animatorCallbacks = root.Add(new CharacterAnimationCallbacks()),
            useRig = true,
        });
    }

    /// <summary>
    /// The graph is made by the caller, once, and captured, so all views built from one blueprint
    /// share it, while the scene objects are new each time.
    /// </summary>
    private static Blueprint<FirstPersonEquipment> Melee<T>(
        string name, Mesh? mesh, Xyz grip, float reach, AttackIndexerEnumerator order, AnimationGraph graph)
        where T : MeleeWeapon, new() => new(() =>
    {
        var root = new SceneObject(name);
        root.SetActive(false);
        root.Add(new HandsLayer());
        // An arm without a mesh, there only to be moved by the clips. Under another name or at
        // another place, the thing would leave the visible fist.
        var fist = root.AddChild(RightArm, Shoulder).AddChild("Grip", Fist);
        // Held meshes are modelled round the fist, so this tilts the thing about the hand without
        // sliding it out.
        fist.Transform.LocalEuler = grip.Vector;
        if (mesh is not null)
            fist.Add(new MeshRenderer { Mesh = mesh, CastsShadows = false });

        var source = root.Add(new AudioSource());
        // Clips with events are the strokes, as HandheldClips gives no other clip one. Their count
        // yields the indexes that match the Swing states, and the longest sets the attack time:
        // the bat gets 0 and 1, and 0.8 s. Without the filter the 2.4 s breathing loop would win.
        // A graph with no strokes makes Max throw.
        return root.Add(new T
        {
            animator = root.Add(new Animator { Graph = graph }),
            handsAnimator = graph,
            weaponData = new MeleeWeaponData
            {
                equipDuration = HandheldClips.DrawTime,
                unequipDuration = HandheldClips.HolsterTime,
                attackDuration = graph.Clips.Where(clip => clip.Events.Count > 0).Max(clip => clip.Duration),
                hitPointRadius = reach,
                hitstopData = new HitstopData(0.12f, Curve.Straight((0, 0.15f), (1, 1))),
            },
            hitOrigin = root.AddChild("HitOrigin").Transform,
            layerMask = Layers.Reachable,
            animationCallbacks = root.Add(new MeleeAnimationCallbacks()),
            hitEffectHandler = root.AddChild("ImpactEffects").Add(ImpactEffects.Handler()),
            swingAudioHandler = root.Add(new AudioHandler { audioSource = source, audioClips = [HandheldSounds.Swing] }),
            attackIndexer = root.Add(new AttackIndexer { indexes = [.. Enumerable.Range(0, graph.Clips.Count(clip => clip.Events.Count > 0))], enumerator = order }),
        });
    });
}
