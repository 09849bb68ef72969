using Talmora.Content.Scenes.Garages;

namespace Talmora.Tools.Shots;

internal sealed class GaragesViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        From("arrival", (0, 1.7f, -41.5f), at: (4, 5, -10)),
        From("way-out", (1, 1.7f, -38), at: (2.5f, 1.4f, -46)),
        From("lane", (-1, 1.7f, -20), at: (1, 1.5f, 5)),
        From("padlock", (-3.2f, 1.7f, -5.5f), at: (-6, 1.2f, -6.7f)),
        From("lockup", (-5.2f, 1.7f, -1.5f), at: (-11, 0.8f, 0.5f)),
        From("alley", (12.4f, 1.7f, -18), at: (12.5f, 1.2f, 0)),
        From("back-door", (9.5f, 1.7f, -2.5f), at: (11, 1.1f, -1.5f)),
        From("stairs", (3, 1.7f, 17), at: (9, 2, 11)),
        From("roof", (8, 4.6f, 11), at: (3, 1, -15)),
        From("tower", (18, 1.7f, 14), at: (31, 10, 24)),
        From("scrub", (-10, 1.7f, 12), at: (-27, 1.5f, 26)),
        From("above", (40, 45, -50), at: (0, 0, 0)),
    ];

    private static View From(string name, (float, float, float) from, (float, float, float) at) =>
        new($"garages-{name}", GaragesScene.Name) { Camera = new CameraPose(from, at), Frames = 120 };
}
