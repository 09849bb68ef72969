using Shooter;
using Talmora.Content.Scenes.Start;
using Talmora.GameFlow;

namespace Talmora.Tools.Shots;

/// <summary>The House as the player has it, in construction mode.</summary>
internal sealed class BaseGameViews : IViewSet
{
    /// <summary>Frames that the start-up, a load and a fade take at the most.</summary>
    private const int Patience = 1200;

    public IEnumerable<View> Views => ((string[])["en", "ru"]).Select(language =>
        new View($"house-construction-mode-{language}", StartScene.Name)
        {
            Language = language,
            SetUp = host =>
            {
                for (var frame = 0; frame < Patience && !InLocation(host); frame++)
                    host.RunFrames(1);
                host.Scenes.Find<Character>()!.ConstructionMode.Toggle();
            },
            Frames = 30,
        });

    private static bool InLocation(GameHost host) =>
        host.Scenes.Find<GameController>() is { StateMachine.CurrentState: BattleGameState } game && !game.Cover.LoadingScreen.IsActiveAndEnabled
        && !game.Cover.Fader.IsActiveAndEnabled;
}
