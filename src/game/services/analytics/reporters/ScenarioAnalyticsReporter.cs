/*
 * Passes the events of one tutorial scenario on as records. The start of execution becomes a
 * tutorial record named by the event, while step events become tutorial_step records with the step
 * number as property and a text as description.
 */
using Game.Scenario;

namespace Talmora.Analytics;

/// <summary>Reports a tutorial step's funnel points: its start, its end and those of its own.</summary>
public sealed class ScenarioAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal BaseScenario scenario = null!;

    protected override void Watch()
    {
        scenario.OnStartExecution += OnStartExecution;
        scenario.OnStartStep += OnStartStep;
        scenario.OnFinishedStep += OnFinishedStep;
        scenario.OnCustomStep += OnCustomStep;
    }

    protected override void StopWatching()
    {
        scenario.OnStartExecution -= OnStartExecution;
        scenario.OnStartStep -= OnStartStep;
        scenario.OnFinishedStep -= OnFinishedStep;
        scenario.OnCustomStep -= OnCustomStep;
    }

    private void OnStartExecution(string eventName) => Report(AnalyticsEventType.tutorial, eventName);

    /// <summary>
    /// The suffix tells a step's two ends apart: step 20 with the text loot sends "20" with
    /// loot_start here and "20" with loot_finish at its end. A custom step sends its text
    /// unchanged.
    /// </summary>
    private void OnStartStep(int step, string description) => Step(step, description + "_start");

    private void OnFinishedStep(int step, string description) => Step(step, description + "_finish");

    private void OnCustomStep(int step, string description) => Step(step, description);

    private void Step(int step, string description) =>
        Report(AnalyticsEventType.tutorial_step, step.ToString(System.Globalization.CultureInfo.InvariantCulture), description);
}
