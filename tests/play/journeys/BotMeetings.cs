using Shooter;
using Talmora.Bots;
using Talmora.Content;
using Talmora.Content.Animations;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.FightTargets;
using Template.ObservableList;

namespace Talmora.Tests.Playing;

/// <summary>
/// A bot met alone on the Woods road, where the player stands looking north up it: the camp's own bots stay out of it.
/// </summary>
internal sealed class BotMeetings : IDisposable
{
    /// <summary>On the road below the camp.</summary>
    public static readonly Vector3 Stand = new(2, 0, -26);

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
        var bot = BotBlueprint.Place(Scene.Active, kind, "met", at, yaw: 180);
        IFightTargetWithHitbox[] fighters = knowsPlayer ? [Player, bot] : [bot];
        bot.Run(default, new BotContext(new ObservableList<IFightTargetWithHitbox>(fighters)));
        bot.PathMovement!._patrolPath = null;
        Game.Step();
        return bot;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Keeps the player alive through a fight that is about something else.</summary>
    public void Heal() => Player.Health._currentHealth = Player.Health._maxHealth;

    /// <summary>The one-off animation that a bot's body is playing, such as a blow, a flinch or a stun.</summary>
    public static string? ActionOf(Bot bot)
    {
        var animator = bot.GetInChildren<Animator>()!;
        return animator.CurrentState(animator.LayerIndex(BotLayers.Actions));
    }

    public static Vector3 OnGround(Vector3 at) =>
        at with { Y = PhysicsWorld.Current.CastRay(new Ray(at + Vector3.Up * 20, Vector3.Down), out var ground, 40, new QueryFilter(Layers.Fixed)) ? ground.Point.Y : 0 };
}
