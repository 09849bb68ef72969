/*
 * Yields views of the piece gallery, the two popups and the development scene's controls. Gallery
 * and popup views build the scene through OverTheYard and draw on a canvas of their own, added in
 * the set-up. The controls views open the development scene by name and work it with reported keys
 * and mouse.
 */
using Talmora.Content.Scenes.Development;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Talmora.Tools.Shots;

/// <summary>The pieces that screens are made of, in both languages and in windows of several shapes.</summary>
internal sealed class ScreenViews : IViewSet
{
    public IEnumerable<View> Views =>
    [
        Gallery("en", "en", (1280, 720)),
        Gallery("ru", "ru", (1280, 720)),
        Gallery("4x3", "ru", (1280, 960)),
        Gallery("21x9", "en", (2520, 1080)),
        Gallery("1440p", "ru", (2560, 1440)),
        Popup("purchase", "en", PieceGallery.ShowPurchase),
        Popup("purchase", "ru", PieceGallery.ShowPurchase),
        Popup("information", "en", PieceGallery.ShowInformation),
        Popup("information", "ru", PieceGallery.ShowInformation),
        Controls("en", "Send"),
        Controls("ru", "Language"),
    ];

    /// <summary>
    /// The name does not take in the language or the size by itself, so each call must pass one
    /// that is not yet used.
    /// </summary>
    private static View Gallery(string name, string language, (int, int) size) => new($"screens-pieces-{name}", OverTheYard)
    {
        Language = language,
        Size = size,
        SetUp = host => new PieceGallery(Canvas()).Animate(host),
        Frames = 12,
    };

    private static View Popup(string kind, string language, Action<RectTransform> show) =>
        new($"screens-popup-{kind}-{language}", OverTheYard) { Language = language, SetUp = _ => show(Canvas()), Frames = 20 };

    private static View Controls(string language, string click) => new($"development-controls-{language}", DevelopmentScene.Name)
    {
        Language = language,
        SetUp = host =>
        {
            Press(host, Key.Tab);
            // Exactly one control must bear this name, or Single throws. The pointer is moved to
            // its centre before the click is sent.
            var control = host.Scenes.FindAll<Control>().Single(control => control.Name == click);
            host.Input.ReportMousePosition(control.RectTransform.WorldBounds.Center);
            Press(host, Key.MouseLeft);
        },
    };

    private static void Press(GameHost host, Key key)
    {
        // Down and up are both reported before a frame runs, so the whole press reaches the first
        // of the twenty frames.
        host.Input.ReportKey(key, isDown: true);
        host.Input.ReportKey(key, isDown: false);
        host.RunFrames(20);
    }

    /// <summary>
    /// Relies on the active scene, so it is called from set-ups and not from a scene's builder.
    /// </summary>
    private static RectTransform Canvas() => Scene.Active.AddCanvas("Gallery");

    /// <summary>The development scene as a backdrop, with the cursor free and without its own screen.</summary>
    private static void OverTheYard(Scene scene)
    {
        DevelopmentScene.Build(scene);
        // Inactive objects are searched too, and Single throws unless there is just one, so a
        // change to the development scene shows up here at once.
        scene.FindAll<Walker>(includeInactive: true).Single().Enabled = false;
        scene.FindAll<ControlPanel>(includeInactive: true).Single().Hidden();
    }
}
