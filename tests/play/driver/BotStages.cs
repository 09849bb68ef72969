using Shooter;
using Talmora.Bots;
using Talmora.Content;
using Talmora.Content.Animations;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.FightTargets;
using Template.ObservableList;

namespace Talmora.Driving;

/// <summary>
/// Where the meetings with bots are staged, in the Woods and at the Checkpoint, and the bots that take part in them. The
/// play tests drive the player through them by his keys; the pictures of the same moments are taken from the same places.
/// </summary>
public static class BotStages
{
    /// <summary>On the Woods road below the camp, looking north up it.</summary>
    public static readonly Vector3 RoadStand = new(2, 0, -26);

    /// <summary>Where the player comes into the Woods, some 30 m behind the road marauder's round.</summary>
    public static readonly Vector3 WoodsArrival = new(-3, 0, -39);

    /// <summary>South-west of the road's end, among the trees: beyond what the road marauder sees from anywhere it searches.</summary>
    public static readonly Vector3 Hideaway = new(-34, 0, -46);

    /// <summary>
    /// Through the trees west of the Woods road to behind the timber stack, beyond earshot of the road marauder's steps and
    /// its round; the last point is where the player crouches.
    /// </summary>
    public static readonly Vector3[] WayBehindTimberStack = [new(-6, 0, -25), new(-4.8f, 0, -17), new(-3.75f, 0, -14)];

    /// <summary>In the Checkpoint's barracks hall, by the store, a few steps from the foot of the stairs.</summary>
    public static readonly Vector3 BarracksHall = new(-2, Barracks.GroundFloor, 21.5f);

    /// <summary>A bot of the kind at a point, facing down the road and standing where it is; it fights the player unless it is kept from knowing him.</summary>
    public static Bot Meet(Scene scene, Character player, BotKind kind, Vector3 at, bool knowsPlayer = true)
    {
        var bot = BotBlueprint.Place(scene, kind, "met", at, yaw: 180);
        IFightTargetWithHitbox[] fighters = knowsPlayer ? [player, bot] : [bot];
        bot.Run(default, new BotContext(new ObservableList<IFightTargetWithHitbox>(fighters)));
        bot.PathMovement!._patrolPath = null;
        return bot;
    }

    /// <summary>The location's bots with these ids, in their order, with every other bot of the location sent away.</summary>
    public static Bot[] Only(Scene scene, params string[] ids)
    {
        var posts = scene.FindAll<BotManager>().Single().botsOnLevel;
        foreach (var key in posts.Where(key => !ids.Contains(key.botId)))
            key.bot.SceneObject.SetActive(false);
        return [.. ids.Select(id => posts.Single(key => key.botId == id).bot)];
    }

    /// <summary>The one-off animation that a bot's body is playing, such as a blow, a flinch or a stun.</summary>
    public static string? ActionOf(Bot bot)
    {
        var animator = bot.GetInChildren<Animator>()!;
        return animator.CurrentState(animator.LayerIndex(BotLayers.Actions));
    }

    /// <summary>The fixed ground under a point, or the point's own height where there is none.</summary>
    public static Vector3 OnGround(Vector3 at) =>
        at with { Y = PhysicsWorld.Current.CastRay(new Ray(at + Vector3.Up * 20, Vector3.Down), out var ground, 40, new QueryFilter(Layers.Fixed)) ? ground.Point.Y : 0 };
}
