/*
 * Readies the player when the game starts and chooses the first state to play. The wait and the
 * choice both follow the player's Init.
 */
using Template.StateMachines;
using Template.Tools;

namespace Talmora.GameFlow;

/// <summary>Loads the player's records, resetting them first when asked, and goes where the player was.</summary>
public sealed class InitGameState(GameController gameController, bool resetGame) : GameStateBase(gameController)
{
    private const float SettleSeconds = 1;

    private readonly bool _resetGame = resetGame;

    protected override IEnumerator RoutineImpl(TaskContext<StateMachineInstruction> taskContext, StateMachineState? previousState)
    {
        var player = GameController.Player;
        // Resets before Init, so that loading starts from the reset player.
        if (_resetGame)
            player.ResetPlayer();
        yield return player.Init();
        yield return Wait.Seconds(SettleSeconds);

        var world = player.WorldMap;
        // With isGameLaunch true, WorldMapGameState loads the saved route; with false it would
        // start at the current location.
        taskContext.SetResult(new StateMachineSwitch(world.IsOnWorldMap
            ? new WorldMapGameState(GameController, isGameLaunch: true)
            : new BattleGameState(GameController, world.CurrentLocation)));
    }
}
