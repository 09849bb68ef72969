using Talmora.Engine.Audio;

namespace Talmora.GameFlow;

/// <summary>
/// Tells the story in slides on the player's first arrival, then flies the camera down to him before handing over the
/// controls. On later arrivals it only lets the sound back on.
/// </summary>
public sealed class IntroController : Component
{
    /// <summary>Seconds of game time before the saved flag is read; the location applies its records while time stands still.</summary>
    private const float RecordWait = 0.1f;

    [Authored] internal UIIntroSlides introSlides = null!;
    [Authored] internal CharacterIntro characterIntro = null!;

    public event Action? OnIntroFinished;

    public bool IsFinished { get; private set; }

    public void SetIsFinished(bool isFinished) => IsFinished = isFinished;

    protected override void OnCreated() => Silence(true);

    protected override void OnFirstFrame() => StartRoutine(Intro());

    private static void Silence(bool isSilent) =>
        (AudioSystem.Current.IsListenerPaused, AudioSystem.Current.ListenerVolume) = (isSilent, isSilent ? 0 : 1);

    private IEnumerator Intro()
    {
        yield return Wait.Seconds(RecordWait);
        if (IsFinished)
        {
            Silence(false);
            yield break;
        }

        introSlides.Show();
        yield return introSlides.PlayIntroSlides();
        introSlides.StartHide();
        Silence(false);
        characterIntro.SceneObject.SetActive(true);
        yield return characterIntro.StartIntro();
        IsFinished = true;
        OnIntroFinished?.Invoke();
    }
}
