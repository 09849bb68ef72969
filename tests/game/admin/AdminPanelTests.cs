/*
 * Checks that admin panels, once spawned, list their controls as keyed settings in a shared
 * AdminSettings, and that setting a value changes the game object behind it. A panel test builds
 * the objects the panel points at, spawns it through Panel, then reads and writes by key through
 * Setting, Group and Set. The last test leaves the panels aside and checks which starting
 * equipment a TestSceneController hands out.
 */
using Korvane.Characters;
using Korvane.Garages;
using Korvane.TestScene;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Talmora.Tests.Players;
using Template.ObservableProperties;

namespace Talmora.Tests.Admin;

public sealed class AdminPanelTests : IDisposable
{
    private readonly PlayerRig _player = new();
    private readonly AdminSettings _settings;

    public AdminPanelTests() => _settings = _player.Test.Spawn(new AdminSettings { _health = _player.Health });

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Free_hands_hide_the_crosshair_whatever_its_own_switch_says()
    {
        var crosshair = new SceneObject("Crosshair");
        var hands = _player.Character._characterHandsMode;
        Panel(new CharacterAdminController
        {
            _characterHandsMode = hands,
            _crosshair = crosshair,
            _cameraMotion = hands._cameraMotion,
            _handSway = hands.handSwayFree,
        });
        Scene.Active.Add(crosshair);

        Set("Free Hands", true);

        // The setting keeps its own value: the crosshair is hidden while its switch still reads
        // true, so both are checked side by side.
        Assert.Equal((false, true), (crosshair.IsActiveSelf, Setting("Crosshair").Value));
        Assert.Equal("Character", Group("Free Hands Max Delta Angle"));
        Set("Free Hands Sensitivity", 123f);
        Assert.Equal(123, hands.LookFree.BaseSensitivity);
    }

    [Theory]
    [InlineData(true, true, "Global Volume,Bloom,Vignette")]
    [InlineData(false, false, "Global Volume,Color Adjustments,Lens Distortion")]
    public void Post_processing_lists_only_the_effects_of_its_profile(bool isActive, bool bloomAndVignette, string keys)
    {
        var air = new SceneObject("Air");
        // Done before the panel is spawned, because the switch takes its first value from the
        // object's state.
        air.SetActive(isActive);
        var volume = air.Add(bloomAndVignette
            ? new PostProcessVolume { Bloom = new(), Vignette = new() }
            : new PostProcessVolume { ColorAdjustments = new(), LensDistortion = new() });
        Scene.Active.Add(air);

        Panel(new PostProcessingAdminController { _volume = volume });
        Assert.Equal(isActive, Setting("Global Volume").Value);
        Set("Global Volume", true);

        // godMode is there without a panel; the volume's switch follows, then one entry for each
        // effect the profile holds.
        Assert.Equal(["godMode", .. keys.Split(',')], _settings.PropertyActions.Select(actions => actions.Property.Key));
        Assert.True(air.IsActiveSelf);
    }

    [Fact]
    public void A_group_of_hidden_objects_starts_off_and_switching_it_on_shows_them_all()
    {
        SceneObject[] sheds = [new("Shed 1"), new("Shed 2")];
        // Both sheds are off before the panels appear, which is why both settings begin as false.
        // The first shed serves both panels.
        Array.ForEach(sheds, shed => { shed.SetActive(false); Scene.Active.Add(shed); });
        var terrain = new SceneObject("Ground").Add(new Terrain());
        Panel(new GaragesAdminController { _terrain = terrain, _disableObjects = [new("Sheds", sheds)] });
        Panel(new TestSceneAdminController { _testSetups = [new("Fight", sheds[0])] });

        Assert.Equal((false, false), (Setting("Sheds").Value, Setting("Fight").Value));
        Set("Sheds", true);
        Set("terrainDrawGrass", false);

        Assert.All(sheds, shed => Assert.True(shed.IsActiveSelf));
        Assert.False(terrain.DrawsFoliage);
        Assert.Equal(("Terrain", "SceneObjects on Scene", "Test Setup"), (Group("terrainBaseMapDist"), Group("Sheds"), Group("Fight")));
    }

    [Fact]
    public void The_test_scene_equips_what_fits_and_leaves_a_slot_whose_item_does_not()
    {
        var (helmet, jacket) = (TestItems.Make<ArmorItem>("helmet"), TestItems.Make<ArmorItem>("jacket"));
        _player.Test.Spawn(new TestSceneController
        {
            _character = _player.Character,
            _firstHandItem = TestItems.Make<ISurvivalItem_Equipment>("knife"),
            _head = jacket,
            _torso = jacket,
            _legs = helmet,
        });
        _player.Test.Step();

        var equipment = _player.Character.Equipment;
        Assert.Equal("knife", equipment.HandHeldSlots[0].EquippedItem?.Key);
        // The jacket offered to the head and the helmet offered to the legs are refused and leave
        // null, and the refusal does not keep the jacket out of the torso slot.
        Assert.Equal((null, jacket, null), (equipment.HeadSlot.EquippedItem, equipment.TorsoSlot.EquippedItem, equipment.LegsSlot.EquippedItem));
    }

    private void Panel(AdminSettingsPanel panel)
    {
        // The registry has to be assigned before the spawn, since callers expect the panel's
        // settings in it as soon as this method returns.
        panel._adminSettings = _settings;
        _player.Test.Spawn(panel);
    }

    /// <summary>
    /// Single makes a missing key, or one registered twice, fail the test here.
    /// </summary>
    private IProperty Setting(string key) => _settings.PropertyActions.Single(actions => actions.Property.Key == key).Property;

    private string Group(string key) => Setting(key).PropertyViewData.OfType<GroupPropertyViewData>().Single().GroupKey;

    /// <summary>
    /// A refused value fails the test at once, so a later check cannot pass on the old state.
    /// </summary>
    private void Set(string key, object value) => Assert.True(Setting(key).TrySetValue(value));
}
