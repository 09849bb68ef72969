/*
 * Photographs the finished house scene from a list of viewpoints. Unlike views that build their
 * scene in a callback, these pass the scene's name and add only a camera, so a change to the house
 * shows up here without any edit. The coordinates are world positions in that scene and must be
 * moved by hand if its rooms are.
 */
using Talmora.Content.Scenes.House;

namespace Talmora.Tools.Shots;

internal sealed class HouseViews : IViewSet
{
    /// <summary>Long enough for the smoke to rise from the chimney.</summary>
    private const int Frames = 300;

    public IEnumerable<View> Views =>
    [
        From("spawn", (1.8f, 1.65f, -5), at: (-2.6f, 2.2f, 5)),
        From("yard", (-12, 1.65f, -7), at: (4, 1.8f, 6)),
        From("porch", (-1.4f, 1.65f, -0.6f), at: (-2.6f, 1.7f, 5)),
        From("kitchen", (-2.8f, 2.2f, 6.2f), at: (-6, 1.5f, 10)),
        From("workshop", (7, 1.65f, -1), at: (10, 1.6f, 8.5f)),
        From("workshop-inside", (7.5f, 1.6f, 6.7f), at: (12.5f, 1.4f, 10.7f)),
        From("workshop-front-inside", (10, 1.5f, 10.2f), at: (10, 2.6f, 6.1f)),
        From("bedroom", (-5.5f, 4.95f, 7), at: (-2, 4.3f, 12.5f)),
        From("bedroom-gable", (-3, 4.95f, 10.5f), at: (-4, 5.2f, 5)),
        From("benches", (7.2f, 1.65f, 6.4f), at: (11.5f, 0.6f, 10)),
        From("bunker", (-8.6f, 1.65f, 12.6f), at: (-12, 1.3f, 17.5f)),
        From("marauder", (0.6f, 1.65f, -4.2f), at: (-4.2f, 0.3f, -6.6f)),
        From("plots", (9.5f, 1.65f, 1.5f), at: (9, 0.2f, -4)),
        From("lane", (3.4f, 1.65f, -10.5f), at: (6, 1.2f, -18)),
        From("exit", (19, 1.65f, -17.5f), at: (27, 1.2f, -15.5f)),
        From("windfall", (-20, 1.65f, -18.5f), at: (-30, 1, -17)),
        From("above", (-21, 21, -25), at: (2, 0, 4)),
    ];

    /// <summary>
    /// Makes a picture named "house-" plus the given name, so "porch" becomes "house-porch". No
    /// field of view is passed, so the default of CameraPose applies to every viewpoint.
    /// </summary>
    private static View From(string name, (float, float, float) from, (float, float, float) at) =>
        new($"house-{name}", HouseScene.Name) { Camera = new CameraPose(from, at), Frames = Frames };
}
