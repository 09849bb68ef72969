using Talmora.Bots;

namespace Talmora.Tests.Playing;

// The bots of a location, for journeys that are about something else there.
public sealed partial class Play
{
    /// <summary>Takes every bot of the loaded location out of the scene, so that nobody comes after the player.</summary>
    public Play SendBotsAway() => Then(() =>
    {
        foreach (var bot in Host.Scenes.FindAll<Bot>())
            bot.SceneObject.SetActive(false);
    }).Step();
}
