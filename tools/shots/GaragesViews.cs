/*
 * Lists camera positions around the garages scene, from the arrival to a height above it all.
 * Every entry goes through From, which loads the scene by name, fixes the camera and lets the same
 * number of frames pass.
 */
using Talmora.Content.Scenes.Garages;

namespace Talmora.Tools.Shots;

internal sealed class GaragesViews : IViewSet
{
    /// <summary>
    /// Heights are the middle number of each point. "jaw-trap" aims at 0.1, almost the ground, and
    /// "roof" looks down from 4.6.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        From("arrival", (0, 1.7f, -41.5f), at: (4, 5, -10)),
        From("way-out", (1, 1.7f, -38), at: (2.5f, 1.4f, -46)),
        From("lane", (-1, 1.7f, -20), at: (1, 1.5f, 5)),
        From("padlock", (-4.2f, 1.7f, -0.6f), at: (-6, 1.2f, 0.7f)),
        From("lockup", (-4.8f, 1.7f, 6.6f), at: (-11, 0.9f, 8.6f)),
        From("car-lockup", (-6.9f, 1.6f, -5.2f), at: (-11, 0.6f, -7.4f)),
        From("alley", (12.4f, 1.7f, -18), at: (12.5f, 1.2f, 0)),
        From("back-door", (7, 1.7f, -5.1f), at: (10.9f, 1.1f, -5.7f)),
        From("bolt", (9.6f, 1.6f, -5.2f), at: (10.9f, 1.05f, -6.2f)),
        From("stairs", (2, 1.7f, 16), at: (7, 1.5f, 11.3f)),
        From("roof", (8, 4.6f, 9), at: (6, 2, -15)),
        From("tower", (18, 1.7f, 14), at: (31, 10, 24)),
        From("drums", (25, 1.7f, 1), at: (30, 0.6f, 6)),
        From("alley-north", (12.5f, 1.7f, -3), at: (12.5f, 0.6f, 6)),
        From("jaw-trap", (-3.6f, 1.7f, -9), at: (-6.5f, 0.1f, -10.3f)),
        From("scrub", (-16, 1.7f, 13), at: (-27, 1.5f, 25)),
        From("fields", (-14, 1.7f, -30), at: (-28, 1.4f, -20)),
        From("corner", (22, 1.7f, -16), at: (32, 1.2f, -28)),
        From("above", (40, 45, -50), at: (0, 0, 0)),
    ];

    /// <summary>
    /// The name is prefixed with the scene, so "stairs" or "tower" here cannot clash with the same
    /// word in another set. Changing Frames here changes it for the whole list.
    /// </summary>
    private static View From(string name, (float, float, float) from, (float, float, float) at) =>
        new($"garages-{name}", GaragesScene.Name) { Camera = new CameraPose(from, at), Frames = 120 };
}
