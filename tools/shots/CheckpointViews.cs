/*
 * Lists camera positions around the checkpoint scene, each a view of the whole scene loaded by
 * name. From turns a short name and two points into a View, so a new picture needs only one more
 * line in the list.
 */
using Talmora.Content.Scenes.Checkpoint;

namespace Talmora.Tools.Shots;

internal sealed class CheckpointViews : IViewSet
{
    /// <summary>
    /// Points are X, height, Z. The first is where the camera stands and the second is what it
    /// looks at, so "above" looks down from 32 to the ground.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        From("spawn", (0, 1.7f, -42), at: (-2, 4, -12)),
        From("exit", (-1.5f, 1.7f, -40), at: (3.9f, 1.6f, -45)),
        From("gate", (2, 1.7f, -27), at: (-1, 1.4f, -17)),
        From("yard", (2.5f, 1.7f, -15), at: (0, 2.5f, 15)),
        From("barracks", (6, 1.7f, 6), at: (0, 3.5f, 19)),
        From("hall", (0.6f, 1.9f, 20.2f), at: (-0.2f, 2.2f, 25.5f)),
        From("store", (-3.6f, 2, 19.3f), at: (-6.5f, 0.8f, 25)),
        From("cage", (-5.4f, 1.8f, 21.6f), at: (-5.2f, 1, 25.5f)),
        From("mess", (3.8f, 2, 19.2f), at: (7.5f, 0.8f, 23)),
        From("upper-floor", (-1.3f, 5, 19.5f), at: (-1.3f, 3.9f, 25.6f)),
        From("dormitory", (3.6f, 5, 19.5f), at: (7.5f, 3.8f, 23)),
        From("office", (-3.6f, 5, 20.5f), at: (-7, 4, 24.5f)),
        From("tower", (-4, 1.7f, -13.2f), at: (-13, 5, -10)),
        From("tower-top", (-12.2f, 6.7f, -10.8f), at: (4, 1.5f, 8)),
        From("chemicals", (20, 1.7f, 22), at: (27, 1, 30)),
        From("breach", (-27, 1.7f, 14.5f), at: (-34, 1, 9.5f)),
        From("behind", (-14, 1.7f, 29.5f), at: (6, 0.8f, 30)),
        From("shed", (-18, 1.7f, 0), at: (-29, 1, 3)),
        From("fence", (20, 1.7f, -17), at: (26, 2.6f, -20)),
        From("booth", (-1.9f, 1.7f, -12.8f), at: (-3.2f, 1.2f, -16.9f)),
        From("above", (28, 32, -32), at: (0, 0, 6)),
    ];

    /// <summary>
    /// The prefix keeps these names apart from other scenes' views, such as another "above". The
    /// field of view stays at CameraPose's 60 degrees.
    /// </summary>
    private static View From(string name, (float, float, float) from, (float, float, float) at) =>
        new($"checkpoint-{name}", CheckpointScene.Name) { Camera = new CameraPose(from, at), Frames = 120 };
}
