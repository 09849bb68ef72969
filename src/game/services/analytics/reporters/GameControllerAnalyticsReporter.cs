/*
 * Follows the game controller from just before the first frame and reports its start, the
 * locations loaded and the way a run ended. Only the end of a run needs a decision: the result's
 * type is mapped to an outcome and a reason, and a result with no outcome is dropped.
 */
using Talmora.GameFlow;

namespace Talmora.Analytics;

/// <summary>Reports the game's start, each location entered and how each run ended.</summary>
public sealed class GameControllerAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal GameController gameController = null!;

    protected override void Watch()
    {
        gameController.OnStartGame += OnStartGame;
        gameController.OnLocationLoaded += OnLocationLoaded;
        gameController.OnBattleFinished += OnBattleFinished;
        gameController.OnControllerStart += OnControllerStart;
    }

    protected override void StopWatching()
    {
        gameController.OnStartGame -= OnStartGame;
        gameController.OnLocationLoaded -= OnLocationLoaded;
        gameController.OnBattleFinished -= OnBattleFinished;
        gameController.OnControllerStart -= OnControllerStart;
    }

    private void OnStartGame() => Report(AnalyticsEventType.gameStart);

    private void OnLocationLoaded(string location) => Report(AnalyticsEventType.startLocation, location);

    /// <summary>A reset tells nothing about the location.</summary>
    private void OnBattleFinished(IBattleResult? result, string location)
    {
        // For example, leaving for the world map gives left_himself with an empty reason, and a
        // death gives death with the name of its DeathType. A null result or any other type falls
        // to the last arm.
        var (outcome, reason) = result switch
        {
            BattleResult_ExitToWorldMap => ("left_himself", ""),
            BattleResult_PlayerDeath death => ("death", death.DeathType.ToString()),
            _ => (null, null),
        };
        // A null outcome marks a result not to be reported; the empty reason above is still sent.
        if (outcome is not null)
        {
            Report(() => new AnalyticsFinishLocationEventData(AnalyticsEventType.finishLocation)
            {
                Location = location,
                Result = outcome,
                Reason = reason,
            });
        }
    }

    private void OnControllerStart() => Report(AnalyticsEventType.tutorial_step, "10", "start_game");
}
