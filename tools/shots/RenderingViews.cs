/*
 * Builds small scenes that put the renderer's features side by side. With joins several exhibits
 * into one scene builder, which lays out the meadow first and then runs the exhibits in the order
 * given. The exhibits add their objects through Place, directly or by way of Crate and Fountain.
 * Most views set a camera pose; the hands and map views have none, because their exhibits add a
 * camera themselves.
 */
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;

namespace Talmora.Tools.Shots;

/// <summary>A proving ground for the renderer, with every effect in plain sight.</summary>
internal sealed class RenderingViews : IViewSet
{
    /// <summary>
    /// Looks along z from 7 units away at the row of exhibits, which stand on the line z = 0.
    /// </summary>
    private static readonly CameraPose Front = new((0, 1.7f, -7), (0, 1.3f, 0));

    public IEnumerable<View> Views =>
    [
        new("rendering-materials", With(Materials)) { Camera = Front },
        new("rendering-costly", With(Materials, CostlyEffects)) { Camera = Front },
        new("rendering-sun", With(Materials)) { Camera = new((7, 1.7f, 6), (0, 3, 0)) },
        new("rendering-night", With(Materials, Night)) { Camera = Front },
        new("rendering-effects", With(Effects)) { Camera = Front, Frames = 70 },
        new("rendering-hands", With(HandsInAWall)),
        new("rendering-map", With(Materials, MapCamera)),
        new("rendering-picture", With(Materials, PictureOnScreen)) { Camera = Front },
    ];

    private static Action<Scene> With(params Action<Scene>[] exhibits) => scene =>
    {
        Meadow(scene);
        Array.ForEach(exhibits, exhibit => exhibit(scene));
    };

    private static void Meadow(Scene scene)
    {
        var tuft = MeshKit.Build(kit => kit.Around(3).Face(Palette.Leaf, (0.02f, 0, 0), (0.1f, 0.3f, 0.05f), (0.08f, 0, 0)));
        // A flat blade has only one front, so the material is two-sided to keep the grass visible
        // from behind.
        var blades = Material.Lit with { IsTwoSided = true, Sway = 0.15f };
        var grass = new Blueprint<MeshRenderer>(() => new SceneObject("Tuft").Add(new MeshRenderer { Mesh = tuft, Material = blades }));
        // The terrain's corner lies at -80 on both axes and its heights are sampled from that
        // corner. Taking 80 off again centres Height on the world's origin: the sample at (80, 80)
        // becomes (0, 0). Change the two together.
        Place(scene, (-80, 0, -80)).Add(new Terrain
        {
            Heights = new HeightField(80, 80, 2, (x, z) => Height(new Vector2(x - 80, z - 80))),
            Paint = (point, _) => Color.Lerp(Palette.Moss, Palette.DryGrass, 0.3f + 0.4f * Noise.At(point.X / 7, point.Z / 7)),
            Details = [new TerrainDetail(grass, point => 2 + 4 * Noise.At(point.X / 4, point.Z / 4))],
        });

        // Pines are placed at height 0 whatever the ground does. The trunk starts 3 below that, so
        // it still reaches the soil where the ground dips.
        var pine = MeshKit.Build(kit => kit.Prism((0, -3, 0), 0.2f, 5, Palette.Bark)
            .Row(3, (0, 1.5f, 0)).Prism((0, 1.8f, 0), 1.5f, 2.6f, Palette.Pine, topRadius: 0));
        // Starts from the same number each time, so the pines stand in the same spots from run to
        // run and pictures can be compared.
        var dice = new Dice(1);
        for (var i = 0; i < 200; i++)
        {
            // A random bearing and a distance from 13 to 75 give a ring of trees. It stays clear
            // of the exhibits and of the cameras near the middle, and inside the terrain's edge at
            // 80.
            var spot = Quaternion.Euler(0, dice.Spread(180), 0) * Vector3.Forward * dice.Range(13, 75);
            Place(scene, spot).Add(new MeshRenderer { Mesh = pine, IsStatic = true, Material = Material.Lit with { Sway = 0.01f } });
        }
    }

    /// <summary>
    /// The second factor is 0 at a distance of 10 from the centre and 1 at 40; at 25 it is 0.5, so
    /// the noise is scaled by 1.5. The exhibits stand at height 0, so the hills must fade out
    /// towards them.
    /// </summary>
    private static float Height(Vector2 spot) => 3 * Noise.At(spot.X / 20, spot.Y / 20) * Maths.InverseLerp(10, 40, spot.Length());

    /// <summary>
    /// Seven crates, 1.5 apart and one unit wide, each showing a different way to draw the same
    /// mesh.
    /// </summary>
    private static void Materials(Scene scene)
    {
        Crate(scene, -4.5f).IsStatic = true;
        Crate(scene, -3).SceneObject.Add<OutlineHighlight>();
        // Sets the alpha on this renderer alone and leaves its material as it is, unlike the
        // crates after it, which get another material.
        Crate(scene, -1.5f).SetFloat(Material.AlphaProperty, 0.5f);
        Crate(scene, 0, Palette.LowSun).Material = Material.Emissive;
        Crate(scene, 1.5f, Palette.Teal.WithAlpha(0.5f)).Material = Material.Transparent;
        Crate(scene, 3, Palette.Rust).Material = Material.Additive;
        // A negative scale on one axis mirrors the mesh and so reverses the winding of its
        // triangles, a case in which faces are easily culled wrongly.
        Crate(scene, 4.5f, Palette.Concrete).Transform.LocalScale = new Vector3(-0.6f, 2.5f, 1);
    }

    private static void CostlyEffects(Scene scene)
    {
        RenderSettings.Current.SmoothsEdges = true;
        scene.Add("Volume").Add(new PostProcessVolume
        {
            Bloom = new Bloom { IsActive = true },
            LensDistortion = new LensDistortion { IsActive = true },
            Vignette = new Vignette(),
            ColorAdjustments = new ColorAdjustments { PostExposure = 0.2f },
        });
    }

    private static void Night(Scene scene)
    {
        scene.Add("Lighting").Add(new SceneLighting
        {
            SunColor = Color.Rgb(0xe08a5a),
            SunIntensity = 0.5f,
            SunElevation = 8,
            SunBearing = 25,
            SkyLight = Color.Rgb(0x4a5878),
            GroundLight = Color.Rgb(0x2c2e38),
            ZenithColor = Color.Rgb(0x1d2740),
            FogColor = Color.Rgb(0x4d5266),
            CloudColor = Color.Rgb(0x6c6478),
            FogEnd = 140,
        });
        // Both lamps stand at z -1.5, between the camera and the crates, and so light the sides
        // that the camera sees.
        Place(scene, (-2.2f, 1.6f, -1.5f)).Add(new PointLight { Intensity = 4 });
        Place(scene, (3.5f, 1.2f, -1.5f)).Add(new PointLight { Intensity = 4, Color = Palette.Sky });
    }

    private static void Effects(Scene scene)
    {
        // The shared styles are bases: each "with" below makes a changed copy and leaves the base
        // as it was.
        var falling = new ParticleStyle { Speed = (3, 5), Acceleration = new Vector3(0, -9.8f, 0) };
        var smoke = new ParticleStyle { Lifetime = 2, Speed = 2, Size = 1.2f, SizeOverLife = Curve.EaseOut };
        var sparks = falling with { Shape = ParticleShape.Streak, Size = 0.05f, Stretch = 0.08f, Color = Palette.LowSun };
        Fountain(scene, -4, smoke with { Color = Palette.Concrete.WithAlpha(0.6f) });
        Fountain(scene, -2, smoke with { Lifetime = 0.7f, Size = 0.7f, Color = Palette.Rust }).IsAdditive = true;
        Fountain(scene, 0, sparks).IsAdditive = true;
        Fountain(scene, 2, falling with { Shape = ParticleShape.Chip, Size = (0.1f, 0.2f), Color = Palette.CutWood });
        // The tip sits one unit from the spinner, so it draws a circle of radius 1. At a turn per
        // second, a trail of 0.7 seconds covers about 252 degrees of it.
        Place(scene, (4, 2, 0)).Add<Spinner>().SceneObject.AddChild("Tip", Vector3.Up)
            .Add(new TrailRenderer { Width = 0.2f, Duration = 0.7f });
    }

    private static void HandsInAWall(Scene scene)
    {
        // The crate's near face is at z -0.5, only 0.4 ahead of the eye, while the rod reaches 1.2
        // ahead. Its last 0.8 is therefore inside the crate, which shows how the hands layer deals
        // with a wall.
        var eye = Place(scene, (-0.3f, 0.7f, -0.9f)).Add<Camera>().SceneObject;
        var hands = eye.AddChild("Hands").Add<HandsLayer>().SceneObject;
        var rod = MeshKit.Build(kit => kit.Rod((0.2f, -0.15f, 0.05f), (0.2f, -0.1f, 1.2f), 0.04f, Palette.Steel));
        hands.Add(new MeshRenderer { Mesh = rod });
        Crate(scene, 0).SceneObject.Add<OutlineHighlight>();
    }

    private static void MapCamera(Scene scene) => Place(scene, (0, 20, -10))
        .Add(new Camera { IsOrthographic = true, OrthographicSize = 12, Background = Palette.Soot }).Transform.LookAt(Vector3.Zero);

    private static void PictureOnScreen(Scene scene)
    {
        // One picture serves as the second camera's target and as the texture on the canvas. It is
        // shown at 1.5 times its size, 600 by 360.
        var picture = new CameraPicture(400, 240);
        Place(scene, (-6, 3, -4)).Add(new Camera { Target = picture }).Transform.LookAt(Vector3.Zero);
        var screen = RectTransform.Create("Screen");
        screen.SceneObject.Add<Canvas>();
        screen.AddRect("Picture").Pin(Alignment.UpperLeft, picture.Size * 1.5f).SceneObject.Add(new RawImage { Texture = picture });
        scene.Add(screen.SceneObject);
    }

    private static ParticleEmitter Fountain(Scene scene, float x, ParticleStyle style)
    {
        var emitter = Place(scene, (x, 0.3f, 0)).Add(new ParticleEmitter { Style = style, Rate = 40, PlaysWhenEnabled = true });
        // Particles leave along the emitter's forward axis, so it is turned to point up.
        emitter.Transform.Forward = Vector3.Up;
        return emitter;
    }

    /// <summary>
    /// The colour is part of the mesh, so each crate builds its own. The box is centred at half its
    /// height and so rests on the ground.
    /// </summary>
    private static MeshRenderer Crate(Scene scene, float x, Color? color = null) => Place(scene, (x, 0, 0)).Add(
        new MeshRenderer { Mesh = MeshKit.Build(kit => kit.Box((0, 0.5f, 0), (1, 1, 1), color ?? Palette.Timber, bevel: 0.06f)) });

    private static SceneObject Place(Scene scene, Xyz position)
    {
        var exhibit = scene.Add("Exhibit");
        exhibit.Transform.Position = position;
        return exhibit;
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Worked out from the time itself and not added up frame by frame, so the angle does not
        /// depend on the frame rate.
        /// </summary>
        protected override void OnFrame() => Transform.Euler = new Vector3(0, 0, 360 * GameTime.Now);
    }
}
