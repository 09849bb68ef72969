/*
 * Checks the panel that shows a player the price of the building slot in front of them. The
 * constructor joins a building rig, a player rig and a bare panel through a
 * CharacterDisplayBuildPrice on the player's root, which is fed by the player's detector. From
 * then on a test places or moves slots, steps the host so that detection and display can react,
 * and reads the panel's fields. The rig, the player and the panel are shared by the helpers within
 * one test, and Dispose tears down the rig.
 */
using Korvane.Experience;
using Talmora.Buildings;
using Talmora.Content.Screens;
using Talmora.Engine.Physics;
using Talmora.Tests.Buildings;
using Talmora.Tests.Players;
using Talmora.UI.Buildings;
using Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.UI.Buildings;

public sealed class BuildPriceTests : IDisposable
{
    /// <summary>
    /// A unit and a half forward and 1.6 up: a slot placed here is one the player's detector picks
    /// up.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 1.6f, 1.5f);

    private readonly BuildingRig _rig = new();
    private readonly PlayerRig _player;
    private readonly UIBuildPrice _panel;

    public BuildPriceTests()
    {
        // The theory's levels 4 and 5 lie on either side of this requirement.
        _rig.Descriptor._levelDescriptors[0]._playerLevelRequirement = 5;
        // The experience component goes in through the parts callback, ahead of Init. The sheet
        // has rows for levels 1 to 6, which covers the levels the tests hand out.
        _player = new PlayerRig(_rig.Test, parts: rig => rig.Character._experience = rig.Root.Add(new CharacterExperience
        {
            _experienceAndLevels = ExperienceAndLevels.Read(new CsvSheet("levels.csv", "level,experience_to_level_up\n1,100\n2,100\n3,100\n4,100\n5,100\n6,100")),
        })).Init();
        _panel = Scene.Active.AddCanvas("Screen").AddBuildPrice();
        _player.Root.Add(new CharacterDisplayBuildPrice
        {
            interactableDetector = _player.Detector,
            _character = _player.Character,
            _uiBuildPrice = _panel,
        });
        _player.Character._inventory = Bag("wood 3");
        Host.Step();
    }

    public void Dispose() => _rig.Dispose();

    private TestHost Host => _rig.Test;

    private int _slots;

    /// <summary>
    /// A fading panel is still active, so being active is not enough: the hide tween must also
    /// stand at zero.
    /// </summary>
    private bool Shown => _panel.SceneObject.IsActiveSelf && _panel._hideTween.Progress == 0;

    private BuildingSlot SlotAhead(bool built = false, Vector3? at = null)
    {
        // The counter gives slots of one test distinct keys: slot_1, then slot_2.
        var (slot, _) = _rig.SpawnSlot(built, key: $"slot_{++_slots}");
        slot.SceneObject.Add(new BoxCollider { Size = Vector3.One });
        // Kinematic, so physics does not move the slot and it stays where the test puts it.
        slot.SceneObject.Add(new RigidBody { IsKinematic = true });
        slot.Transform.Position = at ?? Ahead;
        return slot;
    }

    private void GiveLevel(int level) => _player.Character.Experience.AdminGiveLevel(level);

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void An_empty_slot_shows_its_building_its_price_and_the_level_it_needs_only_to_a_player_below_it(int level, bool levelRow)
    {
        // Joining the prices of two later levels gives a price with two items, which the four
        // cells are then checked against.
        _rig.Descriptor._levelDescriptors[0]._price = [.. _rig.Descriptor._levelDescriptors[1]._price, .. _rig.Descriptor._levelDescriptors[2]._price];
        GiveLevel(level);
        SlotAhead();

        Host.Step(2);

        Assert.True(Shown);
        Assert.Equal(("Storage", _rig.Descriptor.Description), (_panel._headerText.Text, _panel._headerDescriptionText.Text));
        Assert.Equal(levelRow, _panel._playerLevelRequirement.IsActiveSelf);
        if (levelRow)
            Assert.Equal("Needs player level 5", _panel._playerLevelRequirementText.Text);
        // Two items fill the first two of four cells; the spare cells must be hidden and hold no
        // requirement.
        Assert.Equal([true, true, false, false], _panel._requirements.Select(cell => cell.SceneObject.IsActiveSelf));
        Assert.Equal(["stone", "wood", null, null], _panel._requirements.Select(cell => cell.ItemRequirement?.ItemKey));
    }

    [Fact]
    public void Looking_away_or_at_a_built_slot_hides_the_panel_and_another_empty_slot_shows_at_once_during_the_fade()
    {
        var slot = SlotAhead();
        Host.Step(2);
        Assert.True(Shown);

        slot.Transform.Position = new Vector3(5, 0, 0);
        Host.Step(2);
        // The fade has begun but not ended, which is the moment the next slot has to interrupt.
        Assert.True(_panel._hideTween.IsPlaying);

        var next = SlotAhead();
        Host.Step(2);
        Assert.True(Shown);
        Assert.False(_panel._hideTween.IsPlaying);

        next.Transform.Position = new Vector3(5, 0, 0);
        SlotAhead(built: true);
        // A second is long enough for the fade to end, so the object itself must now be inactive.
        Host.Run(1);
        Assert.False(_panel.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void The_debug_buttons_give_the_price_and_the_level_of_the_slot_pointed_at()
    {
        GiveLevel(2);
        SlotAhead();
        Host.Step(2);

        _panel.OnAdminGiveResourcesPressed();
        _panel.OnAdminGiveLevelPressed();

        // The bag began with 3 wood and the price adds 1.
        Assert.Equal("wood 4", _player.Character.Inventory.Listed());
        Assert.Equal(5, _player.Character.ExperienceLevel);
        Assert.False(_panel._playerLevelRequirement.IsActiveSelf);
        // The cell must show the new count with no step after the presses.
        Assert.Contains("4", _panel._requirements[0]._amount.Text);
    }

    [Fact]
    public void The_debug_level_of_a_built_slot_is_not_reckoned_and_a_message_reaches_the_panel()
    {
        var slot = SlotAhead();
        Host.Step(2);
        // No step follows, so the panel has had no frame in which to let go of the slot before the
        // button is pressed.
        slot.InstantiateBuilding();

        Assert.Throws<NotImplementedException>(_panel.OnAdminGiveLevelPressed);

        _player.Root.Get<CharacterDisplayBuildPrice>()!.ShowMessage(new MessageData("Not enough", 3));
        Assert.Equal((true, "Not enough"), (_panel._message.holder.IsActiveSelf, _panel._message.message.Text));
    }
}
