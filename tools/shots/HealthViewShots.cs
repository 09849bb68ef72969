using Talmora.Content.Models;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Template.HealthImpl;

namespace Talmora.Tools.Shots;

/// <summary>Health bars and damage numbers standing in the world, and a progress bar on the screen.</summary>
internal sealed class HealthViewShots : IViewSet
{
    public IEnumerable<View> Views =>
    [
        new("health-overhead", Build) { Camera = new((0.6f, 1.65f, -3.5f), (0, 1.5f, 2)), SetUp = Strike, Frames = 18 },
    ];

    private static void Build(Scene scene)
    {
        PeopleViews.Stage(scene);
        foreach (var place in (Vector3[])[new(-1.3f, 0, 0), new(1.2f, 0, 2), new(4.5f, 0, 8)])
        {
            var person = Person.Build(Outfit.Marauder);
            person.Transform.SetPose(place, Quaternion.Euler(0, 160, 0));
            person.SceneObject.Add(new Health()).AddOverheadView(height: 2.05f);
            scene.Add(person.SceneObject);
        }

        var progress = scene.AddCanvas("Screen").AddProgressBar("Progress").At(Alignment.LowerCenter, 720, 40, y: 64);
        progress.SetProgress(0.62f);
        progress.SetText("62%");
    }

    private static void Strike(GameHost host)
    {
        foreach (var health in host.Scenes.FindAll<Health>())
            health.Damage(12.2f);
        host.RunFrames(20);
        host.Scenes.FindAll<Health>().First().Damage(null, 36, isCritical: true);
    }
}
