using Talmora.Bots;
using Talmora.Driving;

namespace Talmora.Tests.Playing;

/// <summary>For a journey about one bot: the location's others are sent away, so that none of them gets in its way.</summary>
internal static class OneBot
{
    /// <summary>The bot with the id, with every other bot of the location sent away.</summary>
    public static Bot Alone(string id) => BotStages.Only(Scene.Active, id)[0];
}
