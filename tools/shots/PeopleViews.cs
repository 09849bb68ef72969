/*
 * Pictures people in a row, either one of each outfit or one outfit at successive moments of a
 * gait. LineUp and Strip both call Stage for light and ground and then Place for each person.
 * Stage is also the common base of other view sets, so a change to its light or ground alters
 * their pictures too.
 */
using Talmora.Content.Animations;
using Talmora.Content.Models;
using Talmora.Engine.Animation;
using Talmora.Engine.Rendering;

namespace Talmora.Tools.Shots;

/// <summary>The outfits side by side, and each gait frame by frame.</summary>
internal sealed class PeopleViews : IViewSet
{
    private const int Phases = 8;

    private static readonly Outfit[] Outfits = [Outfit.Drifter, Outfit.Forester, Outfit.Survivor, Outfit.Marauder, Outfit.Guard];

    public IEnumerable<View> Views =>
    [
        new("people-outfits", scene => LineUp(scene, yaw: 195, spacing: 0.85f)) { Camera = new((0, 1.4f, -5), (0, 0.95f, 0), 29) },
        new("people-backs", scene => LineUp(scene, yaw: 35, spacing: 0.85f)) { Camera = new((0, 1.4f, -5), (0, 0.95f, 0), 29) },
        new("people-faces", scene => LineUp(scene, yaw: 205, spacing: 0.5f))
        {
            Camera = new((0, 1.65f, -4), (0, 1.55f, 0), 8.5f),
            Size = (1920, 440),
        },
        Strip("people-walk", Locomotion.Walk),
        Strip("people-jog", Locomotion.Jog),
        Strip("people-run", Locomotion.Run),
    ];

    /// <summary>
    /// Shows one gait cycle as eight still figures, all turned to 105 degrees so that the stride is
    /// seen nearly side on.
    /// </summary>
    private static View Strip(string name, Gait gait) => new(name, scene =>
    {
        Stage(scene);
        for (var i = 0; i < Phases; i++)
        {
            // Centres the row on x = 0: with eight figures, i - 3.5 runs from -3.5 to 3.5, which
            // places them from -4.025 to 4.025. The 2f keeps the half, which integer division
            // would drop.
            var person = Place(scene, Outfit.Survivor, x: (i - (Phases - 1) / 2f) * 1.15f, yaw: 105);
            // Speed 0 stops the animator's clock, while the Locomotion.Speed parameter set next
            // selects the gait. The phases go from 0 to 0.875 and leave out 1, where a cycle
            // begins again.
            person.Speed = 0;
            person.SetFloat(Locomotion.Speed, gait.Speed);
            person.Play(nameof(Locomotion.Moving), phase: (float)i / Phases);
        }
    })
    {
        Camera = new((0, 1.6f, -11), (0, 0.9f, 0), 12),
        Size = (1920, 460),
    };

    private static void LineUp(Scene scene, float yaw, float spacing)
    {
        Stage(scene);
        // Five outfits give offsets from -2 to 2, so a spacing of 0.85 spreads them from -1.7 to
        // 1.7. The centre follows the array's length, but the camera's field of view does not.
        foreach (var (i, outfit) in Outfits.Index())
            Place(scene, outfit, x: (i - (Outfits.Length - 1) / 2f) * spacing, yaw);
    }

    private static Animator Place(Scene scene, Outfit outfit, float x, float yaw)
    {
        var person = Person.Build(outfit);
        person.Transform.SetPose(Vector3.Right * x, Quaternion.Euler(0, yaw, 0));
        scene.Add(person.SceneObject);
        return person;
    }

    internal static void Stage(Scene scene)
    {
        var stage = new SceneObject("Stage");
        stage.Add(new SceneLighting { SunBearing = 215, SunElevation = 35, ShadowSpan = 20 });
        // Repeats one 2 by 2 slab 20 times along x and 20 along z, covering -20 to 20 each way.
        // Each slab is 1 high around y = -0.5, so its top lies at y = 0, where people and props
        // are set down.
        var ground = MeshKit.Build(kit => kit.Row(20, (2, 0, 0)).Row(20, (0, 0, 2)).Box((-19, -0.5f, -19), (2, 1, 2), Palette.Stone));
        stage.Add(new MeshRenderer { Mesh = ground, IsStatic = true });
        scene.Add(stage);
    }
}
