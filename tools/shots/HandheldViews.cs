/*
 * Builds the scenes for pictures of first-person hands and weapons, impact effects and gun models.
 * Each View pairs a name with a callback that fills a scene, so reading the list builds no scene
 * objects. The callbacks begin with PeopleViews.Stage, which lays the shared light and ground, and
 * then add their own objects. Hold freezes its animators at a chosen pose, while Strike leaves its
 * effects running and depends on the view's frame count to catch them.
 */
using Korvane.Effects;
using Shooter;
using Talmora.Content.Models;
using Talmora.Engine.Rendering;

namespace Talmora.Tools.Shots;

/// <summary>What the player sees of the hands and of each melee weapon and tool: at rest, and halfway through a blow.</summary>
internal sealed class HandheldViews : IViewSet
{
    /// <summary>
    /// The name goes into the picture names, so "bat" yields "handheld-bat" and
    /// "handheld-bat-swing".
    /// </summary>
    private static readonly (string Name, Blueprint<FirstPersonEquipment> View)[] Held =
        [("fists", Handheld.Fists), ("bat", Handheld.Bat), ("knife", Handheld.Knife), ("axe", Handheld.Axe), ("pickaxe", Handheld.Pickaxe)];

    private static readonly Blueprint<ImpactEffect>[] Impacts =
        [ImpactEffects.Dust, ImpactEffects.Splinters, ImpactEffects.Grit, ImpactEffects.Sparks, ImpactEffects.Clods, ImpactEffects.Blood];

    public IEnumerable<View> Views =>
    [
        .. Held.SelectMany(held => new View[]
        {
            new($"handheld-{held.Name}", scene => Hold(scene, held.View, "Idle", 0)) { Camera = Eye },
            new($"handheld-{held.Name}-swing", scene => Hold(scene, held.View, "Swing0", 0.4f)) { Camera = Eye },
        }),
        new("handheld-impacts", Strike) { Camera = new((0, 1.2f, -2.2f), (0, 1, 0), 40), Frames = 9 },
        new("handheld-guns", LineUp) { Camera = new((2.1f, 1.0f, 0.12f), (0, 1.0f, 0.12f), 36) },
    ];

    /// <summary>Each kind of impact on a wall, a few frames after the blow.</summary>
    private static void Strike(Scene scene)
    {
        PeopleViews.Stage(scene);
        var wall = scene.Add("Wall");
        wall.Add(new MeshRenderer { Mesh = MeshKit.Build(kit => kit.Box((0, 1, 0.1f), (4, 2, 0.2f), Palette.GreyWood)) });
        foreach (var (i, impact) in Impacts.Index())
        {
            var effect = impact.Build();
            // Six impacts centre on 2.5, so x runs from -1.25 to 1.25 in steps of 0.5. The z of 0
            // is the wall's front face, as the box is 0.2 deep around z = 0.1. A seventh impact
            // would need a new centre.
            effect.Transform.SetPose(new Vector3((i - 2.5f) * 0.5f, 1, 0), Quaternion.LookRotation(Vector3.Back));
            scene.Add(effect.SceneObject);
            effect.SceneObject.SetActive(true);
        }
    }

    /// <summary>Each gun from its right, with its moving parts in place, one above the other.</summary>
    private static void LineUp(Scene scene)
    {
        PeopleViews.Stage(scene);
        GunLook[] looks = [LongGunModels.CrossbowLook, LongGunModels.NailGunLook, LongGunModels.RifleLook, LongGunModels.ShotgunLook];
        foreach (var (i, look) in looks.Index())
        {
            var gun = scene.Add($"Gun{i}");
            // The guns hang at heights 1.5, 1.17, 0.84 and 0.51, which average about 1.0, the
            // height the camera aims at.
            gun.Transform.Position = new Vector3(0, 1.5f - i * 0.33f, 0);
            gun.Add(new MeshRenderer { Mesh = look.Body });
            foreach (var part in look.Parts)
                gun.AddChild(part.Name, part.At).Add(new MeshRenderer { Mesh = part.Mesh });
        }
    }

    /// <summary>
    /// Must stay at the same point as the "Eye" object in Hold, or the hands would be seen from
    /// beside the player's eye.
    /// </summary>
    internal static CameraPose Eye => new((0, 1.6f, 0), (0, 1.6f, 1), 60);

    internal static void Hold(Scene scene, Blueprint<FirstPersonEquipment> blueprint, string state, float phase)
    {
        PeopleViews.Stage(scene);
        var eye = scene.Add("Eye");
        eye.Transform.Position = new Vector3(0, 1.6f, 0);
        var hands = Handheld.Hands.Instantiate(eye.Transform);
        var view = blueprint.Instantiate(eye.Transform);
        view.Show(true);
        view.SetupHands(hands);
        // Hands and weapon play the same state at the same phase so that they fit together. Speed
        // 0 then holds that pose however many frames the host runs before the picture.
        foreach (var animator in (ReadOnlySpan<Talmora.Engine.Animation.Animator>)[hands.Animator, view.Animator])
        {
            animator.Play(state, phase: phase);
            animator.Speed = 0;
        }
    }
}
