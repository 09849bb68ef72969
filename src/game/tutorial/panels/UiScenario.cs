/*
 * Shows the current task's text, driven by four events of the scenario manager. The panel's parts
 * start hidden and appear when the tutorial starts. Later text changes run as a chain in which
 * each tween's finish callback starts the next, so the new text goes in only after the old one has
 * been tweened out. The tutorial's end runs a chain of its own, which finally switches the whole
 * object off.
 */
using QelTools;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Game.Scenario;

/// <summary>
/// The task panel: the running step's task. A task that is done flashes, fades out and gives way to the next; the panel
/// goes when the tutorial ends.
/// </summary>
public sealed class UiScenario : Component
{
    [Authored] internal ScenarioManager scenarioManager = null!;
    [Authored] internal SceneObject background = null!;
    [Authored] internal Label mainText = null!;
    /// <summary>The caption.</summary>
    [Authored] internal SceneObject taskText = null!;
    /// <summary>The bullet.</summary>
    [Authored] internal SceneObject pointObject = null!;
    [Authored] internal QelTweener showTween = null!, hideTween = null!, colorTween = null!, hideAllTween = null!;

    /// <summary>
    /// Cleared by the first scenario update. Until then no earlier task is on show to flash and
    /// hide, so the text goes straight in.
    /// </summary>
    private bool isFirstTask = true;

    protected override void OnCreated()
    {
        SetShown(false);
        scenarioManager.OnScenarioUpdated += OnScenarioUpdated;
        scenarioManager.OnStarted += OnStarted;
        scenarioManager.OnFinished += OnFinished;
        scenarioManager.OnTextChanged += OnTextChanged;
    }

    protected override void OnDestroyed()
    {
        scenarioManager.OnScenarioUpdated -= OnScenarioUpdated;
        scenarioManager.OnStarted -= OnStarted;
        scenarioManager.OnFinished -= OnFinished;
        scenarioManager.OnTextChanged -= OnTextChanged;
    }

    private void SetShown(bool isShown)
    {
        background.SetActive(isShown);
        mainText.SceneObject.SetActive(isShown);
        taskText.SetActive(isShown);
        pointObject.SetActive(isShown);
    }

    private void OnStarted() => SetShown(true);

    private void OnScenarioUpdated(ScenarioData data)
    {
        var text = Texts.Get(data.localizationKey);
        if (!isFirstTask)
        {
            ReplaceAfterFlash(text);
            return;
        }

        mainText.Text = text;
        showTween.Play();
        isFirstTask = false;
    }

    /// <summary>
    /// A text can change again while the last change is still animating, so these three tweens are
    /// stopped before a new chain starts. With isCompleted the old text flashes first; a mere
    /// progress change, such as a kill count going from 1/3 to 2/3, hides and shows without the
    /// flash.
    /// </summary>
    private void OnTextChanged(string text, bool isCompleted)
    {
        hideTween.Stop();
        showTween.Stop();
        colorTween.Stop();
        if (isCompleted)
        {
            ReplaceAfterFlash(text);
            return;
        }

        hideTween.Play();
        hideTween.SetOnFinish(() => ShowText(text));
    }

    private void OnFinished()
    {
        colorTween.Play();
        colorTween.SetOnFinish(() =>
        {
            hideAllTween.Play();
            hideAllTween.SetOnFinish(() => SceneObject.SetActive(false));
        });
    }

    /// <summary>The flash leaves its colour on the text, so the next task starts white.</summary>
    private void ReplaceAfterFlash(string text)
    {
        colorTween.Play();
        colorTween.SetOnFinish(() =>
        {
            hideTween.Play();
            hideTween.SetOnFinish(() =>
            {
                // Reset between hiding and showing, so the colour does not jump while the old text
                // is still fading.
                mainText.Color = Color.White;
                ShowText(text);
            });
        });
    }

    private void ShowText(string text)
    {
        mainText.Text = text;
        showTween.Play();
    }
}
