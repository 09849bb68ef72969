/*
 * Tests the map opened without the game flow around it: the auto-run component that starts a run
 * by itself, and the small energy that it supplies. Both map tests build a WorldMapFixture and a
 * screen in the active scene, which the host in _game has to provide first. Changes show after a
 * step of that host.
 */
using Korvane.WorldMap;
using Talmora.Content.Screens;
using Talmora.Engine.UI;

namespace Talmora.Tests.GameFlow;

public sealed class WorldMapAutoRunTests : IDisposable
{
    private readonly TestHost _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_map_opened_on_its_own_runs_again_after_each_entry_from_the_marked_place()
    {
        var map = new WorldMapFixture();
        var canvas = RectTransform.Create("Canvas");
        Scene.Active.Add(canvas.SceneObject);
        var screen = WorldMapScreen.Add(canvas, map.Controller, [map.Home, map.Wood, map.Shed, map.Fort]);
        // Markers follow the order of the locations passed above, so index 2 is the shed.
        var start = screen._uiWorldMapMarkers[2];
        map.Controller.SceneObject.Add(new WorldMapController_AutoRun { _worldMapController = map.Controller, startLocationMarker = start });
        _game.Step();

        // Each pass enters the place where the traveller already stands, and the step lets that
        // run end and the next begin. The second pass shows that the map restarts at the marked
        // place.
        for (var entry = 0; entry < 2; entry++)
        {
            Assert.Same(map.Shed, map.Traveler.CurrentLocation);
            screen.OnActionPressed();
            _game.Step();
        }

        // The fixture's scene keys are in capitals, hence SHED and not "shed".
        Assert.Equal(2, _game.Logged.Count(line => line.Message == "WorldMapController.Run finished, entering location - SHED."));
    }

    [Fact]
    public void Until_the_map_runs_the_screen_shows_neither_a_card_nor_the_figure()
    {
        var map = new WorldMapFixture();
        var canvas = RectTransform.Create("Canvas");
        Scene.Active.Add(canvas.SceneObject);
        var screen = WorldMapScreen.Add(canvas, map.Controller, [map.Home, map.Wood, map.Shed, map.Fort]);
        var figure = screen._uiWorldMapCharacter.Require<Image>();
        // Several steps pass without a run, so something that appears only after a frame or two is
        // caught as well.
        _game.Step(3);

        Assert.Equal((false, false), (screen._uiWorldMapLocation.SceneObject.IsActiveSelf, figure.Enabled));

        // Run only creates the task; the map starts when the host is given the routine from
        // Execute.
        _game.Start(map.Controller.Run(map.Shed, new WorldMapController_AutoRun.TestEnergy(_game.Spawn(new Blank()))).Execute());
        _game.Step();

        Assert.Equal((true, true), (screen._uiWorldMapLocation.SceneObject.IsActiveSelf, figure.Enabled));
        Assert.Equal("location/shed", screen._uiWorldMapLocation._locationName.Text);
    }

    [Fact]
    public void The_test_energy_keeps_between_0_and_10_and_gains_a_point_every_3_seconds()
    {
        var energy = new WorldMapController_AutoRun.TestEnergy(_game.Spawn(new Blank()));
        Assert.Equal((5, 10, true), (energy.CurrentEnergy, energy.MaxEnergy, energy.RegenerationTimer.IsRunning));

        // Just over one interval of 3 s, so exactly one point arrives: 5 + 1 = 6.
        _game.Run(3.1f);
        Assert.Equal(6, energy.CurrentEnergy);
        // 6 + 30 is cut to 10, and a full store stops the timer. Setting -4 is cut to 0 and starts
        // it again.
        energy.AdminGiveEnergy(30);
        Assert.Equal((10, false), (energy.CurrentEnergy, energy.RegenerationTimer.IsRunning));
        energy.CurrentEnergy = -4;

        Assert.Equal((0, true), (energy.CurrentEnergy, energy.RegenerationTimer.IsRunning));
    }
}
