using Tools;

namespace Talmora.GameFlow;

/// <summary>Hides every scene change: the fader, and the loading screen behind it.</summary>
public sealed class Cover : ComponentSingleton<Cover>
{
    [Authored] internal Fader fader = null!;
    [Authored] internal LoadingScreen loadingScreen = null!;

    public Fader Fader => fader;
    public LoadingScreen LoadingScreen => loadingScreen;

    /// <summary>The fader or the loading screen is up: a scene change is going on.</summary>
    public bool IsRaised => fader.IsActiveAndEnabled || loadingScreen.IsActiveAndEnabled;

    /// <summary>Covers the screen. Ends with the fader hidden: the caller switches what lies beneath, then uncovers.</summary>
    public IEnumerator FadeOutRoutine() => FadeRoutine(from: 0, to: 1);

    /// <summary>Uncovers the screen, starting fully opaque.</summary>
    public IEnumerator FadeInRoutine() => FadeRoutine(from: 1, to: 0);

    private IEnumerator FadeRoutine(float from, float to)
    {
        fader.Show(true);
        fader.SetAlpha(from);
        fader.Fade(to);
        while (fader.IsFading)
            yield return null;
        fader.Show(false);
    }
}
