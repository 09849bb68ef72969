/*
 * Covers the player character as a whole: ammunition, death and revival, loot, worn-out items,
 * held items and teams. Tests that need only the inventory or equipment use the rig as built,
 * while those about health, controls or held views call Init first. Whatever Init has to pick up,
 * such as a message channel or a replaced blueprint, is set before that call. Holding an item
 * takes effect over time, so those tests run 0.2 s before they look at the result.
 */
using Korvane.Battle.Common;
using Shooter;
using Talmora.Items;
using Tools;

namespace Talmora.Tests.Players;

public sealed class CharacterTests : IDisposable
{
    private readonly PlayerRig _player = new();

    public void Dispose() => _player.Dispose();

    private Character Character => _player.Character;

    /// <summary>
    /// For 10 rounds the stacks of 2 and 5 are emptied and 3 come from the 30, leaving 27. Asking
    /// for 40 yields only the 37 carried, and 7 uses up the two small stacks exactly. Other items
    /// are ignored, and zero or a negative amount takes nothing.
    /// </summary>
    [Theory]
    [InlineData("bullet 30, bullet 5, bullet 2", 10, 10, "bullet 27")]
    [InlineData("bullet 30, bullet 5, bullet 2", 40, 37, "")]
    [InlineData("bullet 30, bullet 5, bullet 2", 7, 7, "bullet 30")]
    [InlineData("wood 3", 5, 0, "wood 3")]
    [InlineData("bullet 30, bullet 5, bullet 2", 0, 0, "bullet 30, bullet 5, bullet 2")]
    [InlineData("bullet 30, bullet 5, bullet 2", -8, 0, "bullet 30, bullet 5, bullet 2")]
    public void Ammunition_is_taken_from_the_smallest_stacks_first(string carried, int wanted, int taken, string left)
    {
        Fill(carried);

        Assert.Equal(taken, Character.GetAmmoFromInventory(AmmoType.pistol_bullet, wanted));
        Assert.Equal(left, Character.Inventory.Listed());
    }

    [Fact]
    public void Of_two_equal_stacks_the_later_is_used_first_and_unlimited_ammunition_takes_nothing()
    {
        Fill("bullet 4, bullet 4");
        // Both stacks look alike in a listing, so the objects themselves are kept to see which one
        // was drawn from.
        var (first, second) = (Character.Inventory[0], Character.Inventory[1]);

        Assert.Equal(3, Character.GetAmmoFromInventory(AmmoType.pistol_bullet, 3));
        // The first stack is untouched and the second falls from 4 to 1, which leaves 5 in all.
        Assert.Equal(4, ((Template.Items.IStackItem)first).Amount);
        Assert.Equal(1, ((Template.Items.IStackItem)second).Amount);
        Assert.Equal(5, Character.AmmoCountInInventory(AmmoType.pistol_bullet));

        Character.isUnlimitedAmmo = true;
        // With unlimited ammunition the full 10 are granted although only 5 are carried, and the
        // count stays at 5.
        Assert.Equal(10, Character.GetAmmoFromInventory(AmmoType.pistol_bullet, 10));
        Assert.Equal(5, Character.AmmoCountInInventory(AmmoType.pistol_bullet));
    }

    [Fact]
    public void Death_stops_the_body_and_revival_brings_it_back_standing_with_its_respawn_health()
    {
        _player.Init();
        List<string> told = [];
        Character.OnDeath += (_, result) => told.Add($"death {result.ResultHealth}");
        Character.OnRevived += _ => told.Add("revived");
        Character.IsAliveChangedEvent += target => told.Add($"alive {target.IsAlive}");
        _player.Test.Step();
        // The player dies crouching, so that the checks after revival can tell whether it stands
        // up again.
        _player.Input.PressStance();
        Assert.True(_player.Stance.IsCrouch.Value);

        _player.Health.Damage(500);
        Assert.False(_player.Capsule.Enabled);
        Assert.False(_player.Movement.Enabled);
        Assert.False(_player.WeaponController.Enabled);
        Assert.True(_player.DeathHandler.IsDead);

        Character.Revive();
        // Listeners hear of the death before the change of IsAlive, and of the revival before the
        // change back. The death reports a resulting health of 0, not the excess of the 500
        // damage.
        Assert.Equal(["death 0", "alive False", "revived", "alive True"], told);
        Assert.Equal(50, _player.Health.Value);
        Assert.True(_player.Capsule.Enabled && _player.Movement.Enabled && _player.WeaponController.Enabled);
        Assert.False(_player.Stance.IsCrouch.Value);
        Assert.False(_player.Input.IsCrouchShown);
        Assert.Equal(1.8f, _player.Capsule.Height);
        Assert.False(_player.DeathHandler.IsDead);
    }

    [Fact]
    public void Revival_straight_after_the_set_up_leaves_a_living_player()
    {
        _player.Init();
        Character.Revive();
        // Lets work that the set-up left for later frames run after the revival, where it could
        // still undo it.
        _player.Test.Step(5);

        Assert.True(Character.IsAlive);
        Assert.True(_player.Capsule.Enabled);
    }

    [Fact]
    public void Revival_cures_poison_and_bleeding_and_wakes_the_player_fed_and_watered_to_the_respawn_amounts()
    {
        _player.Init();
        // Every condition is made bad before the death: poison, bleeding, no food and almost no
        // water. Hunger and thirst must both come back at 80, whichever value they had.
        Character.PoisonHandler.ApplyPoison(50);
        Character.BleedingHandler.ApplyBleeding();
        (Character.Hunger.Value, Character.Thirst.Value) = (0, 3);
        _player.Health.Damage(500);

        Character.Revive();

        Assert.Equal((false, false), (Character.PoisonHandler.IsPoisoned, Character.BleedingHandler.IsBleeding));
        Assert.Equal((80f, 80f), (Character.Hunger.Value, Character.Thirst.Value));
    }

    [Fact]
    public void The_death_backpack_takes_what_fits_and_what_is_worn_but_does_not_fit_stays_worn()
    {
        Fill("wood 3, stone 4");
        var helmet = TestItems.Make<ISurvivalItem_Equipment>("helmet");
        var jacket = TestItems.Make<ISurvivalItem_Equipment>("jacket");
        Character.Equipment.TryEquip(helmet, out _);
        Character.Equipment.TryEquip(jacket, out _);

        // Room for three: wood and stone from the inventory go first, then the helmet. The jacket
        // finds no place and must stay on the torso rather than be lost.
        Assert.True(Character.TryRemoveLootItems(out var dropped, capacity: 3));

        Assert.Equal("wood 3, stone 4, helmet", dropped.Listed());
        Assert.Empty(Character.Inventory);
        Assert.Null(Character.Equipment.HeadSlot.EquippedItem);
        Assert.Same(jacket, Character.Equipment.TorsoSlot.EquippedItem);
    }

    [Fact]
    public void A_full_backpack_of_the_dead_leaves_the_rest_in_the_inventory_and_an_empty_player_drops_nothing()
    {
        Fill("wood 3, stone 4, berry 2");

        // Two places for three stacks, so the berries remain with the player.
        Assert.True(Character.TryRemoveLootItems(out var dropped, capacity: 2));
        Assert.Equal("wood 3, stone 4", dropped.Listed());
        Assert.Equal("berry 2", Character.Inventory.Listed());

        Character.Inventory.Clear();
        // With nothing carried or worn the method reports false instead of handing over an empty
        // backpack.
        Assert.False(Character.TryRemoveLootItems(out _, capacity: 5));
    }

    [Fact]
    public void A_worn_out_item_in_the_backpack_is_thrown_away_but_only_while_it_is_there()
    {
        Fill("picklock");
        var picklock = (ToolItem)Character.Inventory[0];
        // Low durability alone does not remove the item. That happens when it reaches 0.
        picklock.Durability = 10;
        Assert.Single(Character.Inventory);

        picklock.Durability = 0;
        Assert.Empty(Character.Inventory);

        var removed = TestItems.Make<ToolItem>("picklock");
        Character.Inventory.AddItem(removed);
        Character.Inventory.RemoveItem(removed);
        // The item breaks while outside the inventory, where nobody watches it. Adding it
        // afterwards does not check durability, so it stays.
        removed.Durability = 0;
        Character.Inventory.AddItem(removed);
        Assert.Single(Character.Inventory);
    }

    [Fact]
    public void Once_destroyed_the_player_hears_neither_its_controls_nor_its_weapon_controller()
    {
        _player.Init();
        // The count is taken before destruction, because the set-up may already have reported
        // icons.
        var icons = _player.Input.AttackIcons.Count;
        Character.SceneObject.Destroy();
        _player.Test.Step();

        // The controls and the health are still reachable through the rig, so they can raise their
        // events after the character is gone. A subscription left behind would add an icon or mark
        // the player dead.
        _player.Input.RaiseAll();
        _player.Health.Damage(500);

        Assert.Equal(icons, _player.Input.AttackIcons.Count);
        Assert.False(_player.DeathHandler.IsDead);
    }

    [Fact]
    public void Holding_an_item_shows_its_icon_on_the_attack_controls_and_putting_it_away_clears_it()
    {
        _player.Init();
        var icon = new Talmora.Engine.UI.Sprite("icons/knife");
        var first = _player.Hold();
        first.actionIcon = icon;
        _player.Test.Run(0.2f);
        // The icon is assigned after Hold, and the single report for this first item is null.
        Assert.Null(Assert.Single(_player.Input.AttackIcons));

        _player.Hold();
        _player.Test.Run(0.2f);
        // Changing items reports twice: null for the one put away, then the icon of the new one,
        // which here has none.
        Assert.Equal([null, null, null], _player.Input.AttackIcons);
        _player.Input.AttackIcons.Clear();
        _player.WeaponController.EquipWeaponRequest(first);
        _player.Test.Run(0.2f);
        // Holding the first item again shows the same pair, now ending in its icon.
        Assert.Equal([null, icon], _player.Input.AttackIcons);
    }

    [Fact]
    public void A_broken_held_item_is_told_of_on_the_message_channel()
    {
        var channel = new MessageEventChannel();
        List<string> shown = [];
        var listener = new MessageEventListener { eventChannel = channel };
        listener.responseEvent.AddListener(message => shown.Add($"{message.text} {message.duration}"));
        _player.Root.Add(listener);
        // Set before Init, so the character has the channel when it is wired up.
        Character._messageEventChannel = channel;
        _player.Init();
        var view = _player.Hold();
        _player.Test.Run(0.2f);

        view.Break();

        // The text is two keys joined by a space, and the 3 is the duration added by the listener
        // above.
        Assert.Equal(["ui/equipment ui/has_broken 3"], shown);
    }

    [Fact]
    public void Two_held_items_of_one_key_share_one_view_bound_to_the_one_held_last()
    {
        var descriptor = (MeleeWeaponItemDescriptor)Template.Items.ItemDatabase.Instance.GetItemDescriptor("knife");
        var weapons = _player.Root.Transform.Find("Body/Head/Hands/Weapons")!;
        // Makes the knife descriptor build a TestView under the weapons node, so the view can be
        // inspected and counted there.
        descriptor._blueprint = new Blueprint<FirstPersonEquipment>(() => TestView.Under(weapons));
        _player.Init();
        var (first, second) = (TestItems.Make<MeleeWeaponItem>("knife"), TestItems.Make<MeleeWeaponItem>("knife"));

        Character.EquipEquipment(first);
        _player.Test.Run(0.2f);
        var view = Assert.IsType<TestView>(_player.WeaponController.Weapon);
        Assert.Same(first, view.Data);
        // A different item with the same key. The view must be kept and only its data exchanged,
        // and the one child under weapons shows that no second view was built.
        Character.EquipEquipment(second);
        _player.Test.Run(0.2f);

        Assert.Same(view, _player.WeaponController.Weapon);
        Assert.Same(second, view.Data);
        Assert.Same(Character, second.DamageData.Attacker);
        Assert.Single(weapons.Children);
    }

    [Fact]
    public void An_item_without_a_view_in_the_hands_cannot_be_held()
    {
        _player.Init();
        // The helmet can be worn but has no first-person blueprint, so holding it throws. The
        // message is compared word for word.
        var error = Assert.Throws<InvalidOperationException>(() => Character.EquipEquipment(TestItems.Make<ISurvivalItem_Equipment>("helmet")));

        Assert.Equal("Can't create first person item with key helmet because it's not implements IHasFirstPersonBlueprint interface", error.Message);
        var storage = new FirstPersonEquipmentStorage(new FirstPersonEquipmentFactory(Template.Items.ItemDatabase.Instance), Character.Transform);
        Assert.Equal("item", Assert.Throws<ArgumentNullException>(() => storage.GetEquipment(null!)).ParamName);
    }

    [Fact]
    public void The_player_is_an_enemy_of_every_other_team()
    {
        // The player refuses team 2 and accepts team 0, its own.
        Assert.True(Character.IsEnemy(new Team(2)));
        Assert.False(Character.IsEnemy(new Team(0)));
        Assert.Same(_player.Hitbox, Character.Hitbox);
        Assert.True(Character.IsAlive);
        Assert.False(Character.IsSceneObjectDestroyed);
    }

    /// <summary>
    /// A bare team member that is neither a character nor a scene object, so IsEnemy is tested on
    /// the team number alone.
    /// </summary>
    private sealed record Team(int TeamId) : Template.FightTargets.IHaveTeam
    {
        public bool IsEnemy(Template.FightTargets.IHaveTeam other) => other.TeamId != TeamId;
    }

    private void Fill(string carried)
    {
        // Goes through a copy, so moving items into the inventory cannot disturb the enumeration
        // of the bag.
        foreach (var item in TestItems.Bag(carried).ToList())
            Character.Inventory.AddItem(item);
    }
}
