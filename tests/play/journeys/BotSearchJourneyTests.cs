using Talmora.Bots;
using Talmora.Content.Blueprints;
using Template.Behaviours;

namespace Talmora.Tests.Playing;

/// <summary>A bot that hears what it cannot find goes to see, searches the place for a while, gives up and goes back to its round.</summary>
public sealed class BotSearchJourneyTests
{
    /// <summary>How long the marauders search, and how far about the place they walk, in seconds and metres.</summary>
    private const float SearchSeconds = 15, SearchRadius = 5;

    /// <summary>South-west of the road's end, among the trees: beyond what the marauder sees from anywhere it searches.</summary>
    private static readonly Vector3 Hideaway = new(-28, 0, -48);

    public static TheoryData<string, Func<Bot, Vector3>> Shots => new()
    {
        { "a shot fired into the air", bot => Vector3.Up * 20 + Vector3.Forward * 4 },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void The_road_marauder_runs_to_a_shot_from_the_road_end_searches_there_in_vain_gives_up_and_walks_its_round_again(
        string _, Func<Bot, Vector3> aim)
    {
        using var game = WoodsPosts.Arrive(out var player, ("pistol", 1), ("pistol_bullet", 8));
        var marauder = game.Only("marauder_road")[0];
        var (alert, lookAround) = (marauder.GetInChildren<BotAlertVisuals>()!, marauder.Get<LookAroundBehaviour>()!._lookAroundSlow);
        var round = marauder.PathMovement!.PatrolPath!.PatrolPoints.Select(point => point.Transform.Position).ToArray();
        game.Equip("pistol").Reload();
        Assert.False(alert.IsAlert, "the marauder was alarmed before the shot");

        // Fired where the player arrived, some 30 m behind the marauder; then he slips away into the trees.
        var place = player.Transform.Position;
        game.LookAt(place + aim(marauder)).Fire();
        var shotAt = GameTime.Now;
        var (seen, nearest, lookedAbout, searched) = (false, float.MaxValue, false, new List<Vector3>());
        void Watch()
        {
            seen |= marauder.Targets(player);
            var off = (marauder.Transform.Position - place).Horizontal.Length();
            nearest = MathF.Min(nearest, off);
            if (nearest < 3.5f && alert.IsAlert)
            {
                searched.Add(marauder.Transform.Position);
                lookedAbout |= lookAround.IsPlaying;
            }
        }

        game.During(1, Watch).WalkTo(Hideaway);
        game.WaitUntil(() => { Watch(); return !alert.IsAlert; }, limitSeconds: SearchSeconds + 10);
        var searchedFor = GameTime.Now - shotAt;

        Assert.False(seen, "the marauder found the player");
        Assert.True(nearest < 3.5f, $"the marauder came no nearer than {nearest} m to the place of the shot");
        var searchedOver = searched.Max(at => Vector3.Distance(at, searched[0]));
        Assert.True(searchedOver > 2, $"the marauder searched no farther than {searchedOver} m about the place");
        Assert.All(searched, at => Assert.True((at - place).Horizontal.Length() < SearchRadius + 1, $"the marauder searched at {at}, away from {place}"));
        Assert.True(lookedAbout, "the marauder never looked about");
        // A look about that has begun is played to its end.
        Assert.InRange(searchedFor, SearchSeconds, SearchSeconds + 5);

        // It walks back to its round, calm and at its round's pace, and not towards the player.
        var gaveUpAt = marauder.Transform.Position;
        game.During(8, () => Assert.False(alert.IsAlert, "the marauder was alarmed again"));
        var pace = Vector3.Distance(gaveUpAt, marauder.Transform.Position) / 8;
        Assert.InRange(pace, 0.3f, BotKinds.Marauder.RunSpeed * 0.5f);
        game.WaitUntil(() => round.Any(point => Vector3.Distance(point, marauder.Transform.Position) < 0.5f), limitSeconds: 40);
        Assert.Equal((GuardBehaviour.ThreatDetectionStatus.NoThreat, false), (marauder.Status(), alert.IsAlert));
        Assert.False(marauder.Targets(player));
    }
}
