/*
 * Plays the game on to a location through GameViews, then switches construction mode on the
 * player's character, once for each language.
 */
using Shooter;
using Talmora.Content.Scenes.Start;

namespace Talmora.Tools.Shots;

/// <summary>The House as the player has it, in construction mode.</summary>
internal sealed class BaseGameViews : IViewSet
{
    public IEnumerable<View> Views => ((string[])["en", "ru"]).Select(language =>
        new View($"house-construction-mode-{language}", StartScene.Name)
        {
            Language = language,
            SetUp = host =>
            {
                GameViews.Until(host, GameViews.InLocation, before: GameViews.Home);
                // Toggle flips the mode, so this counts on its being off on arrival.
                host.Scenes.Find<Character>()!.ConstructionMode.Toggle();
            },
            Frames = 30,
        });
}
