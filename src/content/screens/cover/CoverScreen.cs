using Talmora.Engine.UI;
using Talmora.GameFlow;

namespace Talmora.Content.Screens;

/// <summary>
/// The cover of every scene change, above every other canvas: the loading screen, a dusk over the pines with the bar, and
/// over it the fader, which blends the picture to the panels' dark colour and back.
/// </summary>
public static class CoverScreen
{
    /// <summary>Above every screen of a scene.</summary>
    public const int SortingOrder = 1000;

    /// <summary>Seconds of one fade.</summary>
    private const float FadeSeconds = 0.35f;

    /// <summary>A lasting object: whoever makes it keeps it across scene loads.</summary>
    public static Blueprint<Cover> Blueprint { get; } = new(Build);

    private static Cover Build()
    {
        var root = RectTransform.Create("Cover").Stretch();
        root.SceneObject.Add(new Canvas { SortingOrder = SortingOrder });

        var loading = root.AddRect("Loading screen").Stretch().Surface(null, Theme.Panel).RectTransform;
        // The sky may stretch with the window; the pines and the sun keep their shape, standing on its foot, wide enough for 21:9.
        loading.AddImage("Sky", "cover/sky");
        loading.AddImage("Dusk", "cover/dusk").At(Alignment.LowerCenter, 2560, 1080);
        var foot = loading.AddColumn("Progress", Theme.Gap).At(Alignment.LowerCenter, 720, 120, 0, 96);
        foot.AddText("ui/loading", TextStyle.Heading.Centred).Sized(height: 48);
        var well = foot.AddImage("Well", "ui/well").Sized(height: 24).RectTransform;
        var fill = well.AddImage("Fill", "ui/fill", Theme.Accent).Filling(3);
        (fill.FillDirection, fill.FillAmount) = (FillDirection.Right, 0);
        var loadingScreen = loading.SceneObject.Add(new LoadingScreen { fill = fill });

        var shade = root.AddRect("Fader").Stretch().Surface(null, Theme.Panel).RectTransform;
        var fader = shade.SceneObject.Add(new Fader { group = shade.SceneObject.Add(new CanvasGroup { Alpha = 0 }), duration = FadeSeconds });

        loading.SceneObject.SetActive(false);
        shade.SceneObject.SetActive(false);
        return root.SceneObject.Add(new Cover { fader = fader, loadingScreen = loadingScreen });
    }
}
