using Shooter;
using Talmora.Content.Models;

namespace Talmora.Tools.Shots;

/// <summary>What the player sees of the hands and of each melee weapon and tool: at rest, and halfway through a blow.</summary>
internal sealed class HandheldViews : IViewSet
{
    private static readonly (string Name, Blueprint<FirstPersonEquipment> View)[] Held =
        [("fists", Handheld.Fists), ("bat", Handheld.Bat), ("knife", Handheld.Knife), ("axe", Handheld.Axe), ("pickaxe", Handheld.Pickaxe)];

    public IEnumerable<View> Views =>
        Held.SelectMany(held => new View[]
        {
            new($"handheld-{held.Name}", scene => Hold(scene, held.View, "Idle", 0)) { Camera = Eye },
            new($"handheld-{held.Name}-swing", scene => Hold(scene, held.View, "Swing0", 0.4f)) { Camera = Eye },
        });

    private static CameraPose Eye => new((0, 1.6f, 0), (0, 1.6f, 1), 60);

    private static void Hold(Scene scene, Blueprint<FirstPersonEquipment> blueprint, string state, float phase)
    {
        PeopleViews.Stage(scene);
        var eye = scene.Add("Eye");
        eye.Transform.Position = new Vector3(0, 1.6f, 0);
        var hands = Handheld.Hands.Instantiate(eye.Transform);
        var view = blueprint.Instantiate(eye.Transform);
        view.Show(true);
        view.SetupHands(hands);
        foreach (var animator in (ReadOnlySpan<Talmora.Engine.Animation.Animator>)[hands.Animator, view.Animator])
        {
            animator.Play(state, phase: phase);
            animator.Speed = 0;
        }
    }
}
