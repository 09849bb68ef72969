/*
 * Drives the world map screen over a run that starts at home with 100 energy. The constructor
 * builds fixture, canvas and screen and starts the run, so each test begins on an open map. Tests
 * choose a marker, press the screen's buttons, let time pass on the host, and read back texts,
 * markers and energy. The helpers return null for a hidden text, so that one comparison covers
 * both its visibility and its content.
 */
using Korvane.WorldMap;
using Korvane.WorldMap.UI;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Tests.GameFlow;

public sealed class WorldMapScreenTests : IDisposable
{
    /// <summary>
    /// Created by its initialiser, before the constructor body, because the fixture needs an active
    /// scene.
    /// </summary>
    private readonly TestHost _game = new();
    private readonly WorldMapFixture _map;
    private readonly UIWorldMap _screen;
    private readonly Template.Tools.Task<IWorldMapResult> _run;

    public WorldMapScreenTests()
    {
        _map = new WorldMapFixture();
        var canvas = RectTransform.Create("Canvas");
        canvas.SceneObject.Add<Canvas>();
        Scene.Active.Add(canvas.SceneObject);
        // The screen is attached before the run starts, so it is there to follow the run from its
        // beginning.
        _screen = WorldMapScreen.Add(canvas, _map.Controller, [_map.Home, _map.Wood, _map.Shed, _map.Fort]);
        _run = _map.Controller.Run(_map.Home, _map.Points);
        _game.Start(_run.Execute());
    }

    private WorldMapTraveler Traveler => _map.Traveler;
    private bool ActionShown => _screen._actionButton.SceneObject.IsActiveSelf;
    private string? RunText => _screen._runButton.SceneObject.IsActiveSelf ? _screen._runButton.GetText() : null;
    private string? DistanceText => _screen._distanceText.SceneObject.IsActiveSelf ? _screen._distanceText.Text : null;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The traveller stands at home, so only home can be entered. The prices fit one point for each
    /// 50 m begun: 1000 m cost 20 and 3 m cost 1. The fort has no road, so neither price nor
    /// distance is shown.
    /// </summary>
    [Theory]
    [InlineData("home", "ui/enter", null, null)]
    [InlineData("wood", "ui/go", 20, "1000.0")]
    [InlineData("shed", "ui/go", 1, "3.0")]
    [InlineData("fort", "ui/not_available", null, null)]
    public void A_chosen_location_shows_what_can_be_done_there(string key, string action, int? price, string? metres)
    {
        Choose(key);

        Assert.True(ActionShown);
        Assert.Equal(Texts.Get(action), _screen._actionButton.GetText());
        Assert.Equal(price is null ? null : Texts.Get("ui/run_energy", ("energy", price)), RunText);
        Assert.Equal(metres is null ? null : Texts.Get("ui/map_distance", ("m", metres)), DistanceText);
        Assert.Equal([key], Selected());
    }

    [Fact]
    public void While_walking_the_choice_stays_on_the_target_and_the_run_gets_cheaper()
    {
        Choose("wood");
        _screen.OnActionPressed();
        // A click on another pin during the journey must change nothing, so the wood stays
        // selected at its price of 20.
        Choose("shed");
        Assert.False(ActionShown);
        Assert.Equal(["wood"], Selected());
        Assert.Equal(Texts.Get("ui/run_energy", ("energy", 20)), RunText);

        // Walking covers 1.5 m a second: 67 s make 100.5 m and leave 899.5 m. That is just under
        // 18 times 50 m, so the price has dropped from 20 to 18.
        _game.Run(67);

        Assert.Equal(Texts.Get("ui/run_energy", ("energy", 18)), RunText);
        Assert.Equal(Texts.Get("ui/map_distance", ("m", "899.5")), DistanceText);
        _screen.OnRunPressed();
        // The run takes 100 - 18 = 82, and the button disappears once it is paid.
        Assert.Equal((null, 82), (RunText, _map.Points.CurrentEnergy));
    }

    [Fact]
    public void A_pin_is_chosen_by_a_pointer_through_the_map_and_its_card()
    {
        _game.Step();
        var pin = (RectTransform)Marker("wood").button.Transform;
        // The touch goes through the host's input at the pin's centre and not through Click, so an
        // element on top that catches pointers would make this fail.
        var point = pin.LocalToScreen(pin.Rect.Center);

        // Press and release each get a step of their own, so the screen sees them as two events.
        foreach (var action in new[] { PointerAction.Down, PointerAction.Up })
        {
            _game.Host.Input.ReportTouch(0, action, point);
            _game.Step();
        }

        Assert.Equal(["wood"], Selected());
    }

    [Fact]
    public void A_run_without_the_energy_is_reported_and_changes_nothing()
    {
        var failures = 0;
        _screen.OnFailedRun += () => failures++;
        // One point short of the 20 that the wood costs.
        _map.Points.CurrentEnergy = 19;
        Choose("wood");

        _screen.OnRunPressed();

        Assert.Equal((1, 19, false), (failures, _map.Points.CurrentEnergy, Traveler.IsTraveling.Value));
        Assert.Equal(Texts.Get("ui/go"), _screen._actionButton.GetText());
    }

    [Fact]
    public void The_walker_moves_between_the_pins_and_stands_at_the_one_reached()
    {
        var figure = _screen._uiWorldMapCharacter.Transform;
        var (home, shed) = (Marker("home").TargetPosition, Marker("shed").TargetPosition);
        Near.Equal(home, figure.Position);
        Choose("shed");
        _screen.OnActionPressed();

        // The 3 m to the shed take 2 s at 1.5 m a second. After 1 s the figure is halfway, and the
        // 1.5 s that follow run past the arrival, so it must stop at the pin.
        _game.Run(1);
        var halfway = figure.Position;
        _game.Run(1.5f);

        Near.Equal(Vector3.Lerp(home, shed, 0.5f), halfway, 2);
        Near.Equal(shed, figure.Position);
        Assert.Equal(Texts.Get("ui/enter"), _screen._actionButton.GetText());
    }

    [Fact]
    public void Entering_the_location_at_hand_ends_the_map_and_names_it()
    {
        List<string> entered = [];
        _screen.OnEnterLocation += entered.Add;

        // No marker is chosen first: the screen opens on the traveller's own location, and there
        // the action button enters.
        _screen.OnActionPressed();
        _game.Step();

        Assert.Equal(["home"], entered);
        Assert.Same(_map.Home, ((WorldMapResult_EnterLocation)_run.Result).Location);
    }

    [Fact]
    public void Showing_the_screen_again_and_again_follows_each_change_once()
    {
        var loads = 0;
        _screen.OnLoad += () => loads++;
        // The first toggle sets the baseline, so the three that follow would raise the count if
        // hiding left a handler behind. Loads come to 1 + 3 = 4 and the listeners stay at 2.
        Toggle();
        var listeners = _map.Points.Listeners;
        for (var round = 0; round < 3; round++)
            Toggle();

        Assert.Equal((4, 2, listeners), (loads, listeners, _map.Points.Listeners));
        Choose("wood");
        _screen.OnActionPressed();
        Assert.Equal(["wood"], Selected());
    }

    [Fact]
    public void A_new_energy_takes_over_the_screen_s_listener_and_must_be_spendable()
    {
        var (old, replacement) = (_map.Points, new WorldMapFixture.Energy());
        IWorldMapTravelerEnergy? replaced = null;
        Traveler.EnergySetEvent += energy => replaced = energy;
        Toggle();
        var before = old.Listeners;

        Traveler.Energy = replacement;
        // Assigning the same energy twice must not add a second listener. The event passes the
        // outgoing energy, so replaced still being the old one shows that the second assignment
        // did not report a change.
        Traveler.Energy = replacement;

        Assert.Same(old, replaced);
        Assert.Equal((before - 1, 1), (old.Listeners, replacement.Listeners));
        // ShownEnergy has only the readable interface, and the setter's cast to the writable one
        // fails.
        Assert.Throws<InvalidCastException>(() => Traveler.Energy = new ShownEnergy());
    }

    [Fact]
    public void The_energy_bar_shows_the_points_and_counts_down_to_the_next()
    {
        var energy = _screen._uiWorldMapEnergy;
        _map.Points.CurrentEnergy = 64;
        _map.Points.Timer.StartNew(3);
        _screen._uiWorldMapEnergy.Set(_map.Points);
        var first = energy._regenTimeText.Text;
        // Leaves 1.95 s of the 3, which show as 00:02: a second that has begun still counts in
        // full.
        _game.Run(1.05f);

        Assert.Equal("64<size=85%>/100", energy._currentEnergy.Text);
        Assert.Equal((64f, 100f), (energy._valueBar.Value, energy._valueBar.MaxValue));
        Assert.Equal("+" + Texts.Get("ui/regen_energy", ("time", "00:03")), first);
        Assert.Equal("+" + Texts.Get("ui/regen_energy", ("time", "00:02")), energy._regenTimeText.Text);
        _map.Points.Timer.Reset();
        // No step runs between the reset and this check, so the text has to hide through the timer
        // itself.
        Assert.False(energy._regenTimeText.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_marker_takes_each_of_its_looks_and_refuses_an_unknown_one()
    {
        var marker = Marker("fort");

        marker.UpdateState(MapMarkerState.Blocked, 4);

        Assert.Equal((true, true, false), (marker.blockPanel.IsActiveSelf, marker.blockedImage.IsActiveSelf, marker.activeImage.IsActiveSelf));
        Assert.Equal(Texts.Get("ui/level_block", ("level", 4)), marker.levelText.Text);
        // The cast makes a value outside the known states, which has to throw and not leave the
        // marker with its last look.
        var error = Assert.Throws<NotImplementedException>(() => marker.UpdateState((MapMarkerState)7, 0));
        Assert.Equal("Unknown map marker state = 7", error.Message);
    }

    private sealed class ShownEnergy : IWorldMapTravelerEnergy
    {
        /// <summary>
        /// Accepts handlers and drops them, as these values do not change.
        /// </summary>
        public event Action? EnergyChangedEvent { add { } remove { } }

        public int CurrentEnergy => 0;
        public int MaxEnergy => 0;
        public Template.Tools.ITimerReadonly RegenerationTimer => new Template.Tools.Timer();

        public void AdminReduceTimer(int timeLeftSec)
        {
        }

        public void AdminGiveEnergy(int amount)
        {
        }
    }

    private void Toggle()
    {
        // Hiding and showing makes the screen unsubscribe and load again, without a new run.
        _screen.SceneObject.SetActive(false);
        _screen.SceneObject.SetActive(true);
    }

    private UIWorldMapMarker Marker(string key) => _screen._uiWorldMapMarkers.Single(marker => marker.Descriptor.LocationKey == key);

    private void Choose(string key)
    {
        // The step lets the screen take in what has changed before the click reaches the marker.
        _game.Step();
        Marker(key).button.Click();
    }

    /// <summary>
    /// Returns every selected marker, so a second one left selected by mistake fails the comparison
    /// too.
    /// </summary>
    private List<string> Selected() =>
        [.. _screen._uiWorldMapMarkers.Where(marker => marker.selectedPanel.IsActiveSelf).Select(marker => marker.Descriptor.LocationKey)];
}
