/*
 * Checks, on a full player rig, that the construction key turns on the mode, its input indicator
 * and a building's outline together, and that killing the player turns all three off again.
 */
using Talmora.Buildings;

namespace Talmora.Tests.Players;

public sealed class ConstructionModeWiringTests
{
    [Fact]
    public void The_key_switches_the_mode_for_buildings_built_since_and_death_switches_it_off()
    {
        using var player = new PlayerRig();
        var mode = player.Character.ConstructionMode;
        mode._gatherOnSwitch = true;
        player.Init();
        Assert.Equal((false, false), (mode.IsEnabled, player.Input.IsConstructionModeShown));
        var outline = new SceneObject("Outline");
        // Spawned after Init on purpose: the outline must still react to a switch made later, with
        // _gatherOnSwitch set.
        var building = player.Test.Spawn(new Blank()).SceneObject;
        building.AddChild(outline);
        building.Add(new BuildingConstructionMode { _inConstructionMode = [outline] });

        player.Input.PressConstructionMode();
        Assert.Equal((true, true, true), (mode.IsEnabled, player.Input.IsConstructionModeShown, outline.IsActiveSelf));

        player.Health.Kill();
        Assert.Equal((false, false, false), (mode.IsEnabled, player.Input.IsConstructionModeShown, outline.IsActiveSelf));
    }
}
