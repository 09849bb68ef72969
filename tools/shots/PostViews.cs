/*
 * Lists views of two locations, each made of an eye point and a point to look at. From turns such
 * a pair into a view that opens the scene by its name and lets it run for 150 frames, with no
 * set-up of its own.
 */
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Garages;

namespace Talmora.Tools.Shots;

/// <summary>The bots of the hostile locations at their posts, as the player comes upon them.</summary>
internal sealed class PostViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        From(GaragesScene.Name, "lane-gunman", (0, 1.7f, -17), at: (-5.6f, 1.2f, 7.2f)),
        From(GaragesScene.Name, "roof-gunman", (1, 1.7f, -24), at: (6, 3.8f, -10)),
        From(GaragesScene.Name, "alley", (12.5f, 1.7f, -2), at: (12.3f, 1, -14)),
        From(GaragesScene.Name, "yard-gunman", (28, 1.7f, 2), at: (20.3f, 1.2f, -9.6f)),
        From(CheckpointScene.Name, "gate-guards", (0, 1.7f, -30), at: (0, 1.2f, -15)),
        From(CheckpointScene.Name, "sandbags", (1, 1.7f, -8), at: (-3, 1, 8)),
        From(CheckpointScene.Name, "lorry", (3, 1.7f, -15), at: (13, 1.2f, -8)),
        From(CheckpointScene.Name, "grenadier", (-5, 1.7f, -17), at: (-12.8f, 6, -10.3f)),
        From(CheckpointScene.Name, "store-guard", (0, 2, 18.9f), at: (-2, 1.4f, 21.6f)),
    ];

    /// <summary>
    /// Only the view's name is put in lower case; the scene is still looked up by its name as
    /// given. A scene called "Yard" with "alley" would give "yard-post-alley".
    /// </summary>
    private static View From(string scene, string name, (float, float, float) from, (float, float, float) at) =>
        new($"{scene.ToLowerInvariant()}-post-{name}", scene) { Camera = new CameraPose(from, at), Frames = 150 };
}
