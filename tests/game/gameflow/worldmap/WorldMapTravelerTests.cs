/*
 * Checks the map traveller: what a run costs, how a saved journey carries on, when it arrives, and
 * how the map controller finishes or gives up. The traveller tests call Init with a location or
 * with save data, then start, switch or price a journey and read the reactive values. The
 * controller tests start Execute on the host instead and read the result of the run. The host
 * supplies both game time, which moves a walk frame by frame, and the wall clock, which decides
 * how far a saved journey has gone.
 */
using Korvane.WorldMap;
using Template.Saveables;
using Template.Tools;

namespace Talmora.Tests.GameFlow;

public sealed class WorldMapTravelerTests : IDisposable
{
    private readonly TestHost _game = new();
    private readonly WorldMapFixture _map;
    /// <summary>
    /// Counts ChangedEvent. xUnit builds a new instance for each test case, so it starts from 0
    /// every time.
    /// </summary>
    private int _saves;

    public WorldMapTravelerTests()
    {
        _map = new WorldMapFixture();
        // Subscribed before a test calls Init, so a change raised inside Init is counted too.
        Traveler.ChangedEvent += _ => _saves++;
    }

    private WorldMapTraveler Traveler => _map.Traveler;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The way to the wood is 1000 long and costs 20 to run, one energy per 50. With 19 the run is
    /// refused outright, with 20 it leaves 0, and with 45 it leaves 25.
    /// </summary>
    [Theory]
    [InlineData(19, false, 19)]
    [InlineData(20, true, 0)]
    [InlineData(45, true, 25)]
    public void A_run_is_paid_in_advance_for_the_whole_way_or_refused(int energy, bool accepted, int left)
    {
        _map.Points.CurrentEnergy = energy;
        Traveler.Init(_map.Home, _map.Points);

        Assert.Equal(accepted, Traveler.TryStartTraveling(_map.Wood, run: true));

        // A refusal must leave no trace: the energy is untouched, neither flag is set and no
        // change is raised.
        Assert.Equal((left, accepted, accepted, accepted ? 1 : 0), (_map.Points.CurrentEnergy, Traveler.IsTraveling.Value, Traveler.IsRunning.Value, _saves));
        Assert.Same(accepted ? _map.Wood : null, Traveler.TargetLocation);
    }

    /// <summary>
    /// Walking covers 1.5 a second and running 75, so 300 seconds add 450 to 100, and 5 seconds of
    /// running add 375. A clock set back an hour adds nothing rather than taking ground away. A
    /// negative stored distance counts as 0 before the 375 is added.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 100, 550)]
    [InlineData(true, 5, 100, 475)]
    [InlineData(false, 10, 100, 115)]
    [InlineData(false, -3600, 100, 100)]
    [InlineData(true, 5, -2147483649f, 375)]
    public void A_saved_journey_has_gone_on_since_its_save_at_the_speed_it_records(bool running, int secondsLater, float stored, float expected)
    {
        var saved = new WorldMapTravelerSaveData("home", "wood", true, running, stored, TimeTools.UTCTimeNowSinceEpoch());
        _game.WallClock.Advance(TimeSpan.FromSeconds(secondsLater));
        var leftWhenShown = 0f;
        // Reads the distance at the very moment IsTraveling changes. Listeners must already find
        // the target set and the time away counted, so Init has to fill those in before it raises
        // the flag.
        Traveler.IsTraveling.ValueChangedEvent += () => Traveler.TryGetDistance(Traveler.TargetLocation!, out leftWhenShown);

        Traveler.Init(saved, _map.Points);

        Assert.Equal(expected, Traveler.TraveledDistance.Value, 0.01f);
        // Restoring a journey that is still under way is not a change, so it must not ask for a
        // save.
        Assert.Equal((1000f, 0), (Traveler.TargetDistance, _saves));
        Assert.Equal(1000 - expected, leftWhenShown, 0.01f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_journey_to_nowhere_or_a_stand_with_ground_covered_stands_at_its_location_with_the_whole_way_ahead(
        bool traveling, bool running)
    {
        // The stored 500 has no meaning without a target or without travelling, so it is dropped.
        // If it were kept, the journey started below would have only 500 left instead of 1000.
        Traveler.Init(new WorldMapTravelerSaveData("home", null, traveling, running, 500, TimeTools.UTCTimeNowSinceEpoch()), _map.Points);

        Assert.Equal((false, false, 0f), (Traveler.IsTraveling.Value, Traveler.IsRunning.Value, Traveler.TraveledDistance.Value));
        Assert.Same(_map.Home, Traveler.CurrentLocation);
        Assert.True(Traveler.TryStartTraveling(_map.Wood, run: false));
        Assert.True(Traveler.TryGetDistance(_map.Wood, out var left));
        Assert.Equal(1000, left);
    }

    [Fact]
    public void A_journey_finished_while_the_game_was_closed_arrives_at_once_and_is_saved()
    {
        var saved = new WorldMapTravelerSaveData("home", "wood", true, false, 100, TimeTools.UTCTimeNowSinceEpoch());
        // 600 seconds at 1.5 make 900, which with the stored 100 reaches the 1000 exactly, so
        // arriving needs no overshoot.
        _game.WallClock.Advance(TimeSpan.FromSeconds(600));
        var arrivals = 0;
        Traveler.CurrentLocationChangedEvent += () => arrivals++;

        Traveler.Init(saved, _map.Points);

        Assert.Same(_map.Wood, Traveler.CurrentLocation);
        Assert.Null(Traveler.TargetLocation);
        // Init raises the location change twice here but asks for only one save.
        Assert.Equal((false, 0f, 1, 2), (Traveler.IsTraveling.Value, Traveler.TraveledDistance.Value, _saves, arrivals));
        // Pins the stored form: the key names, their order and the written null. The time can be
        // compared exactly because it follows the host's wall clock.
        Assert.Equal(
            """{"key":"worldMapTraveler","type":"worldMapTraveler","currentLocationKey":"wood","targetLocationKey":null,"isTraveling":false,"isRunning":false,"traveledDistance":0,"saveTimeUTC":1907755800}""",
            Traveler.GetSaveData().ToJson().ToString());
    }

    [Fact]
    public void Switching_to_run_pays_only_for_the_rest_of_the_way_rounded_up()
    {
        _map.Points.CurrentEnergy = 30;
        Traveler.Init(new WorldMapTravelerSaveData("home", "wood", true, false, 130, TimeTools.UTCTimeNowSinceEpoch()), _map.Points);

        // 870 of the 1000 is left, and 870 / 50 = 17.4 rounds up to 18, so 30 energy becomes 12.
        Assert.Equal(18, Traveler.CalculateEnergyPrice(_map.Wood));
        Assert.True(Traveler.TrySwitchToRun());

        Assert.Equal((12, true, 1), (_map.Points.CurrentEnergy, Traveler.IsRunning.Value, _saves));
        // A second switch throws instead of returning false; false is kept for a lack of energy.
        Assert.Equal("Trying to switch to run but already running.", Assert.Throws<InvalidOperationException>(() => Traveler.TrySwitchToRun()).Message);
    }

    [Fact]
    public void Switching_to_run_without_the_energy_changes_nothing_and_standing_still_is_an_error()
    {
        Traveler.Init(_map.Home, _map.Points);
        Assert.Equal("Not traveling but trying to switch to run.", Assert.Throws<InvalidOperationException>(() => Traveler.TrySwitchToRun()).Message);

        Assert.True(Traveler.TryStartTraveling(_map.Wood, run: false));
        // No frame has passed since the start, so the whole 1000 is still ahead and the switch
        // costs 20, one more than there is.
        _map.Points.CurrentEnergy = 19;

        Assert.False(Traveler.TrySwitchToRun());
        // The single change comes from starting the walk; the refused switch adds none.
        Assert.Equal((19, false, 1), (_map.Points.CurrentEnergy, Traveler.IsRunning.Value, _saves));
    }

    [Fact]
    public void A_location_without_a_road_cannot_be_reached_run_to_or_priced()
    {
        Traveler.Init(_map.Home, _map.Points);

        Assert.False(Traveler.TryStartTraveling(_map.Fort, run: false));
        Assert.False(Traveler.CanRun(_map.Fort));
        Assert.False(Traveler.TryGetDistance(_map.Fort, out var distance));
        Assert.Equal(0, distance);
        // The try methods answer false for a place without a road, but asking for its price
        // throws, so callers have to check the distance first.
        Assert.Equal(
            "Check if location is reachable with TryGetDistance first.",
            Assert.Throws<InvalidOperationException>(() => Traveler.CalculateEnergyPrice(_map.Fort)).Message);
        Assert.False(Traveler.IsTraveling.Value);
    }

    [Fact]
    public void A_walk_arrives_over_frames_of_game_time_and_stands_ready_for_the_next()
    {
        Traveler.Init(_map.Home, _map.Points);
        Assert.True(Traveler.TryStartTraveling(_map.Shed, run: false));
        Assert.True(Traveler.TryGetDistance(_map.Shed, out var before));
        // The shed is 3 away, so a walk takes two seconds: one second leaves 1.5, and the 1.1 that
        // follow bring the arrival with a little to spare.
        _game.Run(1);
        Assert.True(Traveler.TryGetDistance(_map.Shed, out var halfway));

        _game.Run(1.1f);

        Assert.Equal(3, before, 0.01f);
        Assert.Equal(1.5f, halfway, 0.05f);
        Assert.Same(_map.Shed, Traveler.CurrentLocation);
        // One change for setting out and one for arriving. The covered distance is back to 0, or
        // the next journey would begin part way along.
        Assert.Equal((false, 0f, 2), (Traveler.IsTraveling.Value, Traveler.TraveledDistance.Value, _saves));
        Assert.True(Traveler.TryStartTraveling(_map.Home, run: true));
        // Running 3 comes to 0.06 energy, which rounds up to a whole 1.
        Assert.Equal(99, _map.Points.CurrentEnergy);
    }

    [Fact]
    public void A_saved_route_applies_only_before_the_energy_is_given()
    {
        Traveler.Init(_map.Home, _map.Points);

        var error = Assert.Throws<InvalidOperationException>(() => Traveler.ApplySaveData(Traveler.GetSaveData()));

        Assert.Equal("Applying save data only supported before Init", error.Message);
        // The key is not available through ISaveable on the traveller itself, although its save
        // data carries one.
        Assert.Throws<NotImplementedException>(() => ((ISaveable)Traveler).Key);
    }

    [Fact]
    public void The_map_ends_with_the_location_entered_and_not_while_travelling()
    {
        var run = _map.Controller.Run(_map.Home, _map.Points);
        var running = _game.Start(run.Execute());
        Traveler.TryStartTraveling(_map.Shed, run: false);

        _map.Controller.EnterLocation(_map.Fort);
        _game.Step();
        _game.ExpectError("Trying to enter location while still traveling");
        // Both must be false: execution has stopped, yet the run has no result to give. Entering a
        // location mid-journey therefore ends the run instead of being ignored.
        Assert.False(running.IsRunning || run.IsFinished);

        run = _map.Controller.Run(_map.Home, _map.Points);
        _game.Start(run.Execute());
        _map.Controller.EnterLocation(_map.Fort);
        _game.Step();

        // The result holds home, where the traveller stands, and not the fort that was passed to
        // EnterLocation.
        Assert.Same(_map.Home, Assert.IsType<WorldMapResult_EnterLocation>(run.Result).Location);
    }

    [Theory]
    [InlineData("barn", "wood")]
    [InlineData("home", "fort")]
    public void A_route_that_cannot_be_followed_is_logged_and_ends_the_map_without_a_result(string from, string to)
    {
        var run = _map.Controller.Run(new WorldMapTravelerSaveData(from, to, true, false, 0, 0), _map.Points);

        var running = _game.Start(run.Execute());

        Assert.False(running.IsRunning || run.IsFinished);
        // The warning has to name both keys in quotes, so that the log shows which saved route was
        // given up.
        Assert.Contains(_game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"\"{from}\" to \"{to}\""));
    }
}
