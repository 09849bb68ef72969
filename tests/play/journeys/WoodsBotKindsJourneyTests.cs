/*
 * Plays out meetings between a player on the Woods road and one bot of a chosen kind. Arrive loads
 * the woods save with an empty backpack, keeps the location's own bots out and walks the player to
 * Stand; Meet then places the bot a given distance up the road and starts it against him. A test
 * adds any cover or wall before Meet, because Meet already plays a frame with the bot in the
 * scene. After that it steps the game until the awaited behaviour shows, with the health taken
 * beforehand as the measure of a hit.
 */
using Shooter;
using Talmora.Bots;
using Talmora.Content;
using Talmora.Content.Animations;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Input;
using Talmora.Engine.Physics;
using Template.AnimatorTools;
using Template.Behaviours;
using Template.FightTargets;
using Template.ObservableList;

namespace Talmora.Tests.Playing;

/// <summary>Each kind of bot met on the Woods road, where the player stands still and lets it come.</summary>
public sealed class WoodsBotKindsJourneyTests
{
    /// <summary>On the road below the camp, looking north up it.</summary>
    private static readonly Vector3 Stand = new(2, 0, -26);

    /// <summary>
    /// The gunman starts 22 m off and is free to come closer. The distance is read just after the
    /// first loss of health, so more than 8 m there means the harm was done from afar and not at
    /// arm's length.
    /// </summary>
    [Fact]
    public void A_gunman_stops_well_out_of_reach_and_shoots_the_player_with_a_bang()
    {
        using var game = Arrive(out var player);
        var gunman = Meet(game, player, BotKinds.Gunman, ahead: 22);
        var health = player.Health.Value;

        game.WaitUntil(() => player.Health.Value < health, limitSeconds: 25);

        Assert.True(Distance(player, gunman) > 8, $"the gunman shot from {Distance(player, gunman)} m");
    }

    [Fact]
    public void A_gunman_takes_the_cover_that_shields_it_from_the_player_and_shoots_from_behind_it()
    {
        using var game = Arrive(out var player);
        // The cover lies between the two: 15 m up the road from the player and 7 m in front of the
        // gunman, who starts at 22 m.
        var spot = OnGround(Stand + Vector3.Forward * 15);
        // The cover position names this area as the one it protects from, so the sphere has to
        // enclose the place where the player stands.
        var playerSide = Zone("Player side", player.Transform.Position, radius: 4).Add(new ObservableArea());
        var cover = new SceneObject("Crate cover");
        cover.Transform.Position = spot;
        var position = cover.Add(new BotCoverPosition { _protectFromEnemiesInsideArea = playerSide, _usage = cover.Add(new BotCoverUsage_Crouch()) });
        // Back is the player's side. The crate's box is 0.6 m deep and centred 0.8 m from the
        // spot, so it stands 0.5 to 1.1 m in front of it and reaches 1 m high, between a crouching
        // bot and the player.
        var crate = cover.AddChild("Crate", Vector3.Back * 0.8f);
        crate.Layer = Layers.Scenery;
        crate.Add(new BoxCollider { Center = Vector3.Up * 0.5f, Size = new Vector3(1.4f, 1, 0.6f) });
        Scene.Active.Add(cover);
        // With a radius of 12 m around the spot, the area also takes in the gunman's starting
        // place 7 m away.
        Zone("Cover area", spot, radius: 12).Add(new BotCoverArea { _coverPositions = [position] });
        var health = player.Health.Value;

        var gunman = Meet(game, player, BotKinds.Gunman, ahead: 22);
        // The waits run in turn: the gunman must first hold the position, and only then is the hit
        // awaited.
        game.WaitUntil(() => position.Occupant == gunman, limitSeconds: 15)
            .WaitUntil(() => player.Health.Value < health, limitSeconds: 25);

        // Checked as the hit lands, so a gunman that took the cover and then left it to shoot
        // fails here.
        Assert.True(Vector3.Distance(gunman.Transform.Position, spot) < 1.2f, $"the gunman shot from {gunman.Transform.Position}, not from cover at {spot}");
    }

    [Fact]
    public void A_thrower_lobs_grenades_from_afar_that_burst_at_the_player()
    {
        using var game = Arrive(out var player);
        var thrower = Meet(game, player, BotKinds.Thrower, ahead: 18);
        var (health, thrown) = (player.Health.Value, false);

        // A grenade may be gone by the time the health falls, so having seen one is remembered in
        // thrown. It stands left of the && and is therefore brought up to date at every check.
        game.WaitUntil(() => (thrown |= Scene.Active.FindAll<BotProjectile>().Count > 0) && player.Health.Value < health, limitSeconds: 25);

        Assert.True(Distance(player, thrower) > 5, $"the thrower hit from {Distance(player, thrower)} m");
    }

    [Fact]
    public void A_guard_watches_from_afar_warns_the_player_who_comes_near_and_fights_him_when_he_stays()
    {
        using var game = Arrive(out var player);
        // Without its walk the guard stays 14 m off, so it is the player alone who closes the
        // distance.
        var guard = Meet(game, player, BotKinds.Guard, ahead: 14, walks: false);
        var status = guard.Get<GuardBehaviour>()!;
        var health = player.Health.Value;

        game.Wait(4);
        Assert.Null(guard.TargetSelector!.CurrentTarget);
        Assert.Equal(health, player.Health.Value);

        // The goal is 5 m from the guard on the straight line to the player. From 14 m away he
        // walks about 9 m and stops some 4.5 to 5.5 m short of the guard.
        game.WalkTo(guard.Transform.Position + (player.Transform.Position - guard.Transform.Position).Normalized * 5, within: 0.5f)
            .WaitUntil(() => status.ThreatStatus == GuardBehaviour.ThreatDetectionStatus.SomeoneIsTooClose, limitSeconds: 5);
        // The warning has to come before any harm. From here the player only stands there, and
        // staying is what must turn the warning into a fight.
        Assert.Equal(health, player.Health.Value);
        game.WaitUntil(() => guard.TargetSelector.CurrentTarget == player, limitSeconds: 10)
            .WaitUntil(() => player.Health.Value < health, limitSeconds: 15);
    }

    [Fact]
    public void A_circler_jeers_at_the_player_between_its_knife_thrusts()
    {
        using var game = Arrive(out var player);
        var circler = Meet(game, player, BotKinds.Circler, ahead: 12);
        var taunts = circler.GetAll<AnimatorAnimation>().Where(animation =>
            animation._triggerEventParameter is BotTriggers.Taunt or BotTriggers.Beckon).ToList();
        var (health, taunted) = (player.Health.Value, false);

        // At most 40 seconds of frames, fewer once both a taunt and a hit have been seen. They may
        // come in either order, and running out of frames leaves it to the asserts below to tell
        // which was missing.
        for (var frame = 0; frame < 40 / TestHost.FrameTime && !(taunted && player.Health.Value < health); frame++)
        {
            game.Step();
            // A taunt plays for a while only, so one sighting is kept for good.
            taunted |= taunts.Any(taunt => taunt.IsPlaying);
        }

        Assert.True(taunted, "the circler never taunted");
        Assert.True(player.Health.Value < health, "the circler never struck");
    }

    [Fact]
    public void A_marauder_does_not_see_a_player_crouched_behind_a_low_wall_until_he_stands_up()
    {
        using var game = Arrive(out var player);
        var wall = new SceneObject("Low wall") { Layer = Layers.Scenery };
        wall.Transform.Position = player.Transform.Position + Vector3.Forward * 1.2f;
        // The box rises from the ground to 1.2 m, is 3 m wide and stands 1.2 m in front of the
        // player, across the line to the marauder.
        wall.Add(new BoxCollider { Center = Vector3.Up * 0.6f, Size = new Vector3(3, 1.2f, 0.3f) });
        Scene.Active.Add(wall);
        // He crouches before the marauder is placed, so it has no frame in which he stands in
        // view. The same key gets him up again below.
        game.Press(Key.C).Wait(1);
        var marauder = Meet(game, player, BotKinds.Marauder, ahead: 12, walks: false);

        game.Wait(5);
        Assert.Null(marauder.TargetSelector!.CurrentTarget);

        game.Press(Key.C).WaitUntil(() => marauder.TargetSelector.CurrentTarget == player, limitSeconds: 5);
    }

    /// <summary>
    /// The character is looked up only once the woods are loaded. The caller owns the returned game
    /// and disposes of it.
    /// </summary>
    private static Play Arrive(out Character player)
    {
        var game = Play.From(Play.Saved("woods", []));
        game.WaitUntilIn(WoodsScene.Name);
        player = game.Host.Scenes.Find<Character>()!;

        // The camp's own marauder stays out of these meetings.
        game.LeaveBotsOut().WalkTo(Stand).LookAt(Stand + Vector3.Forward * 10 + Vector3.Up * 1.5f);
        return game;
    }

    /// <summary>A bot of the kind, up the road facing the player, in a battle with him.</summary>
    private static Bot Meet(Play game, Character player, BotKind kind, float ahead, bool walks = true)
    {
        var at = OnGround(Stand + Vector3.Forward * ahead);
        var bot = BotBlueprint.Place(Scene.Active, kind, "met", at, yaw: 180);
        // Both the player and the bot itself are listed as fight targets of this battle.
        bot.Run(default, new BotContext(new ObservableList<IFightTargetWithHitbox>([player, bot])));
        // The path is taken away before the first frame is stepped, so the bot does not set out on
        // a round.
        if (!walks)
            bot.PathMovement!._patrolPath = null;
        game.Step();
        return bot;
    }

    /// <summary>A trigger sphere on the layer that areas keep to.</summary>
    private static SceneObject Zone(string name, Vector3 at, float radius)
    {
        var zone = new SceneObject(name) { Layer = Layers.Zones };
        zone.Transform.Position = at;
        zone.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        Scene.Active.Add(zone);
        return zone;
    }

    /// <summary>
    /// Casts a ray from 20 m above the point to 20 m below it, against the Fixed layer only, and
    /// keeps X and Z. Where nothing is hit the height is 0.
    /// </summary>
    private static Vector3 OnGround(Vector3 at) =>
        at with { Y = PhysicsWorld.Current.CastRay(new Ray(at + Vector3.Up * 20, Vector3.Down), out var ground, 40, new QueryFilter(Layers.Fixed)) ? ground.Point.Y : 0 };

    private static float Distance(Character player, Bot bot) => Vector3.Distance(player.Transform.Position, bot.Transform.Position);
}
