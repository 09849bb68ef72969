/*
 * Shows the loading screen by itself at three fixed amounts of progress, in English and Russian,
 * without loading anything.
 */
using Talmora.Content.Screens;

namespace Talmora.Tools.Shots;

/// <summary>The loading screen partway through a load.</summary>
internal sealed class CoverViews : IViewSet
{
    public IEnumerable<View> Views => ((string[])["en", "ru"]).SelectMany(language => (View[])
    [
        new View($"cover-loading-{language}", scene => Loading(scene, 0.6f)) { Language = language },
        new View($"cover-loading-{language}-1280x960", scene => Loading(scene, 0.25f)) { Language = language, Size = (1280, 960) },
        new View($"cover-loading-{language}-2520x1080", scene => Loading(scene, 0.9f)) { Language = language, Size = (2520, 1080) },
    ]);

    /// <summary>
    /// Builds the whole cover from its blueprint and adds it to the scene, then sets the progress
    /// before showing the screen, so it appears already filled to that fraction, 0.6 being 60
    /// percent.
    /// </summary>
    private static void Loading(Scene scene, float progress)
    {
        var cover = CoverScreen.Blueprint.Instantiate();
        scene.Add(cover.SceneObject);
        cover.LoadingScreen.SetProgress(progress);
        cover.LoadingScreen.Show(true);
    }
}
