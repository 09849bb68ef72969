/*
 * Presses controls on the fake input and checks what reaches the interactions, the equipment
 * selector and the weapon in hand. The InteractionRig supplies the host, the player and the list
 * of messages shown; the constructor gives knives a test view and then initialises the player.
 * Tests place an interactable ahead, step so that it can be detected, press, and step again before
 * they assert. Where the first player's state would be in the way, a second one is built on the
 * same host.
 */
using Korvane.Interactables.Core;
using Shooter;
using Talmora.Engine.Input;
using Talmora.Engine.Physics;
using Talmora.Engine.UI;
using Talmora.Interactables;
using Talmora.Items;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Players;

/// <summary>The player's controls as the root hands them to the interactions and the hands.</summary>
public sealed class PlayerRootTests : IDisposable
{
    /// <summary>
    /// In front of a player at the origin and within the detector's reach of 3.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 0, 1.5f);

    private readonly InteractionRig _rig = new();

    public PlayerRootTests()
    {
        // Has to be set before a knife comes to hand, because the view is built from the blueprint
        // then. Tests that need to reach the view or give it an icon replace it in the same way.
        HandsTests.Descriptor<MeleeWeaponItemDescriptor>("knife")._blueprint = new(TestView.Build);
        Player.Init();
    }

    private PlayerRig Player => _rig.Player;

    private TestHost Host => _rig.Host;

    private FakeInput Input => Player.Input;

    private IReadOnlyList<EquipmentSlot> Hands => Player.Character.Equipment.HandHeldSlots;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Interact_and_a_tap_reach_the_dispatcher_which_stops_on_death_and_runs_again_on_revival()
    {
        var sign = Spawn(new FakeInteractable { Info = new InteractableInfoData("Sign"), Message = "bubbles/soon" });
        Host.Step();

        // The button and the tap each bring one message, which makes the two expected below.
        Input.PressInteract();
        Host.Step(2);
        Input.Tap(TapOn(sign.Transform.Position));
        Host.Step(2);
        Assert.Equal(2, _rig.Messages.Count);

        // Far more than full health, so the player surely dies; the press that follows must leave
        // the count at 2.
        Player.Health.Damage(1000);
        Host.Step(2);
        Input.PressInteract();
        Host.Step(2);
        Assert.Equal(2, _rig.Messages.Count);

        Player.Character.Revive();
        Host.Step();
        Input.PressInteract();
        Host.Step(2);
        Assert.Equal(3, _rig.Messages.Count);
    }

    [Fact]
    public void The_inventory_control_opens_the_backpack()
    {
        Input.PressInventory();
        Host.Step(2);

        Assert.True(_rig.Interactions._uiInventory.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_weapon_change_moves_to_the_other_hand_and_puts_its_item_in_hand()
    {
        var knife = Make<ISurvivalItem_Equipment>("knife");
        // Slot 1 isn't the active hand, so the knife comes to hand only through the change.
        Hands[1].TryEquip(knife, out _);

        Input.PressChangeWeapon();
        Host.Run(1);
        Assert.Equal((1, (object)knife), (Player.Selector.CurrentIndex, (object?)Player.WeaponController.Weapon?.GetData()));

        // With two hands the second change wraps round to 0, and the index moves at once, without
        // a step.
        Input.PressChangeWeapon();
        Assert.Equal(0, Player.Selector.CurrentIndex);
    }

    [Fact]
    public void The_active_hand_s_item_is_in_hand_once_set_up()
    {
        var knife = Make<ISurvivalItem_Equipment>("knife");
        // Equips in the callback, before Init, so it is the setup that must bring the knife to
        // hand and not a later change of the slot.
        using var other = new PlayerRig(Host, at: new Vector3(10, 0, 0), parts: rig => rig.Character.Equipment.HandHeldSlots[0].TryEquip(knife, out _));
        other.Init();
        Host.Run(1);

        Assert.Same(knife, other.WeaponController.Weapon?.GetData());
    }

    [Theory]
    [InlineData("1", 0)]
    [InlineData("2", 1)]
    [InlineData("2 2", 1)]
    [InlineData("2 1", 0)]
    [InlineData("X", 1)]
    [InlineData("X X", 0)]
    [InlineData("2 X", 0)]
    public void The_number_keys_choose_a_hand_and_x_changes_it(string presses, int hand)
    {
        using var other = new PlayerRig(Host, at: new Vector3(10, 0, 0));
        // Wraps the fake input and takes its place in Character.Init, so the keys reported to the
        // host reach the selector through it.
        var keys = Host.Spawn(new InputHandlerDecorator());
        keys.Init(other.Input);
        other.Character.Init(keys);

        foreach (var press in presses.Split(' '))
        {
            var key = press == "X" ? Key.X : press == "1" ? Key.Digit1 : Key.Digit2;
            // Down and up each get a step, so that a repeated key counts as a new press: "X X"
            // returns to hand 0, while "2 2" stays at 1.
            Host.Host.Input.ReportKey(key, isDown: true);
            Host.Step();
            Host.Host.Input.ReportKey(key, isDown: false);
            Host.Step();
        }

        Assert.Equal(hand, other.Selector.CurrentIndex);
    }

    /// <summary>
    /// A knife in the other hand is reached by switching to hand 1; one in the backpack leaves it
    /// for the active hand, so only the wood is left. With wood alone nothing fits and the hand
    /// stays empty. The message comes in each case.
    /// </summary>
    [Theory]
    [InlineData("", "knife", "", 1, "knife")]
    [InlineData("wood, knife", null, "wood 1", 0, "knife")]
    [InlineData("wood", null, "wood 1", 0, null)]
    public void Interacting_with_a_lock_brings_a_suitable_tool_to_hand_and_still_asks(
        string backpack, string? otherHand, string left, int hand, string? held)
    {
        Player.Character._inventory.Clear();
        foreach (var item in Bag(backpack))
            Player.Character._inventory.AddItem(item);
        if (otherHand is not null)
            Hands[1].TryEquip(Make<ISurvivalItem_Equipment>(otherHand), out _);
        Host.Door(at: Ahead, isLocked: true).Lock(tools: "knife");
        Host.Step();

        Input.PressInteract();
        Host.Step(2);

        Assert.Equal((left, hand, held), (Player.Character.Inventory.Listed(), Player.Selector.CurrentIndex, Hands[hand].EquippedItem?.Key));
        Assert.Equal(["ui/master_key"], _rig.Messages);
    }

    [Fact]
    public void A_held_tool_shows_what_it_does_to_the_lock_in_front_and_its_own_icon_once_the_player_looks_away()
    {
        HandsTests.Descriptor<MeleeWeaponItemDescriptor>("knife")._blueprint = new(() =>
        {
            var view = TestView.Build();
            view.actionIcon = new Sprite("stab");
            return view;
        });
        Hands[0].TryEquip(Make<ISurvivalItem_Equipment>("knife"), out _);
        Host.Run(1);
        var door = Host.Door(at: Ahead, isLocked: true);
        door.Lock(icon: new Sprite("pick"), tools: "knife");
        Host.Step();
        Assert.Equal(new Sprite("pick"), Input.AttackIcons[^1]);

        // Out of the detector's reach and to the side, so the lock no longer decides the icon.
        door.Transform.Position = new(5, 0, 0);
        Host.Step(2);

        Assert.Equal(new Sprite("stab"), Input.AttackIcons[^1]);
    }

    [Fact]
    public void Holding_interact_works_a_lock_with_a_backpack_tool_and_letting_go_stops_it()
    {
        var padlock = Host.Door(at: Ahead, isLocked: true).Lock(durability: 10, tools: "picklock");
        Player.Character._inventory.AddItem(Make("picklock"));
        Host.Step();

        Input.HoldInteract();
        Host.Run(0.25f);
        Input.ReleaseInteract();
        Host.Run(0.25f);

        // A quarter of a second takes about 2.5 off the 10. Had the work gone on after the
        // release, the second quarter would have brought it near 5.
        Assert.Equal(7.5f, padlock.Durability.CurrentValue, 0.2f);
    }

    [Fact]
    public void Letting_go_of_interact_stops_only_an_attack_that_interact_started()
    {
        TestView? view = null;
        // The closure keeps the view that the hands build, which exists only after the run below.
        HandsTests.Descriptor<MeleeWeaponItemDescriptor>("knife")._blueprint = new(() => view = TestView.Build());
        Hands[0].TryEquip(Make<ISurvivalItem_Equipment>("knife"), out _);
        Host.Run(1);
        view!.IsArmed = true;

        // Fire held, as for a charged throw, while a door is opened with interact.
        Input.PressFire();
        Host.Step();
        Input.HoldInteract();
        Input.ReleaseInteract();
        Input.ReleaseInteract();
        Host.Step();
        Assert.Equal(["start"], view.Attacks);
        // Fire began this attack, so its release adds the one stop; the interact release after it
        // adds none.
        Input.ReleaseFire();
        Input.ReleaseInteract();
        Assert.Equal(["start", "stop"], view.Attacks);

        // With a lock in front that the knife suits, holding interact starts the attack itself,
        // and so its release may stop it.
        Host.Door(at: Ahead, isLocked: true).Lock(tools: "knife");
        Host.Step();
        Input.HoldInteract();
        Host.Step();
        Input.ReleaseInteract();
        Assert.Equal(["start", "stop", "start", "stop"], view.Attacks);
    }

    /// <summary>
    /// Looks straight down from 2 above the point. For the unit box at height 0 it meets the top at
    /// 0.5, before the floor at 0, so the tap lands on the interactable.
    /// </summary>
    private static CastHit TapOn(Vector3 at)
    {
        Assert.True(PhysicsWorld.Current.CastRay(new Ray(at + new Vector3(0, 2, 0), -Vector3.UnitY), out var hit, 5, LayerMask.All));
        return hit;
    }

    /// <summary>
    /// The collider lets rays find the object and the kinematic body keeps it from falling; the
    /// interactable goes on the same object.
    /// </summary>
    private T Spawn<T>(T interactable) where T : Component
    {
        var body = Host.Spawn(new BoxCollider { Size = Vector3.One }, Ahead).SceneObject;
        body.Add(new RigidBody { IsKinematic = true });
        return body.Add(interactable);
    }
}
