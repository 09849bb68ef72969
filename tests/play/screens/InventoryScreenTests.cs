/*
 * Builds a bare scene with one player and the inventory screen, then works the screen through
 * drags, clicks and holds. Build creates the player's components and fills the fields, Wear equips
 * clothes directly, and Open stocks the backpack and shows the screen. Tests then compare the
 * character's own data with what the screen displays. Because Open fills the cells in the order of
 * its text, the cell numbers in a test follow from that text.
 */
using System.Globalization;
using Korvane;
using Korvane.Battle.Common;
using Korvane.Characters.Armor;
using Korvane.Experience;
using Korvane.Hunger;
using Shooter;
using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.UI;
using Template.HealthImpl;
using Template.Items;

namespace Talmora.Tests.Playing;

/// <summary>The inventory screen of the game's own layout, worked with the mouse.</summary>
public sealed class InventoryScreenTests : IDisposable
{
    /// <summary>
    /// Replaced by the tests that need another language or window; Dispose then ends the
    /// replacement.
    /// </summary>
    private Play _game;
    private UIInventory _screen = null!;
    private Character _character = null!;
    private CharacterMovement _movement = null!;

    public InventoryScreenTests()
    {
        _game = Play.In(Build);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    private CharacterEquipment Equipment => _character.Equipment;

    /// <summary>
    /// One entry for each slot in slot order, with a dash for an empty one. The two hands come
    /// first, then the head and the torso, so "-, -, army_head, -, -, -" is a bare-handed character
    /// with only a helmet on.
    /// </summary>
    private string Worn => string.Join(", ", Equipment.Slots.Select(slot => slot.EquippedItem?.Key ?? "-"));

    [Fact]
    public void Dragging_clothes_onto_their_slot_wears_them_and_the_old_ones_take_the_cell_they_left()
    {
        Open("stone 2, bandage 1, rope 1, wood 1, army_head");
        Wear("regular_head");

        // The helmet trades places with the worn one, which lands in cell 4. The stone cannot be
        // worn, so the torso stays empty and the stone returns: the count of five shows that
        // nothing was lost or doubled.
        _game.Drag("Backpack/Cell 4/army_head", onto: "Head").Drag("Backpack/Cell 0/stone", onto: "Torso");

        Assert.Equal("-, -, army_head, -, -, -", Worn);
        Assert.Equal("regular_head", _character.Inventory.GetItemAtPosition(4)!.Key);
        Assert.Equal(5, _character.Inventory.Count);
    }

    /// <summary>
    /// The backpack holds stone, bandage, army_body and army_head in cells 0 to 3. An empty cell
    /// takes the worn item, and the other body armour trades with it. A bandage or a helmet does
    /// not fit the torso, so in the last two cases the worn item stays on and army_body is still in
    /// cell 2.
    /// </summary>
    [Theory]
    [InlineData("Backpack/Cell 9", "-, -, -, -, -, -", "regular_body", 9)]
    [InlineData("Backpack/Cell 2/army_body", "-, -, -, army_body, -, -", "regular_body", 2)]
    [InlineData("Backpack/Cell 1/bandage", "-, -, -, regular_body, -, -", "army_body", 2)]
    [InlineData("Backpack/Cell 3/army_head", "-, -, -, regular_body, -, -", "army_body", 2)]
    public void A_worn_item_dragged_into_the_backpack_comes_off_or_trades_with_one_of_its_kind(
        string target, string worn, string inCellKey, int cell)
    {
        Open("stone 2, bandage 1, army_body, army_head");
        Wear("regular_body");

        _game.Drag("Torso/regular_body", onto: target);

        Assert.Equal(worn, Worn);
        Assert.Equal(inCellKey, _character.Inventory.GetItemAtPosition(cell)!.Key);
    }

    [Fact]
    public void A_held_item_traded_for_a_backpack_weapon_sends_that_weapon_to_the_first_free_hand()
    {
        Open("stone 2, pistol");
        // Index 1 is the slot that the screen calls "Hand 2", so the first hand is left empty for
        // the pistol to go to.
        Equipment.HandHeldSlots[1].TryEquip(Weapon("knife"), out _);
        _game.Step();

        _game.Drag("Hand 2/knife", onto: "Backpack/Cell 1/pistol");

        Assert.Equal("pistol, -, -, -, -, -", Worn);
        Assert.Equal("knife", _character.Inventory.GetItemAtPosition(1)!.Key);
    }

    [Fact]
    public void Choosing_clothes_lights_their_slot_and_the_screen_tells_when_it_opens_and_closes()
    {
        var heard = new List<string>();
        _screen.OnOpen += () => heard.Add("open");
        _screen.OnCloseClick += () => heard.Add("close");
        // Opened only after the handlers are attached, or the "open" event would be missed.
        Open("army_body, stone 3");

        _game.Click("Backpack/Cell 0/army_body");
        Assert.True(_screen._uiEquipment._uiTorso._highlight.IsActiveSelf);
        _game.Click("Backpack/Cell 1/stone");
        Assert.False(_screen._uiEquipment._uiTorso._highlight.IsActiveSelf);

        _game.Click("Inventory screen/Close").Wait(0.5f);
        Assert.Equal(["open", "close"], heard);
        // Closing also lets go of the character's items, so the hidden screen no longer shows a
        // collection.
        Assert.Null(_screen._characterItems.Collection);
    }

    [Fact]
    public void Holding_a_figure_explains_it_until_the_press_ends()
    {
        var clicks = 0;
        _screen.OnParameterClick += () => clicks++;
        Open("stone 2");

        // The button is held for 0.6 seconds without a release, so both the click count and the
        // tooltip are checked in the middle of the press.
        _game.PointAt("Parameters/armor").KeyDown(Key.MouseLeft).Wait(0.6f);
        Assert.Equal((1, "Armour"), (clicks, _screen._uiTooltip._itemName.Text));
        Assert.True(_screen._uiTooltip.SceneObject.IsActiveSelf);

        _game.KeyUp(Key.MouseLeft);
        Assert.False(_screen._uiTooltip.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void The_damage_figure_follows_the_first_hand_then_the_second_and_flashes_on_a_change()
    {
        var (axe, knife) = (Weapon("axe"), Weapon("knife"));
        Open("stone 2");
        Assert.Equal("0", _game.TextOf("Parameters/damage/Figure"));

        // With the first hand empty, the second hand's weapon gives the figure. Once the axe is in
        // the first hand below, it takes over although the knife is still held.
        Equipment.HandHeldSlots[1].TryEquip(knife, out _);
        _game.Step();
        Assert.Equal(Figure(knife), _game.TextOf("Parameters/damage/Figure"));

        Equipment.HandHeldSlots[0].TryEquip(axe, out _);
        _game.Step();
        Assert.Equal(Figure(axe), _game.TextOf("Parameters/damage/Figure"));
        // Read one step after the change, while the figure still has the colour of its flash.
        Assert.Equal(Theme.Good, _game.Find("Parameters/damage/Figure").Require<Label>().Color);
    }

    [Theory]
    [InlineData(false, "4")]
    [InlineData(true, "2")]
    public void The_speed_figure_is_the_pace_the_player_moves_at(bool isWalking, string figure)
    {
        // Set before the screen opens, so the figure is already that of the chosen pace when it is
        // first read.
        _movement.SetWalk(isWalking);
        Open("stone 2");

        Assert.Equal(figure, _game.TextOf("Parameters/speed/Figure"));
    }

    [Fact]
    public void Nothing_is_clipped_in_russian()
    {
        // The language is given when a game starts, so the constructor's game is ended and a new
        // one built. Build assigns the character and screen fields again, which is why the clothes
        // and experience are set only after this.
        _game.Dispose();
        _game = Play.In(Build, new PlaySettings { Language = "ru" });
        _game.Step();
        Wear("regular_body");

        // At the top level the level's figure gives way to its longest text.
        _character.Experience.Set(1_000_000);
        Open("stone 2, bandage 1, army_head");

        _game.Click("Backpack/Cell 2/army_head");

        Assert.Empty(_game.ClippedLabels);
    }

    [Theory]
    [MemberData(nameof(ScreenLook.Windows), MemberType = typeof(ScreenLook))]
    public void With_the_split_window_open_it_looks_whole_in_every_window(string language, int width, int height)
    {
        // The constructor's game has the default settings; language and window size need a fresh
        // one, stepped once before its character is used.
        _game.Dispose();
        _game = Play.In(Build, new PlaySettings { Language = language, WindowSize = new(width, height) });
        _game.Step();
        Wear("army_body");
        Open("stone 14, bandage 1, herbs 7, army_head, berries 6");
        List<string> faults = [];

        // A stack with no use, and one that is eaten, whose effects show beneath the buttons as well.
        foreach (var stack in (string[])["stone", "berries"])
        {
            _game.Click($"Backpack/{stack}").Click("Split some").Wait(0.3f);
            Assert.True(_game.IsShown("Split window"));
            faults.AddRange(ScreenLook.Faults(_game).Select(fault => $"{stack}: {fault}"));
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_slot_that_can_be_bought_has_a_cell()
    {
        // Build gives 20 places. With 22 the last cell is number 21, the one that the rope is
        // dragged to.
        _character.Inventory.SetCapacity(22);
        Open("stone 2, rope 1");

        _game.Drag("Backpack/Cell 1/rope", onto: "Backpack/Cell 21");

        // The collection and the screen are checked apart: the item has to be stored at 21 and
        // also drawn in that cell.
        Assert.Equal("rope", _character.Inventory.GetItemAtPosition(21)!.Key);
        Assert.NotNull(_game.Find("Backpack/Cell 21/rope"));
    }

    /// <summary>
    /// The cast throws for a key whose item cannot be equipped.
    /// </summary>
    private static ISurvivalItem_Equipment Weapon(string key) => (ISurvivalItem_Equipment)ItemDatabase.Instance.Create(key);

    /// <summary>
    /// Works out the expected text from the weapon's own damage, so the tests hold no damage
    /// numbers that would have to follow the item data.
    /// </summary>
    private static string Figure(ISurvivalItem_Equipment weapon) =>
        UICharacterParameter.Figure(((IWeaponData)weapon).DamageData.Damage).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Equips without touching the backpack or the mouse, in the slot that suits the item's type.
    /// The step afterwards lets the game take in the change before a test goes on.
    /// </summary>
    private void Wear(string key)
    {
        var item = (ISurvivalItem_Equipment)ItemDatabase.Instance.Create(key);
        Equipment.GetSuitableSlot(item.EquipmentType).TryEquip(item, out _);
        _game.Step();
    }

    /// <summary>
    /// Takes entries parted by a comma and a space, each a key and an optional amount. "stone 2,
    /// army_head" adds two stones and then one helmet, which land in cells 0 and 1 of an empty
    /// backpack.
    /// </summary>
    private void Open(string content)
    {
        foreach (var words in content.Split(", ").Select(entry => entry.Split(' ')))
            _character.Inventory.AddItem((ISurvivalItem)ItemDatabase.Instance.Create(words[0], words.Length > 1 ? int.Parse(words[1]) : 1));
        _screen.Set(_character);
        _screen.SceneObject.SetActive(true);
        _game.Wait(0.3f);
    }

    /// <summary>The player's parts stay asleep: the screen only reads them.</summary>
    private void Build(Scene scene)
    {
        var player = scene.Add("Player");
        // Switched off before any component is added, so that none of them is ever added to an
        // active object.
        player.SetActive(false);
        var health = player.Add(new Health());
        var (hunger, thirst) = (player.Add(new HungerHealthEffect()), player.Add(new ThirstHealthEffect()));
        var equipment = player.Add(new CharacterEquipment());
        // The same health, hunger, thirst and equipment objects are handed to several components,
        // so a change made through one is seen by the others. The level table has just two rows,
        // of 100 and 150 experience.
        _character = player.Add(new Character
        {
            _inventory = new SurvivalItemCollection { _capacity = 20 },
            _equipment = equipment,
            equipmentSelector = player.Add(new EquipmentSelector()),
            _health = health,
            _hunger = hunger,
            _thirst = thirst,
            _armor = player.Add(new CharacterArmor
            {
                _characterHitboxToHealth = player.Add(new SurvivalHitboxToHealth()),
                _equipment = equipment,
                _health = health,
            }),
            _experience = player.Add(new CharacterExperience
            {
                _experienceAndLevels = ExperienceAndLevels.Read(new CsvSheet("levels.csv", "level,experience_to_level_up\n1,100\n2,150")),
            }),
            _hungerAndThirst = player.Add(new CharacterHungerAndThirst
            {
                _hungerHealthEffect = hunger,
                _thirstHealthEffect = thirst,
                _health = health,
            }),
        });
        // Needs the finished character, so it cannot be set in the initialiser above. The two
        // refer to each other.
        _character._itemUser = player.Add(new CharacterItemUser { _character = _character });
        var status = player.Add(new CharacterStatusController { characterHungerAndThirst = _character.HungerAndThirst });
        _movement = player.Add(new CharacterMovement());
        _screen = scene.AddCanvas("Screen").AddInventoryScreen(_character, status, _movement);
    }
}
