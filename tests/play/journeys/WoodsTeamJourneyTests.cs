using static Template.Behaviours.GuardBehaviour.ThreatDetectionStatus;

namespace Talmora.Tests.Playing;

/// <summary>The Woods marauders as a band: one that sees the player calls the others near enough to hear.</summary>
public sealed class WoodsTeamJourneyTests
{
    [Fact]
    public void The_road_marauder_that_sees_the_player_calls_the_camp_marauder_who_saw_nothing_and_comes_while_the_lookout_out_of_earshot_keeps_its_watch()
    {
        using var game = WoodsPosts.Arrive(out var player);
        var bots = game.Only("marauder_road", "marauder_camp", "circler_tower");
        // The road marauder looks down the road; the camp marauder 11 m behind it looks up towards the tower, and the circler is 30 m off.
        var (road, camp, lookout) = (bots[0].OnWatch(180), bots[1].OnWatch(20), bots[2].OnWatch(200));

        Assert.Equal([NoThreat, NoThreat, NoThreat], bots.Select(bot => bot.Status()));

        game.WalkTo(new Vector3(2, 0, -21));
        var (joined, lookoutAlarmed) = (false, false);
        game.WaitUntil(() =>
        {
            lookoutAlarmed |= lookout.Status() != NoThreat;
            joined |= camp.Targets(player) || camp.Status() == HasTargetToChase;
            return joined && road.Targets(player) && camp.Distance(player) < 8;
        }, limitSeconds: 20);

        Assert.False(lookoutAlarmed, $"the lookout, {Vector3.Distance(lookout.Transform.Position, road.Transform.Position)} m from the call, heard it");
        Assert.Equal(NoThreat, lookout.Status());
    }
}
