using QelTools;
using Talmora.Engine.Localisation;

namespace Talmora.GameFlow;

/// <summary>One picture of the intro's slide show, with the key of its caption.</summary>
public sealed class UIIntroSlide : Component
{
    [Authored] internal QelTweener show = null!;
    [Authored] internal QelTweener hide = null!;
    /// <summary>Without the "intro/" prefix; empty for a picture that speaks for itself.</summary>
    [Authored, TextKey("intro/")] internal string textKey = "";

    public string TextKey => textKey;

    public void Show() => show.Play();

    public void Hide() => hide.Play();

    /// <summary>Hides in the given seconds, which the hide keeps from then on.</summary>
    public void Hide(float duration)
    {
        hide.Duration = duration;
        hide.Play();
    }
}
