/*
 * Stages three people with overhead health views, plus a canvas with a progress bar and a panel of
 * figures. Build makes the scene and binds the figures to the first person's Health. Strike runs
 * afterwards, once the scene is open, and deals the damage that makes the numbers appear. The
 * picture is taken 18 frames after the last blow.
 */
using Talmora.Content.Models;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Template.HealthImpl;
using Template.HealthImpl.UI;

namespace Talmora.Tools.Shots;

/// <summary>Health bars and damage numbers standing in the world, health and hunger as figures, and a progress bar on the screen.</summary>
internal sealed class HealthViewShots : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("health-overhead", Build) { Camera = new((0.6f, 1.65f, -3.5f), (0, 1.5f, 2)), SetUp = Strike, Frames = 18 },
    ];

    private static void Build(Scene scene)
    {
        PeopleViews.Stage(scene);
        List<Health> healths = [];
        // The camera stands at z = -3.5, so z values of 0, 2 and 8 show the overhead view at three
        // distances. The first place must stay the nearest, because healths[0] feeds the figures.
        foreach (var place in (Vector3[])[new(-1.3f, 0, 0), new(1.2f, 0, 2), new(4.5f, 0, 8)])
        {
            var person = Person.Build(Outfit.Marauder);
            person.Transform.SetPose(place, Quaternion.Euler(0, 160, 0));
            healths.Add(person.SceneObject.Add(new Health()));
            healths[^1].AddOverheadView(height: 2.05f);
            scene.Add(person.SceneObject);
        }

        var screen = scene.AddCanvas("Screen");
        var progress = screen.AddProgressBar("Progress").At(Alignment.LowerCenter, 720, 40, y: 64);
        progress.SetProgress(0.62f);
        progress.SetText("62%");
        AddFigures(screen, healths[0]);
    }

    // The figures follow the nearest person, whose hunger is half gone.
    private static void AddFigures(RectTransform screen, Health nearest)
    {
        // A drain of 0 keeps hunger at 49.2 while the frames run, so the picture doesn't depend on
        // how long the scene has played.
        var hungerOf = nearest.SceneObject.Add(new HungerHealthEffect { _health = nearest, _value = 49.2f, _valueDrainPerSec = 0 });

        var panel = screen.AddPanel("Figures").At(Alignment.UpperLeft, 280, 136, 48, -48);
        var column = panel.AddColumn("Rows").Filling(new Insets(24, 20));
        var health = column.AddRow("Health").Sized(height: 44);
        health.AddLabel("Name", TextStyle.Body, "Health").Sized(width: 150);
        var hunger = column.AddRow("Hunger").Sized(height: 44);
        hunger.AddLabel("Name", TextStyle.Body, "Hunger").Sized(width: 150);

        health.SceneObject.Add(new UIHealthText { _health = nearest, _valueText = health.AddLabel("Value", TextStyle.Strong).Sized(width: 70) });
        hunger.SceneObject.Add(new UIValueHealthEffect
        {
            _valueHealthEffect = hungerOf,
            _valueText = hunger.AddLabel("Value", TextStyle.Strong).Sized(width: 70),
        });
    }

    /// <summary>
    /// Hits everyone for 12.2, then lands a critical 36 on the first Health found. With 34 frames
    /// between the blows and 18 after, the picture has ordinary numbers 52 frames old beside a
    /// critical one 18 frames old.
    /// </summary>
    private static void Strike(GameHost host)
    {
        foreach (var health in host.Scenes.FindAll<Health>())
            health.Damage(12.2f);
        host.RunFrames(34);
        host.Scenes.FindAll<Health>().First().Damage(null, 36, isCritical: true);
    }
}
