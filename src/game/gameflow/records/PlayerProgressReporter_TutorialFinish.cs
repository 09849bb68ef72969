using Game.Scenario;

namespace Talmora.GameFlow;

/// <summary>Marks the tutorial finished in the player's progress when the home's last step is done.</summary>
public sealed class PlayerProgressReporter_TutorialFinish : Component, IPlayerProgressReporter
{
    [Authored] internal ScenarioManager _scenarioManager = null!;

    private PlayerProgress? _playerProgress;

    public void Set(PlayerProgress playerProgress) => _playerProgress = playerProgress;

    protected override void OnEnabled() => _scenarioManager.OnFinished += OnScenariosFinished;

    protected override void OnDisabled() => _scenarioManager.OnFinished -= OnScenariosFinished;

    private void OnScenariosFinished() => _playerProgress?.SetTutorialFinished(true);
}
