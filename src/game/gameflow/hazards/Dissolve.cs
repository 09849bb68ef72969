using Talmora.Engine.Rendering;

namespace Talmora;

/// <summary>Fades renderers out, or in, through a float of their material; reached through authored callbacks.</summary>
public sealed class Dissolve : Component
{
    [Authored] internal List<MeshRenderer> renderers = [];
    /// <summary>Seconds.</summary>
    [Authored] internal float fadeDuration = 1;
    /// <summary>From progress to the value of the property.</summary>
    [Authored] internal Curve curve = Curve.Linear;
    /// <summary>Runs the curve forwards; else from its end back to its start.</summary>
    [Authored] internal bool isForward;
    /// <summary>Given to every renderer as the fade begins; without one they keep theirs.</summary>
    [Authored] internal Material? dissolveMaterial;
    [Authored] internal string shaderPropertyName = Material.AlphaProperty;
    [Authored] internal AuthoredEvent OnCompleteEvent = new();

    public void Apply(float delay) => Apply(delay, null);

    public void Apply(float delay, Action? onComplete) => StartRoutine(Fade(delay, onComplete));

    private IEnumerator Fade(float delay, Action? onComplete)
    {
        yield return Wait.Seconds(delay);
        if (dissolveMaterial is not null)
            renderers.ForEach(renderer => renderer.Material = dissolveMaterial);

        for (var t = 0f; t <= 1; t += GameTime.Delta / fadeDuration)
        {
            var value = curve.Evaluate(isForward ? t : 1 - t);
            renderers.ForEach(renderer => renderer.SetFloat(shaderPropertyName, value));
            yield return null;
        }

        onComplete?.Invoke();
        OnCompleteEvent.Invoke();
    }
}
