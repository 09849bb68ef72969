/*
 * Opens the home's dialogs by playing: once the scene is prepared, the player is walked, turned
 * and made to click through reported input. Base runs the sequence, Approach follows a navigation
 * path with WalkTo and then faces the building, and Click works the opened dialog. Input takes
 * effect as the host steps, so the helpers alternate reporting and stepping, and read the camera
 * afresh each time.
 */
using Game.Scenario;
using Korvane.Experience;
using Talmora.Buildings;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.Engine.Navigation;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using static Talmora.Tools.Shots.ViewSteps;

namespace Talmora.Tools.Shots;

/// <summary>
/// The home base's dialogs over the House as the player opens them: walked up to, looked at, the interact key pressed and
/// the dialog's own buttons clicked.
/// </summary>
internal sealed class BasePlayViews : IViewSet
{
    /// <summary>
    /// One step is a sixtieth of a second of game time, so the limit of 1200 steps in WalkTo is 20
    /// seconds and the 300 in Approach are 5.
    /// </summary>
    private const float Frame = 1 / 60f;
    /// <summary>
    /// Mouse motion reported for a degree of turn: 30 degrees become 90 units.
    /// </summary>
    private const float PixelsPerDegree = 3;

    /// <summary>
    /// The bench and tutorial-bench views have the same building and backpack, so they differ only
    /// by the tutorial step.
    /// </summary>
    public IEnumerable<View> Views =>
        from language in (string[])["en", "ru"]
        from view in (View[])
        [
            Base("bench", language, "Assembly table", ["cloth 3", "rope 1", "plank 2"]),
            Base("upgrade", language, "Assembly table", ["plank 6", "scrap_metal 2"], click: ["Bench screen/Upgrade"]),
            Base("items", language, "Assembly table", ["cloth 1"], click: ["Bench screen/Action/Button"]),
            Base("queue", language, "Cooking stove", ["herbs 2", "water_bottle 2"], BaseBuildings.CookingStove,
                click: ["Queued bench/Craft"]),
            Base("recycler", language, "Recycler", ["empty_can 2", "old_tyre 1"], BaseBuildings.Recycler),
            Base("tutorial-bench", language, "Assembly table", ["cloth 3", "rope 1", "plank 2"], tutorialStep: 8),
        ]
        select view;

    /// <param name="tutorialStep">The step of the home's tutorial that runs as the dialog opens, with what it lights up.</param>
    private static View Base(
        string name, string language, string building, string[] backpack, string? build = null, string[]? click = null,
        int? tutorialStep = null) =>
        new($"house-play-{name}-{language}", HouseScene.Build)
        {
            PlaysTutorial = tutorialStep is not null,
            Language = language,
            Frames = 40,
            SetUp = host =>
            {
                var player = ScenePlayer.Take(host);
                // Experience, building, items and tutorial step are set directly; the walk and the
                // dialog after them go through input.
                host.Scenes.Find<CharacterExperience>()!.Set(300);
                // Some of the buildings stand from the start.
                if (build is not null && host.Scenes.Find($"{SlotSpot(build)} slot")!.Require<BuildingSlot>() is { HasBuilding: false } slot)
                    slot.InstantiateBuilding();
                player.Inventory.Fill(backpack);
                if (tutorialStep is { } step)
                    host.Scenes.Find<ScenarioManager>()!.SetCurrentScenarioIndex(step);
                host.Step(Frame);
                Approach(host, building);
                Press(host, Key.E);
                // The dialog gets 30 frames before its elements are searched for, and again after
                // each click, since a click can change what the next path finds.
                host.RunFrames(30);
                foreach (var element in click ?? [])
                {
                    Click(host, element);
                    host.RunFrames(30);
                }
            },
        };

    /// <summary>
    /// The caller adds " slot" to this name. Any key but the recycler's gives the stove's place, so
    /// another building passed as build needs a case of its own.
    /// </summary>
    private static string SlotSpot(string building) => building == BaseBuildings.Recycler ? HouseScene.Recycler : "Cooking stove place";

    private static void Approach(GameHost host, string name)
    {
        var target = host.Scenes.Find(name)!;
        var point = target.Transform.Position;
        var path = new NavigationPath();
        // The path starts 1.5 below the eyes, nearer the floor.
        host.Navigation.FindPath(Eyes.Position + Vector3.Down * 1.5f, point, path);
        // Corner 0 is the start, so walking begins at 1. With four corners, 1 and 2 are reached to
        // within 0.3, and the last only to within 1.6, which leaves the player in front of the
        // building.
        for (var corner = 1; corner < path.CornerCount; corner++)
            WalkTo(host, path[corner], corner == path.CornerCount - 1 ? 1.6f : 0.3f);
        // The centre of the box around all solid colliders. Triggers are left out, as their
        // volumes would pull the aim off the visible body.
        var middle = target.GetAllInChildren<Engine.Physics.Collider>().Where(static collider => !collider.IsTrigger)
            .Select(static collider => collider.Bounds).Aggregate(Bounds.Empty, static (all, part) => all.Including(part)).Center;
        // The condition itself does the turning: each check reports motion and the step applies
        // it, until under 0.2 degrees are left.
        for (var frame = 0; frame < 300 && Turn(host, middle).Length() > 0.2f; frame++)
            host.Step(Frame);
    }

    /// <summary>
    /// Holds the forward key and aims again at each step. Distance is measured on the ground, as
    /// the eyes are above the path; after 1200 steps the walk ends wherever it has got to.
    /// </summary>
    private static void WalkTo(GameHost host, Vector3 point, float within)
    {
        host.Input.ReportKey(Key.W, isDown: true);
        for (var frame = 0; frame < 1200 && (point - Eyes.Position).Horizontal.Length() > within; frame++)
        {
            // Aiming at the eyes' own height keeps the view level.
            Turn(host, point with { Y = Eyes.Position.Y });
            host.Step(Frame);
        }

        host.Input.ReportKey(Key.W, isDown: false);
        host.Step(Frame);
    }

    private static Transform Eyes => Camera.Main!.Transform;

    /// <summary>
    /// Reports the motion that would face the point and returns the angles still off before it is
    /// applied. DeltaAngle goes the short way round: from 350 to 10 degrees is 20, reported as 60
    /// units.
    /// </summary>
    private static Vector2 Turn(GameHost host, Vector3 point)
    {
        var (now, wanted) = (Eyes.Euler, Quaternion.LookRotation(point - Eyes.Position).EulerAngles);
        var off = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X));
        host.Input.ReportMouseMotion(off * PixelsPerDegree);
        return off;
    }

    /// <summary>
    /// Only the first and last names count: "Bench screen/Action/Button" finds the first Button
    /// with a Bench screen above it, and Action is not compared.
    /// </summary>
    private static void Click(GameHost host, string path)
    {
        var names = path.Split('/');
        var element = host.Scenes.FindAll<Transform>()
            .First(transform => transform.SceneObject.Name == names[^1] && transform.SceneObject.GetAllInParents<Transform>()
                .Any(parent => parent.SceneObject.Name == names[0]));
        var at = element.SceneObject.Require<RectTransform>().WorldBounds.Center;
        // The motion is taken from the old pointer position, so it is reported before the new one.
        host.Input.ReportMouseMotion(at - host.Input.MousePosition);
        host.Input.ReportMousePosition(at);
        // A step with the pointer in place comes before the press.
        host.Step(Frame);
        Press(host, Key.MouseLeft);
    }
}
