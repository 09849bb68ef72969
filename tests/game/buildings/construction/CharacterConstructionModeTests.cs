/*
 * Toggles the character's construction mode and checks that one call reaches the buildings, the UI
 * hint and the input together. The scene is built by hand from blank objects, and a fake input
 * records whether the construction controls are shown.
 */
using Talmora.Buildings;
using Talmora.Tests.Players;
using Talmora.UI;

namespace Talmora.Tests.Buildings;

public sealed class CharacterConstructionModeTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_mode_swaps_every_buildings_objects_the_hint_and_the_controls_and_starts_off()
    {
        var hint = new SceneObject("Hint");
        // The hint is a child of the object holding the UI component, so hiding it leaves the
        // component's own object active.
        _test.Spawn(new Blank()).SceneObject.AddChild(hint);
        List<(SceneObject Shown, SceneObject Normal)> looks = [];
        for (var i = 0; i < 2; i++)
        {
            var building = _test.Spawn(new Blank()).SceneObject;
            looks.Add((building.AddChild("Outline"), building.AddChild("Walls")));
        }
        var mode = _test.Spawn(new CharacterConstructionMode
        {
            _uiConstructionMode = hint.Parent!.Add(new UIConstructionMode { constructionModeTextHolder = hint }),
            _buildings = [.. looks.Select(look => look.Shown.Parent!.Add(new BuildingConstructionMode { _inConstructionMode = [look.Shown], _outOfConstructionMode = [look.Normal] }))],
        });
        var input = new FakeInput();
        mode.Init(input);
        Assert.False(mode.IsEnabled);

        // The first toggle has to turn everything on and the second off, with the two looks of
        // each building always opposite.
        foreach (var on in new[] { true, false })
        {
            mode.Toggle();

            Assert.Equal((on, on, on), (mode.IsEnabled, hint.IsActiveSelf, input.IsConstructionModeShown));
            Assert.All(looks, look => Assert.Equal((on, !on), (look.Shown.IsActiveSelf, look.Normal.IsActiveSelf)));
        }
    }

    [Fact]
    public void The_buildings_can_be_gathered_from_the_scene_inactive_ones_too()
    {
        var inactive = _test.Spawn(new BuildingConstructionMode());
        // Deactivated before the search, because a search of active objects alone would find one
        // building instead of two.
        inactive.SceneObject.SetActive(false);
        _test.Spawn(new BuildingConstructionMode());
        // Never spawned: the search needs no scene object of its own.
        var mode = new CharacterConstructionMode();

        mode.FindBuildingsOnScene();

        Assert.Equal(2, mode._buildings.Count);
        Assert.Contains(inactive, mode._buildings);
    }
}
