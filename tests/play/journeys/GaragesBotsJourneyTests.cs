/*
 * Sets one bot of the garages alone against the player and watches it frame by frame: a gunman who
 * fights from a doorway in the lane, and a marauder who follows through a shut door. Shots are
 * counted from the gunman's Hit animation events and hits from the player's DamageEvent, so a miss
 * shows as a shot without a hit. The waits refill the player's health in their conditions, since
 * these fights last longer than he might. The handlers write to locals that the waits and asserts
 * read, so they are attached before the player walks into sight.
 */
using Shooter;
using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Scenes.Garages;
using Talmora.Engine.Input;
using Talmora.Engine.Physics;
using Talmora.Interactables;
using Template.AnimatorTools;
using Template.Behaviours;
using Template.CharacterFight;

namespace Talmora.Tests.Playing;

public sealed class GaragesBotsJourneyTests
{
    [Fact]
    public void The_lane_gunman_shoots_the_player_from_the_doorway_of_a_lock_up_and_steps_behind_its_wall_between_shots()
    {
        using var game = Play.From(Play.Saved("garages", []));
        game.WaitUntilIn(GaragesScene.Name);
        var gunman = OneBot.Alone("gunman_lane");
        var player = game.Host.Scenes.Find<Character>()!;
        // The cover nearest to the gunman is taken for his doorway, which holds only while he
        // still stands at his post, so it is looked up before the player moves.
        var doorway = Scene.Active.FindAll<BotCoverPosition>().MinBy(cover => Vector3.Distance(cover.Transform.Position, gunman.Transform.Position))!;
        var behindWall = ((BotCoverUsage_Wall)doorway.Usage!).HidePosition.Position;
        var (shots, shotsInOpen, hits) = (0, 0, 0);
        gunman.GetInChildren<AnimatorTriggerAndReceiveEvent>()!.AnimationEventReached += id =>
        {
            if (id != BotEvents.Hit)
                return;
            shots++;
            // A shot counts as in the open when he does not hold the cover, or holds it but stands
            // more than 0.8 m from it.
            if (doorway.Occupant != gunman || Vector3.Distance(gunman.Transform.Position, doorway.Transform.Position) > 0.8f)
                shotsInOpen++;
        };
        player.Health.DamageEvent += (_, _) => hits++;

        // Down the lane, in the gunman's sight but out of his reach; he is kept from killing the player. At that range most
        // shots miss by a roll, so he shoots until one has hit.
        game.WalkTo(new Vector3(0, 0, -17));
        var hidden = 0;
        game.WaitUntil(() =>
        {
            player.Health._currentHealth = player.Health._maxHealth;
            // Counts frames behind the wall only after the first shot, so hiding before the fight
            // proves nothing.
            hidden += shots > 0 && Vector3.Distance(gunman.Transform.Position, behindWall) < 0.5f ? 1 : 0;
            return shots >= 4 && hits > 0;
        }, limitSeconds: 90);
        Assert.Equal(0, shotsInOpen);
        Assert.True(hidden > 0, "the gunman never stepped behind the wall");
        // At least one hit, and no more hits than shots fired.
        Assert.InRange(hits, 1, shots);
        Assert.Equal(doorway, Scene.Active.FindAll<BotCoverPosition>().Single(cover => cover.Occupant == gunman));
    }

    [Fact]
    public void The_lane_gunman_holds_his_post_when_the_player_runs_from_his_fire_down_to_the_gate_and_lets_him_go()
    {
        using var game = Play.From(Play.Saved("garages", []));
        game.WaitUntilIn(GaragesScene.Name);
        var gunman = OneBot.Alone("gunman_lane");
        var player = game.Host.Scenes.Find<Character>()!;
        var post = Scene.Active.FindAll<BotCoverArea>().Single(area => area.SceneObject.Name == "Cover in the lane").Require<BoxCollider>().Bounds;
        var shots = 0;
        gunman.GetInChildren<AnimatorTriggerAndReceiveEvent>()!.AnimationEventReached += id => shots += id == BotEvents.Hit ? 1 : 0;
        List<Vector3> strayed = [];
        void Watch()
        {
            player.Health._currentHealth = player.Health._maxHealth;
            // Tests a point a metre above the gunman's position, so that feet level with the
            // bottom of the box do not count as outside it.
            if (!post.Contains(gunman.Transform.Position + Vector3.Up))
                strayed.Add(gunman.Transform.Position);
        }

        game.WalkTo(new Vector3(0, 0, -17)).WaitUntil(() => { Watch(); return shots > 0; }, limitSeconds: 60);
        Watch();
        game.WalkTo(Scene.Active.Roots.Single(root => root.Name == GaragesScene.Spawn).Transform.Position);
        var stillAfter = 0f;
        game.WaitUntil(() =>
        {
            Watch();
            // Adds up only unbroken time without the player as target: after 10 s of calm, one
            // frame of being targeted sets it back to 0 and the full 15 s must pass anew.
            stillAfter = gunman.TargetSelector!.CurrentTarget == player ? 0 : stillAfter + TestHost.FrameTime;
            return stillAfter > 15;
        }, limitSeconds: 45);

        // Turned into text so that a failure lists the places where he strayed.
        Assert.Empty(strayed.Select(at => $"{at}"));
        Assert.True(Vector3.Distance(gunman.Transform.Position, player.Transform.Position) > 30, $"the gunman is {Vector3.Distance(gunman.Transform.Position, player.Transform.Position)} m from the player");
    }

    [Fact]
    public void The_lane_gunman_misses_more_of_his_shots_at_the_far_end_of_the_lane_than_close_to_his_doorway()
    {
        using var game = Play.From(Play.Saved("garages", []));
        game.WaitUntilIn(GaragesScene.Name);
        var gunman = OneBot.Alone("gunman_lane");
        var player = game.Host.Scenes.Find<Character>()!;
        var attack = gunman.GetInChildren<BotAttack>()!;
        // Null except while a stretch is being counted, so that shots and hits on the walk between
        // the two places are left out.
        Stretch? stretch = null;
        gunman.GetInChildren<AnimatorTriggerAndReceiveEvent>()!.AnimationEventReached += id =>
        {
            if (id == BotEvents.Hit && stretch is { } counting)
                counting.Shot(attack.CalculateMissChance(player));
        };
        player.Health.DamageEvent += (_, damage) =>
        {
            // A wound bleeds on after the shot; only the shot itself counts.
            if (damage.AffectedChange.Source is IHealthChangeSource_Attack)
                stretch?.Hit();
        };

        // Walks first and starts counting on arrival, then hands back the finished stretch and
        // clears the shared variable, which stops both handlers from adding to it.
        Stretch Watch(Vector3 at)
        {
            game.WalkTo(at);
            stretch = new Stretch();
            game.WaitUntil(() =>
            {
                player.Health._currentHealth = player.Health._maxHealth;
                return stretch.Shots >= ShotsEach;
            }, limitSeconds: 120);
            var watched = stretch;
            stretch = null;
            return watched;
        }

        var near = Watch(new Vector3(-1.5f, 0, 2.5f));
        var far = Watch(new Vector3(0, 0, -17));

        // Compares the extremes, so even the best shot from afar must be likelier to miss than the
        // worst one near.
        Assert.True(far.LeastChance > near.MostChance, $"the chance to miss is {near.MostChance}% at most near and {far.LeastChance}% at least far");
        Assert.True(near.Hits > far.Hits, $"of {ShotsEach} shots each, {near.Hits} hit near and {far.Hits} far");
        // From afar some of the twelve shots must hit and some must miss: 1 to 11 hits.
        Assert.InRange(far.Hits, 1, ShotsEach - 1);
    }

    private const int ShotsEach = 12;

    /// <summary>The shots and hits while the player stands in one place, and the chances of missing that the gunman rolled against.</summary>
    private sealed class Stretch
    {
        public int Shots { get; private set; }
        public int Hits { get; private set; }
        /// <summary>
        /// Starts at the largest float so that the first shot's chance replaces it.
        /// </summary>
        public float LeastChance { get; private set; } = float.MaxValue;
        public float MostChance { get; private set; }

        /// <summary>
        /// The right side is worked out whole before anything is set. Chances of 30 and then 20
        /// give 1 shot with 30 and 30, then 2 shots with 20 and 30.
        /// </summary>
        public void Shot(float missChance) => (Shots, LeastChance, MostChance) = (Shots + 1, MathF.Min(LeastChance, missChance), MathF.Max(MostChance, missChance));

        public void Hit() => Hits++;
    }

    [Fact]
    public void A_marauder_that_has_seen_the_player_follows_him_into_a_lock_up_opening_the_door_that_he_shut()
    {
        using var game = Play.From(Play.Saved("garages", []));
        game.WaitUntilIn(GaragesScene.Name);
        var marauder = OneBot.Alone("marauder_lane");
        var player = game.Host.Scenes.Find<Character>()!;
        var door = game.Find("Lock-up door east 3").Require<Door>();

        // The marauder starts in that lock-up and walks out on its round up the lane and back, shutting the door or not.
        game.WaitUntil(() => marauder.Transform.Position.Z > 2, limitSeconds: 30);
        game.WalkTo(new Vector3(4.2f, 0, -10.2f));
        // The marauder may have left the door either way, so it is opened only when found shut.
        if (door.State == Door.DoorState.Closed)
            game.LookAt(door.DoorHandle.Position).Press(Key.E).Wait(1);
        Assert.Equal(Door.DoorState.Open, door.State);

        // Seen from the lane before the doorway, the player goes in and shuts the door behind him.
        game.WaitUntil(() => marauder.TargetSelector!.CurrentTarget == player, limitSeconds: 60);

        // The door swings out of the way of whoever opened it, so he steps up to it to reach it from inside.
        var doorway = Play.MiddleOf(door.SceneObject);
        game.WalkTo(new Vector3(8.5f, 0, -10.1f)).WalkTo(new Vector3(7, 0, -9.4f));
        // Keeps to the side of the doorway the player is on: the step goes from its middle towards
        // him, 1.5 m along the ground.
        game.WalkTo(doorway + (player.Transform.Position - doorway).Horizontal.Normalized * 1.5f).LookAt(doorway).Press(Key.E).Wait(1);
        Assert.True(door.State == Door.DoorState.Closed, $"the door is {door.State}, the player at {player.Transform.Position} looks along {game.Eyes.Forward}, the marauder is at {marauder.Transform.Position}");
        var opened = false;
        // Through the doorway and up to the player inside, who is in its reach there.
        game.WaitUntil(() => (opened |= door.State is Door.DoorState.Opening or Door.DoorState.Open)
            && marauder.Transform.Position.X > 5.5f && (marauder.Transform.Position - player.Transform.Position).Horizontal.Length() < 1.6f, limitSeconds: 30);
        Assert.True(opened);
    }
}
