using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.GameFlow;

/// <summary>Blends the whole screen to an opaque colour and back, on unscaled time, so it runs also while game time stands still.</summary>
public sealed class Fader : Component
{
    [Authored] internal CanvasGroup group = null!;
    /// <summary>Length of one fade, in seconds.</summary>
    [Authored] internal float duration = 0.3f;

    private Routine? _fade;

    /// <summary>From the request of a fade until it reaches its end value. A fade that replaces another keeps it true.</summary>
    public bool IsFading { get; private set; }

    public void Show(bool active) => SceneObject.SetActive(active);

    public void SetAlpha(float value) => group.Alpha = value;

    /// <summary>From the alpha reached so far; a fade under way stops where it is.</summary>
    public void Fade(float value)
    {
        IsFading = true;
        this.RoutineStopAndReplace(ref _fade, StartRoutine(FadeRoutine(value)));
    }

    /// <summary>To transparent: the picture shows.</summary>
    public void FadeIn() => Fade(0);

    /// <summary>To opaque: the picture is covered.</summary>
    public void FadeOut() => Fade(1);

    private IEnumerator FadeRoutine(float value)
    {
        IsFading = true;
        var start = group.Alpha;
        yield return SimpleTween.Tween(duration, progress => group.Alpha = start + Math.Clamp(progress, 0, 1) * (value - start), useUnscaledTime: true);
        IsFading = false;
    }
}
