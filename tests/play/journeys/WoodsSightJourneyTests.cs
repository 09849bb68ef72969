/*
 * Tests the senses of the road marauder by putting it on watch, or leaving it on its round, and
 * moving the player about it. Sight is tried by facing and distance, hearing by a shot or running
 * steps behind its back, and cover by crouching at the timber stack. What it notices may last only
 * a moment, so the tests look after every frame or check and remember what they saw.
 */
using Talmora.Driving;
using Talmora.Engine.Input;
using static Template.Behaviours.GuardBehaviour.ThreatDetectionStatus;

namespace Talmora.Tests.Playing;

/// <summary>What the road marauder notices of a player coming up the Woods road: what it sees, what it hears, and what it misses.</summary>
public sealed class WoodsSightJourneyTests
{
    /// <summary>
    /// The first value only names the case; then come the marauder's yaw, the player's stand and
    /// whether he must be seen. Yaw 180 looks down the road, where he comes from, and yaw 0 away
    /// from him.
    /// </summary>
    public static TheoryData<string, float, Vector3, bool> Sightings => new()
    {
        // The marauder looks down the road, or up it towards the camp; the player stops 12 m or 26 m down the road from it.
        { "in front and in range", 180, new Vector3(2, 0, -21), true },
        { "in front but out of range", 180, new Vector3(0, 0, -35), false },
        { "behind it and in range", 0, new Vector3(2, 0, -21), false },
    };

    [Theory]
    [MemberData(nameof(Sightings))]
    public void The_road_marauder_sees_a_player_only_in_front_of_it_and_in_range_and_then_runs_at_him(string _, float facing, Vector3 stand, bool seen)
    {
        using var game = WoodsPosts.Arrive(out var player);
        var marauder = game.Only("marauder_road")[0].OnWatch(facing);
        var (post, health) = (marauder.Transform.Position, player.Health.Value);

        var noticed = false;
        // Watching begins once the player has arrived, and one frame with him as target during the
        // 5 seconds is enough.
        game.WalkTo(stand).During(5, () => noticed |= marauder.Targets(player));

        Assert.Equal(seen, noticed);
        if (seen)
        {
            game.WaitUntil(() => player.Health.Value < health, limitSeconds: 15);
            Assert.True(marauder.Distance(player) < 3, $"the marauder hit the player from {marauder.Distance(player)} m");
        }
        else
        {
            Assert.Equal((NoThreat, health), (marauder.Status(), player.Health.Value));
            Assert.True(Vector3.Distance(post, marauder.Transform.Position) < 0.5f, $"the marauder left its post for {marauder.Transform.Position}");
            // The point lies 1 m in front of the post in the direction first given, so a small
            // angle to it means the marauder still faces that way.
            Assert.True(marauder.AngleTo(post + Quaternion.Euler(0, facing, 0) * Vector3.Forward) < 10, "the marauder turned");
        }
    }

    /// <summary>
    /// A null last value makes the player shoot from where he stands; a point makes him run there.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3?> Noises => new()
    {
        // Where the player stops behind the marauder, and where he then runs up to, if he does not shoot.
        { "a shot fired 20 m behind it", new Vector3(2.5f, 0, -29), null },
        { "steps running up behind it", new Vector3(2.5f, 0, -24), new Vector3(2.5f, 0, -13.5f) },
    };

    [Theory]
    [MemberData(nameof(Noises))]
    public void The_road_marauder_hears_a_noise_behind_it_turns_and_goes_to_see_and_finds_the_player(string _, Vector3 stand, Vector3? runTo)
    {
        using var game = WoodsPosts.Arrive(out var player, ("pistol", 1), ("pistol_bullet", 8));
        var marauder = game.Only("marauder_road")[0].OnWatch(0);
        var post = marauder.Transform.Position;
        game.Equip("pistol").Reload().WalkTo(stand).Wait(2);
        // Loading, walking up and standing still must go unnoticed, or the noise made next would
        // prove nothing.
        Assert.Equal(NoThreat, marauder.Status());

        var turned = false;
        // Serves as the stop signal of the run and as the condition of the wait after it, and
        // notes at each call whether the marauder has come round to within 30 degrees of the
        // player.
        bool Noticed()
        {
            turned |= marauder.AngleTo(player.Transform.Position) < 30;
            return marauder.Targets(player);
        }

        // The run breaks off as soon as he is noticed. The shot is aimed 20 m up and only 4 m
        // ahead, so it flies steeply into the air and it is the bang that has to draw the
        // marauder.
        if (runTo is { } near)
            game.RunTo(near, Noticed);
        else
            game.LookAt(player.Transform.Position + new Vector3(0, 20, 4)).Fire();
        var noise = player.Transform.Position;
        game.WaitUntil(Noticed, limitSeconds: 15);

        Assert.True(turned, "the marauder never turned to the noise");
        game.WaitUntil(() => marauder.Distance(player) < 3, limitSeconds: 15);
        // Compares how far post and marauder are from the noise. With a post 20 m away, the
        // marauder must have come to within 18 m.
        Assert.True(Vector3.Distance(post, noise) - Vector3.Distance(marauder.Transform.Position, noise) > 2, "the marauder never came towards the noise");
    }

    [Fact]
    public void A_player_crouched_still_behind_the_timber_stack_is_not_seen_by_the_road_marauder_across_the_road_until_he_stands_up()
    {
        using var game = WoodsPosts.Arrive(out var player);
        var marauder = game.Only("marauder_road")[0];
        // The last point of its round, where it stands looking across the road at the stack.
        var lookout = marauder.PathMovement!.PatrolPath!.PatrolPoints[^1].Transform.Position;

        foreach (var point in BotStages.WayBehindTimberStack)
            game.WalkTo(point);
        // He faces the lookout before crouching, and gets a second to settle before the watch
        // begins.
        game.LookAt(lookout + Vector3.Up).Press(Key.C).Wait(1);
        var seen = false;
        List<string> trail = [];
        void Watch()
        {
            seen |= marauder.Targets(player);
            var now = $"{marauder.Status()} {marauder.Targets(player)}";
            // Adds a line only when status or targeting differs from the last one, which begins
            // with the same text, such as "NoThreat False". With no line yet the comparison is
            // with an empty text, so the first is added.
            if (!trail.LastOrDefault("").StartsWith(now, StringComparison.Ordinal))
                trail.Add($"{now} at {marauder.Transform.Position} {marauder.Distance(player)} m, player {player.Transform.Position}");
        }

        // Goes on until he is seen or the marauder is within 0.5 m of its lookout, then watches 4
        // more seconds from there.
        game.WaitUntil(() => { Watch(); return seen || Vector3.Distance(marauder.Transform.Position, lookout) < 0.5f; }, limitSeconds: 40)
            .During(4, Watch);

        Assert.False(seen, $"the marauder saw the crouched player: {string.Join("; ", trail)}");
        Assert.Equal(NoThreat, marauder.Status());
        // Rules out an idle pass: the marauder must be near and turned his way, so that it is the
        // stack that hides him.
        Assert.True(marauder.Distance(player) < 12 && marauder.AngleTo(player.Transform.Position) < 40,
            $"the marauder is {marauder.Distance(player)} m off and looks {marauder.AngleTo(player.Transform.Position)}° away");

        game.Press(Key.C).WaitUntil(() => marauder.Targets(player), limitSeconds: 4);
    }
}
