using Shooter;
using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.Woods;
using Talmora.Driving;

namespace Talmora.Tests.Playing;

/// <summary>
/// A bot met alone on the Woods road, where the player stands looking north up it: the camp's own bots stay out of it.
/// </summary>
internal sealed class BotMeetings : IDisposable
{
    public static readonly Vector3 Stand = BotStages.RoadStand;

    private BotMeetings(Play game) => (Game, Player) = (game, game.Host.Scenes.Find<Character>()!);

    public Play Game { get; }
    public Character Player { get; }

    /// <summary>Launches into the Woods with the items in the backpack and walks to the stand.</summary>
    public static BotMeetings Arrive(params (string Key, int Amount)[] backpack)
    {
        var game = Play.From(Play.Saved("woods", backpack));
        game.WaitUntilIn(WoodsScene.Name);
        var meetings = new BotMeetings(game);
        game.LeaveBotsOut().WalkTo(Stand).LookAt(Stand + Vector3.Forward * 10 + Vector3.Up * 1.5f);
        return meetings;
    }

    /// <summary>A bot up the road facing the player, standing where it is; it fights him unless it is kept from knowing him.</summary>
    public Bot Meet(BotKind kind, float ahead, bool knowsPlayer = true) => MeetAt(kind, OnGround(Stand + Vector3.Forward * ahead), knowsPlayer);

    /// <summary>A bot at a point, facing down the road, standing where it is; it fights him unless it is kept from knowing him.</summary>
    public Bot MeetAt(BotKind kind, Vector3 at, bool knowsPlayer = true)
    {
        var bot = BotStages.Meet(Scene.Active, Player, kind, at, knowsPlayer);
        Game.Step();
        return bot;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Keeps the player alive through a fight that is about something else.</summary>
    public void Heal() => Player.Health._currentHealth = Player.Health._maxHealth;

    /// <summary>The one-off animation that a bot's body is playing, such as a blow, a flinch or a stun.</summary>
    public static string? ActionOf(Bot bot) => BotStages.ActionOf(bot);

    public static Vector3 OnGround(Vector3 at) => BotStages.OnGround(at);
}
