/*
 * Lists views of the development scene: one as the scene starts, with no camera given, and the
 * rest from fixed points made by From. All share one frame count, so smoke and falling boxes have
 * come equally far in each.
 */
using Talmora.Content.Scenes.Development;

namespace Talmora.Tools.Shots;

internal sealed class DevelopmentViews : IViewSet
{
    /// <summary>Long enough for the smoke to rise and the boxes to land.</summary>
    private const int Frames = 400;

    /// <summary>
    /// The first view names no Camera, so it is built directly and not through From.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        new("development-start", DevelopmentScene.Name) { Frames = Frames },
        From("yard", (-10, 1.7f, -3), at: (0, 1.8f, 5)),
        From("house", (7.5f, 1.7f, -4), at: (0, 3.4f, 6)),
        From("kitchen", (1.6f, 2.2f, 4.6f), at: (-1.2f, 1.5f, 9)),
        From("table", (1.2f, 2.2f, 9.6f), at: (-1.2f, 1.6f, 5)),
        From("stairs", (-2.4f, 2.2f, 7.6f), at: (3, 1.9f, 7)),
        From("bedroom", (1.4f, 5, 10.6f), at: (-1.2f, 4.3f, 5)),
        From("car", (1.5f, 1.6f, -11.5f), at: (7, 0.8f, -7.5f)),
        From("depot", (13, 1.6f, -9), at: (19, 0.8f, 0)),
        From("forest", (-10, 2, 12), at: (-14, 2.6f, 24)),
        From("road", (12, 1.5f, -12), at: (-10, 1.5f, -16)),
        From("above", (-22, 22, -30), at: (2, 0, 2)),
    ];

    /// <summary>
    /// From is the place to change what the posed views share; the start view above sets its own
    /// Frames.
    /// </summary>
    private static View From(string name, (float, float, float) from, (float, float, float) at) =>
        new($"development-{name}", DevelopmentScene.Name) { Camera = new CameraPose(from, at), Frames = Frames };
}
