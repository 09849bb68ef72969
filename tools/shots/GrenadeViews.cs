/*
 * Shows the hand grenade in three poses in the hand and at three moments of its explosion. The
 * poses borrow the scene and camera of HandheldViews. For the explosions, Yard builds a small
 * stage and returns the thrown grenade, which SetUp then arms, hides and sets off; the views
 * differ only in how many frames pass afterwards.
 */
using Korvane.Battle.Common;
using Shooter;
using Talmora.Content.Models;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.Tools.Shots;

/// <summary>The grenade in hand, drawn back, leaving the hand, and its explosion on a patch of yard.</summary>
internal sealed class GrenadeViews : IViewSet
{
    /// <summary>
    /// The phases stop just short of a change: 0.99 is the end of the draw, and 0.04 before
    /// ReleaseAt still has the grenade in the hand.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        new("handheld-grenade", scene => HandheldViews.Hold(scene, Grenade.View, "Idle", 0)) { Camera = HandheldViews.Eye },
        new("handheld-grenade-charged", scene => HandheldViews.Hold(scene, Grenade.View, "Charge", 0.99f)) { Camera = HandheldViews.Eye },
        new("handheld-grenade-throw", scene => HandheldViews.Hold(scene, Grenade.View, "Throw", Grenade.ReleaseAt - 0.04f)) { Camera = HandheldViews.Eye },
        Explosion("explosion", frames: 5),
        Explosion("explosion-fire", frames: 16),
        Explosion("explosion-smoke", frames: 70),
    ];

    private static View Explosion(string name, int frames)
    {
        // Set by the scene delegate and used in SetUp, so the scene has to be built first.
        ProjectileGrenade? grenade = null;
        return new View(name, scene => grenade = Yard(scene))
        {
            Camera = new((0, 1.7f, -7), (0, 1, 0), 55),
            SetUp = _ =>
            {
                // Setup comes first, as it hands over the damage, the effects and the place, 0.05
                // above the ground.
                grenade!.Setup(new GrenadeData(), new DamageData(100, DamageType.Explosive), ExplosionEffects.HandGrenade, new Vector3(0, 0.05f, 0), Quaternion.Identity);
                // The explosion is triggered directly on its handler, without waiting for a fuse,
                // so the model is hidden here by hand or it would stand in the blast.
                grenade.model.SetActive(false);
                grenade.explosionHandler.Explode();
            },
            Frames = frames,
        };
    }

    /// <summary>Grass, a low concrete wall behind and a crate beside, so that the blast has something to be measured by.</summary>
    private static ProjectileGrenade Yard(Scene scene)
    {
        var stage = new SceneObject("Stage");
        stage.Add(new SceneLighting { SunBearing = 215, SunElevation = 30, ShadowSpan = 20 });
        stage.Add(new MeshRenderer
        {
            Mesh = MeshKit.Build(kit => kit.Row(12, (2, 0, 0)).Row(12, (0, 0, 2)).Box((-11, -0.5f, -11), (2, 1, 2), Palette.Moss)),
            IsStatic = true,
        });
        // The collider matches the grass: twelve tiles of 2 from -11 to 11 cover -12 to 12, and a
        // height of 1 centred at -0.5 puts the top at zero.
        stage.Add(new BoxCollider { Size = new Vector3(24, 1, 24), Center = new Vector3(0, -0.5f, 0) });
        scene.Add(stage);

        var wall = scene.Add("Wall");
        wall.Transform.Position = new Vector3(0, 0, 3.5f);
        // Four slabs 1.45 wide stand 1.5 apart, leaving gaps of 0.05. Starting at -2.25 centres
        // the row on the grenade.
        wall.Add(new MeshRenderer
        {
            Mesh = MeshKit.Build(kit => kit.Row(4, (1.5f, 0, 0)).Box((-2.25f, 0.6f, 0), (1.45f, 1.2f, 0.25f), Palette.Concrete, bevel: 0.03f)),
            IsStatic = true,
        });

        var crate = scene.Add("Crate");
        crate.Transform.Position = new Vector3(2.2f, 0, 0.8f);
        crate.Add(new MeshRenderer { Mesh = MeshKit.Build(kit => kit.Box((0, 0.35f, 0), (0.7f, 0.7f, 0.7f), Palette.Timber, bevel: 0.03f)) });

        var grenade = Grenade.Thrown.Build();
        scene.Add(grenade.SceneObject);
        return grenade;
    }
}
