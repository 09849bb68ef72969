/*
 * Lists fixed camera positions in the woods scene, each turned by From into a View. There is no
 * set-up step, so a picture depends only on the scene, its camera and the number of frames run.
 */
using Talmora.Content.Scenes.Woods;

namespace Talmora.Tools.Shots;

internal sealed class WoodsViews : IViewSet
{
    /// <summary>Long enough for the fire's smoke to rise.</summary>
    private const int Frames = 300;

    /// <summary>
    /// The first point is where the camera stands and the second is what it looks at. Names sharing
    /// a start are picked together: the prefix "woods-hut" also takes the padlock, inside and
    /// ceiling views.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        From("arrival", (-3, 1.7f, -39), at: (2, 6, -10)),
        From("way-out", (-2, 1.7f, -36), at: (-2.5f, 1.2f, -44)),
        From("road", (2, 1.7f, -26), at: (1, 2, -4)),
        From("car", (1, 1.7f, -17), at: (6.6f, 0.8f, -21)),
        From("camp", (6, 1.7f, -3), at: (-5, 1.5f, 8)),
        From("hut", (-3, 1.7f, 5), at: (-9, 2, 11)),
        From("hut-padlock", (-5.9f, 1.7f, 8.1f), at: (-7.2f, 1.4f, 9.6f)),
        From("woodpile", (-10.2f, 1.7f, 2.6f), at: (-13.7f, 0.3f, 4.8f)),
        From("hut-inside", (-7.4f, 2, 10.4f), at: (-10.5f, 1.1f, 12)),
        From("hut-ceiling", (-9.64f, 1.9f, 11.77f), at: (-7.52f, 3.2f, 9.24f)),
        From("hut-ceiling-back", (-8.36f, 1.9f, 10.23f), at: (-10.48f, 3.2f, 12.76f)),
        From("tower", (4, 1.7f, 10), at: (14, 9, 25)),
        From("crag", (-12, 1.7f, 1), at: (-22, 2.5f, 3)),
        From("ledge", (-22, 6.9f, 7.5f), at: (-15, 0, 1)),
        From("slabs", (-35, 1.9f, 11), at: (-29, 2.5f, 0)),
        From("above", (22, 36, -34), at: (-6, 0, 4)),
        From("bots-road", (-1, 1.7f, -21), at: (4, 1, -10)),
        From("bots-camp", (2, 1.7f, -8), at: (-4, 1, 0)),
        From("bots-birches", (-8, 1.7f, -10), at: (-17, 1, -3)),
        From("bots-lookout", (6, 1.7f, 13), at: (12, 1, 21)),
        From("bots-crag", (-15, 3, 0), at: (-24, 5.5f, 3)),
        From("timber-stack", (1, 1.7f, -17), at: (-2.6f, 0.5f, -14)),
    ];

    /// <summary>
    /// Language and size keep View's defaults. The 300 frames, at 60 a second, give the scene five
    /// seconds before the picture.
    /// </summary>
    private static View From(string name, (float, float, float) from, (float, float, float) at) =>
        new($"woods-{name}", WoodsScene.Name) { Camera = new CameraPose(from, at), Frames = Frames };
}
