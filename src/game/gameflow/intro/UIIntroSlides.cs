/*
 * Runs the slide show as a routine that IntroController starts after Show and waits on before
 * StartHide. For each slide, PlayIntroSlides hides the previous one, shows the next with its
 * caption, then polls canShowNext until the SlideTimer routine or a click sets it. A click ends
 * only that polling; the fixed waits around it run in full.
 */
using QelTools;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.GameFlow;

/// <summary>Shows the intro's slides one after another, with their captions; a click anywhere moves on at once.</summary>
public sealed class UIIntroSlides : Component, IPointerClickListener
{
    private const string TextPrefix = "intro/";

    /// <summary>Seconds, all in game time.</summary>
    private const float FirstSlideWait = 0.8f, PanelWait = 0.5f, CaptionWait = 0.3f, LastHide = 0.5f, EndWait = 1;

    [Authored] internal List<UIIntroSlide> slides = [];
    [Authored] internal Label slideText = null!;
    [Authored] internal QelTweener textShowTweener = null!;
    [Authored] internal QelTweener textHideTweener = null!;
    [Authored] internal QelTweener bottomPanelHideTweener = null!;
    [Authored] internal QelTweener bottomPanelShowTweener = null!;
    /// <summary>Seconds that a slide stays before the next.</summary>
    [Authored] internal float slideDelay = 4.5f;
    [Authored] internal QelTweener _hideTweener = null!;
    [Authored] internal string introKey = "intro/intro";

    private bool canShowNext;
    private Routine? timerRoutine;

    /// <summary>Carries the number of the slide just shown, counting from 1.</summary>
    public event Action<int>? OnChangeSlide;

    public void Show()
    {
        SceneObject.SetActive(true);
        HideText();
    }

    public void HideText()
    {
        textHideTweener.Play();
        slideText.SceneObject.SetActive(false);
    }

    public void StartHide() => _hideTweener.Play();

    public IEnumerator PlayIntroSlides()
    {
        yield return Wait.Seconds(FirstSlideWait);
        // current is the slide already on screen, -1 for none: three slides give next = 0, 1, 2,
        // and an empty list skips the loop.
        for (var current = -1; current < slides.Count - 1; current++)
        {
            var next = current + 1;
            slideText.Text = "";
            if (current >= 0)
            {
                HideText();
                slides[current].Hide();
            }

            slides[next].Show();
            OnChangeSlide?.Invoke(next + 1);
            if (slides[next].TextKey is { Length: > 0 } key)
                yield return Caption(key);

            textShowTweener.Play();
            // The previous slide left this true, so without the reset the wait below would end at
            // once.
            canShowNext = false;
            timerRoutine = StartRoutine(SlideTimer());
            while (!canShowNext)
                yield return null;
        }

        // The loop hides a slide only when its successor comes, so the last one is hidden here.
        if (slides.Count > 0)
            slides[^1].Hide(LastHide);
        bottomPanelHideTweener.Play();
        slideText.SceneObject.SetActive(false);
        yield return Wait.Seconds(EndWait);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A timer left running would set the flag during the next slide's wait and cut that slide
        // short.
        timerRoutine?.Stop();
        timerRoutine = null;
        canShowNext = true;
    }

    private IEnumerator Caption(string key)
    {
        // The panel comes up with the first caption and stays for the rest.
        if (bottomPanelShowTweener.Progress == 0)
        {
            yield return Wait.Seconds(PanelWait);
            bottomPanelShowTweener.Play();
        }

        slideText.Text = Texts.Get(TextPrefix + key);
        yield return Wait.Seconds(CaptionWait);
        // HideText left the label off, so the new text appears only now; a slide without a key
        // keeps it off.
        slideText.SceneObject.SetActive(true);
    }

    private IEnumerator SlideTimer()
    {
        yield return Wait.Seconds(slideDelay);
        canShowNext = true;
    }
}
