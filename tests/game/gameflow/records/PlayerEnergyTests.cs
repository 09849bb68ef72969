/*
 * Checks how PlayerEnergy gains points over time, at the admin controls and by purchase. Energy
 * grows one point per period, 300 seconds unless a test shortens it, up to 100, while gifts and
 * purchases may go beyond that. Time away is tested by passing a record through JSON to a second
 * instance after the wall clock has moved; time in play by running the host.
 */
using Talmora.GameFlow;
using Talmora.Tests.Shops;
using Template.Tools;

namespace Talmora.Tests.GameFlow;

public sealed class PlayerEnergyTests
{
    /// <summary>
    /// 1000 seconds are three periods of 300 and 100 over, giving 53 with 200 to go. A clock set
    /// back by 1000 takes no points and leaves 100 to go, which is 1300 less four periods. At or
    /// above 100 no timer runs.
    /// </summary>
    [Theory]
    [InlineData(50, 1000, 53, 200)]
    [InlineData(50, 0, 50, 300)]
    [InlineData(50, -1000, 50, 100)]
    [InlineData(99, 86_400, 100, 0)]
    [InlineData(150, 1000, 150, 0)]
    public void Time_away_regenerates_and_never_takes_away(int stored, int secondsAway, int expected, float secondsToNext)
    {
        using var test = new TestHost();
        var before = test.Spawn(new PlayerEnergy());
        before.CurrentEnergy = stored;
        var record = JSONObject.Parse(before.GetSaveData().ToJson().ToString())!.CreateFromJson<PlayerEnergySaveData>();
        test.WallClock.Advance(TimeSpan.FromSeconds(secondsAway));

        var after = test.Spawn(new PlayerEnergy());
        after.ApplySaveData(record);

        Assert.Equal(expected, after.CurrentEnergy);
        Assert.Equal(secondsToNext, after.RegenerationTimer.TimeLeftSec, 0.01f);
    }

    [Fact]
    public void Points_come_one_a_period_up_to_the_maximum_and_each_is_saved()
    {
        using var test = new TestHost();
        var energy = test.Spawn(new PlayerEnergy { _timeSecToRegenOneEnergy = 1 });
        List<int> saved = [];
        energy.ChangedEvent += _ => saved.Add(energy.CurrentEnergy);

        energy.CurrentEnergy = 99;
        test.Run(0.6f);
        // Losing a point must not restart the running period: 0.6 and 0.6 seconds together pass
        // the one second and bring 99 back.
        energy.CurrentEnergy = 98;
        test.Run(0.6f);
        Assert.Equal(99, energy.CurrentEnergy);
        test.Run(5);

        Assert.Equal([99, 98, 99, 100], saved);
    }

    [Fact]
    public void The_admin_controls_hurry_the_next_point_or_give_past_the_maximum_and_the_same_value_changes_nothing()
    {
        using var test = new TestHost();
        var energy = test.Spawn(new PlayerEnergy());
        energy.CurrentEnergy = 94;
        var changes = 0;
        energy.EnergyChangedEvent += () => changes++;
        energy.ChangedEvent += _ => changes++;

        energy.CurrentEnergy = 94;
        Assert.Equal(0, changes);

        // The argument is the time that shall remain, not the time taken off: nothing has come
        // after 4.8 seconds, the point is there at 5.2, and a full period follows.
        energy.AdminReduceTimer(5);
        test.Run(4.8f);
        Assert.Equal(94, energy.CurrentEnergy);
        test.Run(0.4f);
        Assert.Equal(95, energy.CurrentEnergy);
        Assert.Equal(300, energy.RegenerationTimer.TimeLeftSec, 1f);

        energy.AdminGiveEnergy(10);
        Assert.Equal((105, false), (energy.CurrentEnergy, energy.RegenerationTimer.IsInitialized));
    }

    /// <summary>
    /// A purchase costs 100 coins and adds 50 points. Near the top of the int range the sum stops
    /// at int.MaxValue instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(150, 200)]
    [InlineData(int.MaxValue - 10, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Bought_energy_stops_at_the_top_of_the_range_of_a_damaged_record(int stored, int expected)
    {
        using var game = new PurchaseHandlerGame { Coins = 500 };
        game.Shop.Energy.ApplySaveData(new PlayerEnergySaveData { Energy = stored });

        game.Handler.TryPurchaseEnergy(game.Answer);
        game.Shows("Energy dialog");
        game.Play.Click("Energy dialog/Buy").Step();

        Assert.Equal((400, expected), (game.Coins, game.Shop.Energy.CurrentEnergy));
    }
}
