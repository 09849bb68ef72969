/*
 * Queues the description of each step that has one and plays the queue back at a fixed pace.
 * Scenario updates only add to the queue; a single routine, begun when the tutorial starts, takes
 * messages out and drives the label and tweens. The two sides share just the queue and the
 * finished flag, so steps may change faster than their messages can be read without any being
 * lost.
 */
using QelTools;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Game.Scenario;

/// <summary>The radio panel: the steps' longer descriptions, one after another, each for a while, like messages on the radio.</summary>
public sealed class UiScenarioDescription : Component
{
    /// <summary>Seconds after the tutorial's start before the radio first speaks.</summary>
    private const float FirstDelay = 1;

    /// <summary>Seconds that each message stays.</summary>
    private const float MessageSeconds = 6;

    [Authored] internal ScenarioManager scenarioManager = null!;
    [Authored] internal SceneObject background = null!;
    [Authored] internal Label mainText = null!;
    [Authored] internal QelTweener showTween = null!, hideTween = null!;
    [Authored] internal SceneObject radioImage = null!;

    private readonly Queue<string> messages = new();
    /// <summary>
    /// Read by the routine after each message; setting it does not interrupt the message on show.
    /// </summary>
    private bool isFinished;

    /// <summary>What waits to be shown, oldest first.</summary>
    public IReadOnlyCollection<string> Messages => messages;

    protected override void OnCreated()
    {
        SetShown(false);
        scenarioManager.OnScenarioUpdated += OnScenarioUpdated;
        scenarioManager.OnStarted += OnStarted;
        scenarioManager.OnFinished += OnFinished;
    }

    protected override void OnDestroyed()
    {
        scenarioManager.OnScenarioUpdated -= OnScenarioUpdated;
        scenarioManager.OnStarted -= OnStarted;
        scenarioManager.OnFinished -= OnFinished;
    }

    private void SetShown(bool isShown)
    {
        background.SetActive(isShown);
        mainText.SceneObject.SetActive(isShown);
        radioImage.SetActive(isShown);
    }

    private void OnScenarioUpdated(ScenarioData data)
    {
        if (!string.IsNullOrEmpty(data.descriptionKey))
            messages.Enqueue(Texts.Get(data.descriptionKey));
    }

    private void OnFinished() => isFinished = true;

    private void OnStarted() => StartRoutine(ShowMessages());

    /// <summary>
    /// With two messages queued at the start, the first appears after about 1 second and the second
    /// at about 7, that is 1 + 6. With an empty queue the routine looks again each frame, so a late
    /// message is shown almost at once.
    /// </summary>
    private IEnumerator ShowMessages()
    {
        yield return Wait.Seconds(FirstDelay);
        SetShown(true);
        while (true)
        {
            while (messages.Count == 0)
                yield return null;

            mainText.Text = messages.Dequeue();
            showTween.Play();
            yield return Wait.Seconds(MessageSeconds);
            hideTween.Play();
            // Both conditions are needed: messages still queued when the tutorial finishes each
            // get their full time before the routine ends.
            if (isFinished && messages.Count == 0)
                yield break;
        }
    }
}
