using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Driving;
using Talmora.Engine.Navigation;
using Template.Behaviours;

namespace Talmora.Tests.Playing;

/// <summary>A bot that hears what it cannot find goes to see, searches the place for a while, gives up and goes back to its round.</summary>
public sealed class BotSearchJourneyTests
{
    /// <summary>How long the marauders search, and how far about the place they walk, in seconds and metres.</summary>
    private const float SearchSeconds = 15, SearchRadius = 5;

    public static TheoryData<string, string, string, bool> Shots => new()
    {
        // The pistol is heard 35 m off and the crossbow 8 m, so the marauder hears the one shot and only feels the other.
        { "a pistol shot into the air", "pistol", "pistol_bullet", false },
        { "a crossbow bolt in its back", "crossbow", "bolt", true },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void The_road_marauder_runs_to_a_shot_from_the_road_end_searches_there_in_vain_gives_up_and_walks_its_round_again(
        string _, string weapon, string ammo, bool atIt)
    {
        using var game = WoodsPosts.Arrive(out var player, (weapon, 1), (ammo, 4));
        var marauder = game.Only("marauder_road")[0];
        var (alert, lookAround) = (marauder.GetInChildren<BotAlertVisuals>()!, marauder.Get<LookAroundBehaviour>()!._lookAroundSlow);
        var round = marauder.PathMovement!.PatrolPath!.PatrolPoints.Select(point => point.Transform.Position).ToArray();
        game.Equip(weapon).Reload();
        Assert.False(alert.IsAlert, "the marauder was alarmed before the shot");

        // Fired from where the player arrived, some 30 m behind the marauder; then he slips away into the trees at once.
        var health = marauder.Health.Value;
        if (atIt)
            game.WaitUntil(() => (marauder.Transform.Position - round[1]).Horizontal.Length() < 0.6f, limitSeconds: 20).Wait(0.5f);
        // The bolt drops on its way, so the player aims over the marauder's head.
        (atIt ? game.Aim().LookAt(marauder.Transform, above: 2, toleranceDeg: 0.3f) : game.LookAt(player.Transform.Position + new Vector3(0, 20, 4))).Fire();

        // Where the player was when the marauder learnt of him, by the bolt's blow or at the shot's noise, is all it knows.
        Vector3? known = null;
        float? alarmedAt = null;
        bool Learnt() => atIt ? marauder.Health.Value < health : alert.IsAlert;
        var (seenFrom, nearest, lookedAbout, searched) = ((Vector3?)null, float.MaxValue, false, new List<Vector3>());
        void Watch()
        {
            if (Learnt())
                known ??= player.Transform.Position;
            if (alert.IsAlert)
                alarmedAt ??= GameTime.Now;
            if (seenFrom is null && marauder.Get<GuardBehaviour>()!.FightTargetDetector.IsDetected(player))
                seenFrom = marauder.Transform.Position;
            if (known is not { } place)
                return;
            nearest = MathF.Min(nearest, (marauder.Transform.Position - place).Horizontal.Length());
            if (nearest < 3.5f && alert.IsAlert)
            {
                searched.Add(marauder.Transform.Position);
                lookedAbout |= lookAround.IsPlaying;
            }
        }

        WalkTo(game, BotStages.Hideaway, Watch);
        game.WaitUntil(() => { Watch(); return known is not null && !alert.IsAlert; }, limitSeconds: SearchSeconds + 10);
        var searchedFor = GameTime.Now - alarmedAt!.Value;

        Assert.Equal(atIt, marauder.Health.Value < health);
        Assert.True(seenFrom is null, $"the marauder saw the player from {seenFrom}, {marauder.Distance(player)} m off");
        Assert.True(nearest < 3.5f, $"the marauder came no nearer than {nearest} m to {known}");
        var searchedOver = searched.Max(at => Vector3.Distance(at, searched[0]));
        Assert.True(searchedOver > 2, $"the marauder searched no farther than {searchedOver} m about the place");
        Assert.All(searched, at => Assert.True((at - known!.Value).Horizontal.Length() < SearchRadius + 1, $"the marauder searched at {at}, away from {known}"));
        Assert.True(lookedAbout, "the marauder never looked about");
        // A look about that has begun is played to its end.
        Assert.InRange(searchedFor, SearchSeconds, SearchSeconds + 4);

        // It walks back to its round, calm and at its round's pace.
        var gaveUpAt = marauder.Transform.Position;
        game.During(8, () => Assert.False(alert.IsAlert, "the marauder was alarmed again"));
        var pace = Vector3.Distance(gaveUpAt, marauder.Transform.Position) / 8;
        Assert.InRange(pace, 0.3f, BotKinds.Marauder.RunSpeed * 0.5f);
        game.WaitUntil(() => round.Any(point => (point - marauder.Transform.Position).Horizontal.Length() < 0.6f), limitSeconds: 40);
        Assert.Equal((GuardBehaviour.ThreatDetectionStatus.NoThreat, false), (marauder.Status(), alert.IsAlert));
        Assert.False(marauder.Targets(player));
    }

    /// <summary>Walks the way to a point, corner by corner, looking at the game after every frame.</summary>
    private static Play WalkTo(Play game, Vector3 point, Action eachFrame)
    {
        var path = new NavigationPath();
        Assert.NotEqual(PathStatus.Invalid, game.Host.Navigation.FindPath(game.Eyes.Position + Vector3.Down * 1.5f, point, path));
        for (var corner = 1; corner < path.CornerCount; corner++)
            game.RunTo(path[corner], () => { eachFrame(); return false; });
        return game;
    }
}
