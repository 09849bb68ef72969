using Shooter;
using Talmora.Content.Blueprints;
using Talmora.Content.Screens;
using Talmora.Content.Services;
using Talmora.Engine.Animation;
using Talmora.Engine.Cameras;
using Talmora.GameFlow;

namespace Talmora.Content.Scenes.House;

/// <summary>
/// The first arrival at home: the story in pictures, then a flight in over the lane and the gate that comes down behind
/// the player, where his own eyes take over.
/// </summary>
internal static class HouseIntro
{
    public const string FlyBy = "Intro fly-by";

    /// <summary>Seconds of the flight, and of the blend into the player's eyes at its end.</summary>
    private const float Flight = 8, Landing = 0.6f;

    /// <summary>Where the camera passes and what it looks at, from high above the road to the player's eyes.</summary>
    private static readonly (Vector3 Eye, Vector3 Focus)[] Route =
    [
        (new(19, 16, -27), new(2, 3, 8)),
        (new(13, 8, -18), new(1, 2.5f, 7)),
        (new(7, 3.4f, -12.5f), new(0, 1.8f, 2)),
    ];

    public static IntroController Add(Scene scene, Character player, Transform spawn)
    {
        var slides = IntroScreen.Add(scene);
        var flyBy = Flyer(scene, player, spawn);
        var intro = scene.Add("Intro");
        var controller = intro.Add(new IntroController { introSlides = slides, characterIntro = flyBy });
        intro.Add(new IntroControllerSaveable { introController = controller });
        AnalyticsReporters.Intro(scene, controller, slides, flyBy);
        return controller;
    }

    private static CharacterIntro Flyer(Scene scene, Character player, Transform spawn)
    {
        var root = scene.Add(FlyBy);
        var eye = root.AddChild("Eye");
        var focus = root.AddChild("Focus");
        var camera = eye.AddChild(CharacterIntro.IntroCamera).Add(new VirtualCamera { Priority = 20, FieldOfView = 55, LookAt = focus.Transform });
        camera.SceneObject.SetActive(false);

        var blends = new CameraBlendSettings { Blends = [new CameraBlend(CharacterIntro.IntroCamera, null, Landing)] };
        player.GetInChildren<CameraRig>(includeInactive: true)!.BlendSettings = blends;
        var landing = LandingOf(spawn);
        root.Add(new Animator { Graph = AnimationGraph.Of(Clip(landing)) });
        var flyer = root.Add(new CharacterIntro
        {
            positionAfterAnimation = spawn,
            canvasBattle = player.Transform.FindDescendant("HUD")!.SceneObject,
            otherInterface = [.. LocationInterface(scene)],
            characterContainer = player.SceneObject,
            virtualCamera = camera,
            blenderSettings = blends,
            renderMask = ~LayerMask.Of(Layers.Player),
        });
        root.SetActive(false);
        return flyer;
    }

    /// <summary>
    /// The coins, the shop's button and the developers' button, which stand on the location's own screen. The last is
    /// switched on again beneath its own corner, which stays hidden outside development.
    /// </summary>
    private static IEnumerable<SceneObject> LocationInterface(Scene scene)
    {
        var screen = scene.Roots.Single(root => root.Name == LocationKit.Screen).Transform;
        return [.. screen.Children.Select(child => child.SceneObject).Where(child => child.Name is "Header" or "Shop button"),
            .. screen.Find($"{AdminScreen.Root}/{AdminScreen.Button}") is { } admin ? [admin.SceneObject] : Array.Empty<SceneObject>()];
    }

    /// <summary>The player's eyes, and a point straight ahead of them.</summary>
    private static (Vector3 Eye, Vector3 Focus) LandingOf(Transform spawn)
    {
        var eye = spawn.Position + Vector3.Up * 1.62f;
        return (eye, eye + Quaternion.Euler(0, spawn.Euler.Y, 0) * Vector3.Forward * 6);
    }

    /// <summary>A smooth way through the route's points, slowing as it lands.</summary>
    private static AnimationClip Clip((Vector3 Eye, Vector3 Focus) landing)
    {
        (Vector3 Eye, Vector3 Focus)[] route = [.. Route, landing];
        return ClipBuilder.Once(Flight)
            .Keys(48, phase =>
            {
                var (eye, focus) = Along(route, Curve.EaseInOut.Evaluate(phase));
                return Pose.Rest.Shift("Eye", eye.X, eye.Y, eye.Z).Shift("Focus", focus.X, focus.Y, focus.Z);
            })
            .Event<CharacterIntro>(Flight, flyer => flyer.OnAnimationEvent())
            .Build();
    }

    private static (Vector3 Eye, Vector3 Focus) Along((Vector3 Eye, Vector3 Focus)[] route, float share)
    {
        var spans = route.Length - 1;
        var at = Math.Min((int)(share * spans), spans - 1);
        var t = (share * spans) - at;
        Vector3 Point(Func<(Vector3, Vector3), Vector3> part, int index) => part(route[Math.Clamp(index, 0, spans)]);
        Vector3 Spline(Func<(Vector3, Vector3), Vector3> part) =>
            CatmullRom(Point(part, at - 1), Point(part, at), Point(part, at + 1), Point(part, at + 2), t);
        return (Spline(stop => stop.Item1), Spline(stop => stop.Item2));
    }

    private static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        0.5f * ((2 * from) + ((to - before) * t) + (((2 * before) - (5 * from) + (4 * to) - after) * t * t)
            + (((3 * from) - before - (3 * to) + after) * t * t * t));
}
