using Talmora.Engine.Audio;

namespace Template.Tools;

public static class AudioTools
{
    /// <summary>Fades to silence and stops. The volume stays at 0.</summary>
    public static IEnumerator FadeToDisable(this AudioSource audioSource, float fadeTimeSec, bool useUnscaledTime = false)
    {
        var volume = audioSource.Volume;
        yield return SimpleTween.Tween(fadeTimeSec, progress => audioSource.Volume = volume * (1 - progress), useUnscaledTime);
        audioSource.Stop();
    }
}
