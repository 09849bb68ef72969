/*
 * Builds a sunken surface that fills the window, with a panel whose dial lays an accent ring over
 * a plain one. Build hands the parts that change at run time to an AdvertPlaceholder on the root
 * object. Reading Blueprint makes a new blueprint each time.
 */
using Talmora.Engine.Services;
using Talmora.Engine.UI;

namespace Talmora.Content.Screens;

/// <summary>What fills the window in place of an advert.</summary>
public static class AdvertScreen
{
    private const float DialSize = 240;

    public static Blueprint<AdvertPlaceholder> Blueprint => new(Build);

    private static AdvertPlaceholder Build()
    {
        var screen = RectTransform.Create("Advert").Stretch().Surface(null, Theme.Sunken).RectTransform;
        var panel = screen.AddPanel("Panel").At(Alignment.MiddleCenter, 960, 640);
        // The placeholder is looked up at the click, since it joins the root only at the end of
        // Build.
        panel.AddTitleBar("advert/title", onClose: () => screen.Require<AdvertPlaceholder>().Dismiss());

        var dial = panel.AddImage("Dial", "ui/ring", Theme.Rule).RectTransform.At(Alignment.MiddleCenter, DialSize, DialSize, y: 48);
        var progress = dial.AddImage("Progress", "ui/ring", Theme.Accent);
        progress.FillDirection = FillDirection.Clockwise;
        panel.AddText("advert/placeholder", TextStyle.Caption.Centred).AlongBottom(48, new Insets(Theme.Margin, 56));

        // EscapeButton is found by type, so the title bar has to be in the panel by now.
        return screen.SceneObject.Add(new AdvertPlaceholder
        {
            EscapeButton = panel.GetInChildren<Button>(),
            Progress = progress,
            Countdown = dial.AddLabel("Countdown", TextStyle.Title.Centred with { Size = 96 }),
            WatchedMark = dial.AddIcon("Watched", "icons/check", Theme.Accent).Filling(64).Hidden().SceneObject,
            Hint = panel.AddLabel("Hint", TextStyle.Heading.Centred).AlongBottom(56, new Insets(Theme.Margin, 104)),
        });
    }
}
