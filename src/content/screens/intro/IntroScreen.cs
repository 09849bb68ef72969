using QelTools;
using Talmora.Engine.UI;
using Talmora.GameFlow;

namespace Talmora.Content.Screens;

/// <summary>
/// The story told on the player's first arrival at home: five drawn pictures, one after another, each pushing in slowly
/// as it fades up over the last, with its caption on a dark strip along the foot of the screen.
/// </summary>
public static class IntroScreen
{
    public const string Name = "Intro slides";

    /// <summary>Over the play screens, under the cover.</summary>
    private const int SortingOrder = 900;

    /// <summary>Seconds.</summary>
    private const float SlideFade = 1.2f, SlidePush = 7, PanelFade = 0.5f, CaptionFade = 0.6f, CaptionHide = 0.2f, Farewell = 0.8f;

    private const float PanelHeight = 200;

    /// <summary>
    /// The pictures in showing order, each with the colour at the top of its sky, which fills a window taller than the
    /// picture. A caption's key is its picture's name.
    /// </summary>
    public static IReadOnlyList<(string Name, Color Sky)> Slides { get; } =
    [
        ("slide_1", Color.Rgb(0x26302f)),
        ("slide_2", Color.Rgb(0x141b1e)),
        ("slide_3", Color.Rgb(0x2a2c2e)),
        ("slide_4", Color.Rgb(0x0d1317)),
        ("slide_5", Color.Rgb(0x8fb0c4)),
    ];

    /// <summary>Builds the slide show, switched off, into the scene.</summary>
    public static UIIntroSlides Add(Scene scene)
    {
        var root = scene.AddCanvas(Name, SortingOrder);
        // The dark ground both takes the clicks and hides the yard until the first picture has faded up.
        root.Surface(null, Theme.Sunken);
        root.SceneObject.Add(new CanvasGroup());
        // While the story is told the cursor is free to click it on, and the keys move nobody.
        root.SceneObject.Add<ModalScreen>();
        var hide = root.SceneObject.AddTweener(Farewell, Curve.EaseOut, Transitions.Fading(1, 0));
        hide.OnFinish.Bind(() => root.SceneObject.SetActive(false));

        var slides = Slides.Select(slide => Slide(root, slide.Name, slide.Sky)).ToList();
        var (panel, showPanel, hidePanel) = Panel(root);
        var caption = panel.AddLabel("Caption", TextStyle.Body.Centred.Shadowed with { Size = 34 })
            .At(Alignment.MiddleCenter, 1360, 128, 0, 12);
        caption.SceneObject.Add(new CanvasGroup { Alpha = 0 });
        var hint = panel.AddText("intro/continue", TextStyle.Caption.Right).At(Alignment.LowerRight, 480, 40, -Theme.Margin, Theme.Gap);
        hint.Wraps = false;

        var show = root.SceneObject.Add(new UIIntroSlides
        {
            slides = slides,
            slideText = caption,
            textShowTweener = caption.SceneObject.AddTweener(CaptionFade, Curve.EaseOut, Transitions.Fading(0, 1)),
            textHideTweener = caption.SceneObject.AddTweener(CaptionHide, Curve.EaseOut, Transitions.Fading(1, 0)),
            bottomPanelShowTweener = showPanel,
            bottomPanelHideTweener = hidePanel,
            _hideTweener = hide,
        });
        root.SceneObject.SetActive(false);
        return show;
    }

    /// <summary>A picture as wide as the widest window; a narrower one sees its middle, a taller one more sky.</summary>
    private static UIIntroSlide Slide(RectTransform root, string name, Color sky)
    {
        var frame = root.AddRect(name).Stretch();
        frame.SceneObject.Add(new CanvasGroup { Alpha = 0 });
        frame.AddImage("Sky", null, sky);
        var picture = frame.AddImage("Picture", $"intro/{name}").At(Alignment.MiddleCenter, 2560, 1080);
        var show = frame.SceneObject.AddTweener(SlidePush, Curve.Linear,
            new TweenData(Tween.Alpha) { fromFloat = 0, toFloat = 1, overrideScopes = true, leftEdge = 0, rightEdge = SlideFade / SlidePush },
            Transitions.Scaling(1, 1.05f, picture.Transform));
        var hide = frame.SceneObject.AddTweener(SlideFade, Curve.EaseOut, Transitions.Fading(1, 0));
        return frame.SceneObject.Add(new UIIntroSlide { show = show, hide = hide, textKey = name });
    }

    private static (RectTransform Panel, QelTweener Show, QelTweener Hide) Panel(RectTransform root)
    {
        var panel = root.AddImage("Caption panel", null, Theme.Panel.WithAlpha(0.82f)).AlongBottom(PanelHeight).RectTransform;
        panel.AddImage("Accent", null, Theme.Accent).AlongTop(4);
        panel.SceneObject.Add(new CanvasGroup { Alpha = 0 });
        return (panel,
            panel.SceneObject.AddTweener(PanelFade, Curve.EaseOut, Transitions.Fading(0, 1)),
            panel.SceneObject.AddTweener(PanelFade, Curve.EaseOut, Transitions.Fading(1, 0)));
    }
}
