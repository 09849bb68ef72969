using Game.Scenario;

namespace Talmora.Content.Scenes.Abandoned;

/// <summary>Shows a marker while one step of the tutorial runs, for steps that keep no marker of their own.</summary>
public sealed class StepMarker : Component
{
    [Authored] internal ScenarioManager manager = null!;
    [Authored] internal BaseScenario step = null!;
    [Authored] internal ScenarioMarker marker = null!;

    protected override void OnEnabled()
    {
        manager.OnScenarioUpdated += OnStepUpdated;
        manager.OnFinished += Hide;
    }

    protected override void OnDisabled()
    {
        manager.OnScenarioUpdated -= OnStepUpdated;
        manager.OnFinished -= Hide;
    }

    private void OnStepUpdated(ScenarioData data)
    {
        if (data == step.ScenarioData)
            marker.Show();
        else
            Hide();
    }

    private void Hide()
    {
        if (marker.IsShown)
            marker.Hide();
    }
}
