using System.Globalization;
using Talmora.GameFlow;

namespace Talmora.Analytics;

/// <summary>Reports the intro's slides, the start of its fly-by and its end, as steps of the tutorial's funnel.</summary>
public sealed class IntroAnalyticsReporter : AnalyticsReporter
{
    /// <summary>The funnel's step for each slide, from the first; any other slide counts as the first.</summary>
    private static readonly string[] SlideSteps = ["60", "70", "80", "90", "100"];

    [Authored] internal IntroController introController = null!;
    [Authored] internal UIIntroSlides introSlides = null!;
    [Authored] internal CharacterIntro characterIntro = null!;

    protected override void Watch()
    {
        introController.OnIntroFinished += OnIntroFinished;
        introSlides.OnChangeSlide += OnChangeSlide;
        characterIntro.OnStart += OnFlyByStart;
    }

    protected override void StopWatching()
    {
        introController.OnIntroFinished -= OnIntroFinished;
        introSlides.OnChangeSlide -= OnChangeSlide;
        characterIntro.OnStart -= OnFlyByStart;
    }

    private void OnIntroFinished() => Report(AnalyticsEventType.introFinished);

    private void OnChangeSlide(int slide)
    {
        var step = slide is >= 1 and <= 5 ? SlideSteps[slide - 1] : SlideSteps[0];
        Report(AnalyticsEventType.tutorial_step, step, "sceen_0" + slide.ToString(CultureInfo.InvariantCulture));
    }

    private void OnFlyByStart() => Report(AnalyticsEventType.tutorial_step, "110", "animation");
}
