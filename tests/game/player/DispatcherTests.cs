/*
 * Drives the player's interaction dispatcher through an InteractionRig: things are put in front of
 * the player, a request is made, and the raised events, shown messages and screen state are
 * checked. The constructor turns the dispatcher's events into lines of one list, so a test can
 * compare both what happened and in which order, and then starts the dispatcher. Spawn places an
 * interactable where the player is looking, and Host steps the simulation so that it is detected.
 * Requests go through Interact, a tap, a tool or the inventory, and Stop and Run switch the
 * dispatcher off and on.
 */
using Korvane.Interactables.Blockages;
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora.Engine.Input;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Talmora.Interactables;
using Talmora.Items;
using Talmora.Tests.GameFlow;
using Template.Ads;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Players;

public sealed class DispatcherTests : IDisposable
{
    private static readonly Vector3 Ahead = new(0, 0, 1.5f);

    private readonly InteractionRig _player = new();
    private readonly List<string> _events = [];

    public DispatcherTests()
    {
        // The listeners are attached before Run, so nothing the dispatcher raises from its start
        // on is missed. Door lines carry the state at the moment of the event, which lets a test
        // tell a door that began to open from one that stayed closed.
        var interactions = _player.Interactions;
        interactions.InteractionStartedEvent += target => _events.Add($"started {target.Info.Name}");
        interactions.ItemCollectedEvent += item => _events.Add($"collected {item.ItemDescriptor.Key}");
        interactions.DoorInteractionEvent += door => _events.Add($"door {door.State}");
        interactions.LockOpenedEvent += () => _events.Add("lock opened");
        interactions.OnLeaveScene += () => _events.Add("leave");
        interactions.OnDetectInteractable += target => _events.Add($"detected {target.Info.Name}");
        interactions.OnLostInteractable += target => _events.Add($"lost {target.Info.Name}");
        interactions.Run();
    }

    private TestHost Host => _player.Host;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Asking_with_nothing_in_front_does_nothing()
    {
        _player.Interact();

        Assert.Empty(_events);
        Assert.Empty(_player.Messages);
    }

    /// <summary>
    /// A berry stack ends at 10. With stacks of 4 and 10 the new one joins the 4, giving 5 and a
    /// total of 15 in the log. In the last case the berry stack is full and both slots are taken,
    /// so the berry stays where it lies.
    /// </summary>
    [Theory]
    [InlineData("", 10, "berry 1", "berry +1 (1)")]
    [InlineData("berry 4, berry 10", 3, "berry 5, berry 10", "berry +1 (15)")]
    [InlineData("berry 10, wood 1", 2, "", "")]
    public void A_collectable_is_taken_only_when_it_fits(string backpack, int capacity, string after, string logged)
    {
        _player.Carry(backpack, capacity);
        var berry = TestCollectable.Lying(Host, "berry", Ahead);

        _player.Interact();

        // An expected log line doubles as the sign that the item fits. The start event is raised
        // either way; collection, the log line and the changed backpack come together, and a
        // refusal gives the full-inventory message instead.
        var fits = logged != "";
        Assert.Equal(fits, berry.IsCollected);
        Assert.Equal(fits ? ["detected berry", "started berry", "collected berry"] : ["detected berry", "started berry"], _events);
        Assert.Equal(fits ? after : backpack, _player.Character.Inventory.Listed());
        Assert.Equal(fits ? [logged] : [], _player.Logged);
        Assert.Equal(fits ? [] : ["ui/inventory_full"], _player.Messages);
    }

    [Fact]
    public void Pointing_at_a_lying_item_highlights_it_and_names_it_until_the_player_looks_away()
    {
        var body = Host.Spawn(new BoxCollider { Size = Vector3.One }, Ahead).SceneObject;
        body.Add(new RigidBody { IsKinematic = true });
        // The outline starts disabled, so finding it enabled after the step shows that detection
        // switched it on.
        var outline = body.Add(new OutlineHighlight { Enabled = false });
        body.Add(new CollectableItem { itemDescriptor = HandsTests.Descriptor<SurvivalItemDescriptor>("berry"), outline = outline });
        Host.Step();
        Assert.Equal((true, true, "items/berry"), (outline.Enabled, _player.Info.IsShowing, _player.Info.targetName.Text));

        // The item is moved instead of the player turning; to the detection this is the same, as
        // nothing is in front any more.
        body.Transform.Position = new(5, 0, 0);
        Host.Step(2);

        Assert.Equal((false, false), (outline.Enabled, _player.Info.IsShowing));
        Assert.Equal(["detected items/berry", "lost items/berry"], _events);
    }

    /// <summary>
    /// The name is shown here without a highlight, so the two do not depend on each other, and a
    /// maintainer must not use one as the sign of the other.
    /// </summary>
    [Fact]
    public void Only_a_lying_item_is_highlighted_of_the_things_that_can_be_picked_up()
    {
        var berry = TestCollectable.Lying(Host, "berry", Ahead);
        Host.Step();

        Assert.Equal((false, true, "berry"), (berry.IsHighlighted, _player.Info.IsShowing, _player.Info.targetName.Text));
    }

    [Fact]
    public void Rubble_only_says_that_it_takes_a_pickaxe()
    {
        Spawn(new Blockage { Info = new InteractableInfoData("Rubble") });

        _player.Interact();

        Assert.Equal(["ui/requires_pickaxe"], _player.Messages);
    }

    [Fact]
    public void Tapping_a_lock_only_says_what_opens_it_and_the_lock_shows_its_progress()
    {
        var padlock = Host.Door(at: Ahead, isLocked: true).Lock(durability: 10);
        _player.Interact();
        Assert.Equal((true, "00%"), (_player.Info.progressBar.IsActiveSelf, _player.Info.progressLabel.Text));

        // Work of 2.5 on a durability of 10 is a quarter done, so the label moves from 00% to 25%
        // with no new message, and the unfinished lock stays in the scene.
        padlock.Unlocking(new(2.5f));

        Assert.Equal("25%", _player.Info.progressLabel.Text);
        Assert.Equal(["ui/master_key"], _player.Messages);
        Assert.True(padlock.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// The label is rounded, so 0.999 already reads 100%, and is padded to two digits. The bar
    /// keeps the exact value, so label and fill can differ slightly.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "05%")]
    [InlineData(0.999f, "100%")]
    [InlineData(1, "100%")]
    public void Work_progress_reads_as_a_whole_percentage_of_two_digits_at_least(float progress, string shown)
    {
        _player.Info.SetProgress(progress);

        Assert.Equal((shown, progress), (_player.Info.progressLabel.Text, _player.Info.progressFill.FillAmount));
    }

    /// <summary>
    /// The message depends on what holds the door: a door locked with neither bolt nor lock falls
    /// back to the general one.
    /// </summary>
    [Theory]
    [InlineData("none", "ui/locked")]
    [InlineData("bolt", "bubbles/locked_bolt")]
    [InlineData("lock", "bubbles/lock_closed")]
    public void A_locked_door_says_what_locks_it_rattles_and_still_counts_as_touched(string locking, string message)
    {
        var door = Host.Door(at: Ahead, isLocked: true);
        if (locking == "bolt")
            door.Bolt();
        else if (locking == "lock")
            door.Lock(aside: true);

        _player.Interact();

        Assert.Equal([message], _player.Messages);
        Assert.Equal((Door.DoorState.Closed, true), (door.State, door.shakeTweener.IsPlaying));
        // The door event is raised even though the door did not move, so a listener must look at
        // the state before taking it for an opening.
        Assert.Contains("door Closed", _events);
    }

    [Fact]
    public void An_unlocked_door_opens_and_cannot_be_pointed_at_while_it_swings()
    {
        Host.Door(at: Ahead);

        _player.Interact();

        // The order matters: the door starts to swing inside the request, and losing it as a
        // target follows from that.
        Assert.Equal(["detected Door", "started Door", "door Opening", "lost Door"], _events);
        Assert.Empty(_player.Messages);
    }

    [Fact]
    public void A_bolt_and_a_cupboard_do_their_own_thing()
    {
        var door = Host.Door(at: Ahead);
        var bolt = door.Bolt();
        var body = bolt.SceneObject;
        // Moved 0.2 towards the player, the small bolt lies in front of the door's face and is
        // what the player points at.
        body.Transform.LocalPosition = new(0, 0, -0.2f);
        body.Add(new BoxCollider { Size = new(0.2f, 0.2f, 0.1f) });
        body.Add(new RigidBody { IsKinematic = true });

        _player.Interact();
        // Tapping the open bolt locks the door.
        Assert.True(door.IsLocked);

        // The cupboard takes the same place, so the door has to go first or it could stand in the
        // way.
        door.SceneObject.SetActive(false);
        var cupboard = Host.Cupboard(2, Ahead);
        _player.Interact();
        Assert.True(cupboard.shelves[0].IsOpen);
    }

    [Theory]
    [InlineData(true, "leave", "")]
    [InlineData(false, "", "bubbles/cant_leave_house 2")]
    public void The_exit_is_used_only_when_leaving_is_allowed(bool canLeave, string raised, string message)
    {
        Spawn(new LeaveScene { Info = new InteractableInfoData("Exit") });
        _player.Interactions.SetCanLeaveFromHouse(canLeave);
        // Leaving also ends the battle, so a running one is attached to show its result. When
        // leaving is refused, that result stays null and a message is shown instead.
        var battle = new BattleScene(Host).Start();
        _player.Interactions._battleController = battle.Controller;

        _player.Interact();
        Host.Step();

        Assert.Equal(raised, _events.Contains("leave") ? "leave" : "");
        Assert.Equal(canLeave ? "BattleResult_ExitToWorldMap" : null, battle.Result);
        Assert.Equal(message, string.Join(", ", _player.Messages));
    }

    [Fact]
    public void A_placeholder_shows_its_message()
    {
        Spawn(new FakeInteractable { Info = new InteractableInfoData("Sign"), Message = "bubbles/soon" });

        _player.Interact();

        Assert.Equal(["bubbles/soon"], _player.Messages);
    }

    [Fact]
    public void An_interactable_of_an_unknown_kind_is_a_wiring_fault_that_stops_only_that_request()
    {
        var thing = Spawn(new Unknown { Info = new InteractableInfoData("Thing") });

        _player.Interact();

        // The expected text holds the full reflection name, with a plus sign before a nested
        // class, so renaming the class, its container or the namespace breaks this test.
        Host.ExpectError("Interactable not implemented Talmora.Tests.Players.DispatcherTests+Unknown");
        // Both things stand in the same place; the unknown one must be gone before the sign can
        // show that the dispatcher still works.
        thing.SceneObject.SetActive(false);
        Spawn(new FakeInteractable { Info = new InteractableInfoData("Sign"), Message = "bubbles/soon" });
        _player.Interact();
        Assert.Equal(["bubbles/soon"], _player.Messages);
    }

    [Fact]
    public void A_stopped_dispatcher_ignores_requests_until_it_runs_again()
    {
        Spawn(new FakeInteractable { Info = new InteractableInfoData("Sign"), Message = "bubbles/soon" });
        _player.Interactions.Stop();

        _player.Interact();
        Assert.Empty(_player.Messages);

        // One message at the end, not two, shows that the request made while stopped was dropped
        // and not kept for later.
        _player.Interactions.Run();
        _player.Interact();
        Assert.Equal(["bubbles/soon"], _player.Messages);
    }

    /// <summary>
    /// The picklock does 10 of work and loses 4 of its own durability per second, so a lock of 10
    /// breaks after one second. The run goes on to 1.2 seconds without letting go; wear near 4 and
    /// not 4.8 shows that work ends by itself when the lock breaks.
    /// </summary>
    [Fact]
    public void Working_a_lock_with_a_tool_breaks_it_and_tells_so_once()
    {
        var door = Host.Door(at: Ahead, isLocked: true);
        var padlock = door.Lock(durability: 10);
        var picklock = Make<ToolItem>("picklock");
        Host.Step();

        _player.Interactions.StartInteractWithTool(picklock);
        Host.Run(1.2f);

        Assert.Equal((true, false), (padlock.IsComplete, door.IsLocked));
        Assert.Equal(["bubbles/lock_broken"], _player.Messages);
        Assert.Equal(1, _events.Count(raised => raised == "lock opened"));
        Assert.Equal(50 - 4, picklock.Durability, 0.2f);
    }

    [Fact]
    public void Work_stops_when_the_button_is_let_go_or_the_tool_is_worn_out()
    {
        var padlock = Host.Door(at: Ahead, isLocked: true).Lock(durability: 10);
        var picklock = Make<ToolItem>("picklock");
        Host.Step();

        _player.Interactions.StartInteractWithTool(picklock);
        Host.Run(0.25f);
        _player.Interactions.StopInteractWithTool();
        // The second quarter of a second must change nothing: 10 - 0.25 × 10 = 7.5 is what the
        // first one left.
        Host.Run(0.25f);
        var left = padlock.Durability.CurrentValue;
        Assert.Equal(7.5f, left, 0.2f);

        // At 4 of wear per second, 0.02 lasts 5 milliseconds, less than a frame. The tool is spent
        // in its first frame, yet that frame's work still counts in full.
        picklock.Durability = 0.02f;
        _player.Interactions.StartInteractWithTool(picklock);
        Host.Run(0.25f);

        Assert.Equal(left - 10 * TestHost.FrameTime, padlock.Durability.CurrentValue, 0.01f);
        Assert.Empty(_player.Messages);
    }

    [Fact]
    public void A_trap_says_what_it_takes_and_barbed_wire_says_nothing()
    {
        var trap = Spawn(new Trap { Info = new InteractableInfoData("Trap"), requiredMessage = "bubbles/trap_needs_cutters" });
        _player.Interact();
        trap.SceneObject.SetActive(false);

        var wire = Host.Spawn(new BoxCollider { Size = Vector3.One }, Ahead).SceneObject;
        wire.Add(new RigidBody { IsKinematic = true });
        // The wire gets fresh health and a detector of its own. Its bar starts at 100%, unlike
        // that of a lock, which starts at 00%.
        wire.Add(new BarbedWire { Info = new InteractableInfoData("Wire"), health = wire.Add(new Template.HealthImpl.Health()), detector = wire.Add(new Template.FightTargets.ObservableArea()) });
        _player.Interact();

        Assert.Equal(["bubbles/trap_needs_cutters"], _player.Messages);
        Assert.Contains("started Wire", _events);
        Assert.Equal((true, "100%"), (_player.Info.progressBar.IsActiveSelf, _player.Info.progressLabel.Text));
    }

    [Fact]
    public void Working_a_trap_with_a_tool_disarms_it_and_then_says_it_is_defused_each_time()
    {
        // A durability of 5 takes the picklock half a second. The checks at 0.4 and 0.6 seconds
        // stand on either side of that moment.
        var trap = Spawn(new Trap { Info = new InteractableInfoData("Trap"), Durability = new(5, 5) });
        var disarmed = 0;
        trap.OnDisarmedEvent.AddListener(() => disarmed++);
        var cutters = Make<ToolItem>("picklock");
        Host.Step();

        _player.Interactions.StartInteractWithTool(cutters);
        Host.Run(0.4f);
        Assert.False(trap.IsDisarmed);
        Assert.Empty(_player.Messages);
        Host.Run(0.2f);
        Assert.Equal((true, 1), (trap.IsDisarmed, disarmed));
        // Working a disarmed trap repeats the message without doing work, so the wear stays at 0.5
        // × 4 = 2.
        _player.Interactions.StartInteractWithTool(cutters);
        Host.Step();

        Assert.Equal(["ui/trap_defused", "ui/trap_defused"], _player.Messages);
        Assert.Equal(50 - 0.5f * 4, cutters.Durability, 0.2f);
        Assert.True(trap.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_trap_that_goes_away_once_disarmed_still_says_it_is_defused()
    {
        var trap = Spawn(new Trap { Info = new InteractableInfoData("Trap"), Durability = new(5, 5) });
        // The listener takes the trap away while the dispatcher is still dealing with it, so the
        // message must not depend on the trap remaining active.
        trap.OnDisarmedEvent.AddListener(() => trap.SceneObject.SetActive(false));
        Host.Step();

        _player.Interactions.StartInteractWithTool(Make<ToolItem>("picklock"));
        Host.Run(0.8f);

        Assert.Equal((true, false), (trap.IsDisarmed, trap.SceneObject.IsActiveSelf));
        Assert.Equal(["ui/trap_defused"], _player.Messages);
    }

    [Fact]
    public void A_container_is_discovered_once_and_its_items_can_be_used_while_it_is_open()
    {
        var box = Spawn(new ItemContainer { Info = new InteractableInfoData("Box") });
        var finished = 0;
        box.OnFinishedInspection += _ => finished++;
        _player.Interactions.ItemContainerDiscoveredEvent += _ => _events.Add("discovered");

        _player.Interact();
        // While the screen is open, the character's item user also holds the container's items;
        // closing must clear that reference, or items could be used from a closed box.
        Assert.Equal((true, true, box.Items), (box.IsViewed.Value, ScreenIsOpen, _player.Character.ItemUser._externalContainer));
        Close();
        Assert.Equal((false, null, 1), (ScreenIsOpen, _player.Character.ItemUser._externalContainer, finished));

        _player.Interact();
        Close();
        // Discovery is counted over both visits and stays at one, while the end of an inspection
        // is reported for each visit.
        Assert.Equal(1, _events.Count(raised => raised == "discovered"));
        Assert.Equal(2, finished);
    }

    [Fact]
    public void Requests_made_while_a_container_is_open_are_dropped()
    {
        Spawn(new ItemContainer { Info = new InteractableInfoData("Box") });
        _player.Interact();

        _player.Interactions.RequestInteract();
        Host.Step();
        Close();
        // The extra steps give a request that was kept back the chance to open the box again.
        Host.Step(3);

        Assert.False(ScreenIsOpen);
        Assert.Equal(1, _events.Count(raised => raised == "started Box"));
    }

    [Theory]
    [InlineData("container", true)]
    [InlineData("container", false)]
    [InlineData("inventory", true)]
    [InlineData("inventory", false)]
    public void Esc_presses_the_screen_close_button_and_does_nothing_while_that_is_hidden(string screen, bool isShown)
    {
        var interactions = _player.Interactions;
        var closed = 0;
        interactions._uiContainerInteraction.OnClose += () => closed++;
        interactions._uiInventory.OnCloseClick += () => closed++;
        Component shown = screen == "inventory" ? interactions._uiInventory : interactions._uiContainerInteraction;
        // Single also demands that the screen has exactly one close button, and inactive ones are
        // included because the screen is not open yet.
        shown.GetAllInChildren<CloseButton>(includeInactive: true).Single().SceneObject.SetActive(isShown);
        if (screen == "inventory")
        {
            interactions.RequestInventoryInteraction();
            Host.Step();
        }
        else
        {
            Spawn(new ItemContainer { Info = new InteractableInfoData("Box") });
            _player.Interact();
        }

        Host.Host.Input.ReportKey(Key.Escape, isDown: true);
        Host.Step();
        Host.Host.Input.ReportKey(Key.Escape, isDown: false);
        // Half a second leaves time for the screen to finish closing before its state is read.
        Host.Run(0.5f);

        Assert.Equal((!isShown, isShown ? 1 : 0), (shown.SceneObject.IsActiveSelf, closed));
    }

    [Fact]
    public void Death_closes_an_open_container_and_finishes_its_inspection()
    {
        var box = Spawn(new ItemContainer { Info = new InteractableInfoData("Box") });
        var finished = 0;
        box.OnFinishedInspection += _ => finished++;
        _player.Interact();

        // The test does not kill the player: stopping the dispatcher stands for what death does to
        // it. The step then lets the open inspection wind up.
        _player.Interactions.Stop();
        Host.Step();

        Assert.Equal((false, null, 1), (ScreenIsOpen, _player.Character.ItemUser._externalContainer, finished));
    }

    [Fact]
    public void An_emptied_death_backpack_asks_to_be_taken_away_when_it_is_closed()
    {
        // The backpack is spawned without items, so it already counts as emptied. The request must
        // wait for closing, since opening it alone raises none.
        var backpack = Spawn(new DeathLoot.PlayerDeathLoot { Info = new InteractableInfoData("Backpack") });
        var requests = 0;
        backpack.OnDestroyRequest += _ => requests++;

        _player.Interact();
        Assert.Equal(0, requests);
        Close();

        Assert.Equal(1, requests);
    }

    [Fact]
    public void An_inventory_request_wins_over_an_interact_request_of_the_same_frame()
    {
        Spawn(new FakeInteractable { Info = new InteractableInfoData("Sign"), Message = "bubbles/soon" });
        var inventory = _player.Interactions._uiInventory.SceneObject;
        // The sign has to be detected first. With no target the interact request would do nothing
        // anyway, and the test would prove nothing.
        Host.Step();

        _player.Interactions.RequestInteract();
        _player.Interactions.RequestInventoryInteraction();
        Host.Step();
        Assert.True(inventory.IsActiveSelf);
        // Closing the inventory and stepping on shows that the interact request was dropped, not
        // put off until the inventory closed.
        inventory.SetActive(false);
        Host.Step(2);

        Assert.Empty(_player.Messages);
        Assert.DoesNotContain("started Sign", _events);
    }

    [Fact]
    public void Death_closes_the_inventory()
    {
        var inventory = _player.Interactions._uiInventory.SceneObject;
        _player.Interactions.RequestInventoryInteraction();
        Host.Step();

        _player.Interactions.Stop();
        Host.Step();

        Assert.False(inventory.IsActiveSelf);
    }

    [Fact]
    public void A_tap_counts_only_on_what_the_player_points_at()
    {
        var sign = Spawn(new FakeInteractable { Info = new InteractableInfoData("Sign"), Message = "bubbles/soon" });
        var other = Spawn(new FakeInteractable { Info = new InteractableInfoData("Other"), Message = "bubbles/other" });
        // Spawn puts both signs in one place, so the second is moved aside; it can still be hit by
        // a tap but is not what the player points at.
        other.Transform.Position = new(3, 0, 0);
        Host.Step();

        _player.Character.OnRaycastHit(Tap(other.Transform.Position));
        Host.Step(2);
        Assert.Empty(_player.Messages);

        _player.Character.OnRaycastHit(Tap(sign.Transform.Position));
        Host.Step(2);
        Assert.Equal(["bubbles/soon"], _player.Messages);
    }

    [Fact]
    public void A_rewarded_advert_answers_its_caller_and_another_may_follow()
    {
        Host.Spawn(new AdsManager { AdminGrantRewarded = true });
        List<AdsResult> results = [];

        // The steps between the calls let the first advert finish. Two answers show that a
        // finished one does not block the next.
        _player.Interactions.OnShowRewardedAds("energy", results.Add);
        Host.Step(3);
        _player.Interactions.OnShowRewardedAds("energy", results.Add);
        Host.Step(3);

        Assert.Equal([AdsResult.Finished, AdsResult.Finished], results);
    }

    /// <summary>
    /// Casts from 2 above the point straight down, so the hit is on the top of the box there; the
    /// assertion stops a test whose tap would land on nothing.
    /// </summary>
    private static CastHit Tap(Vector3 at)
    {
        Assert.True(PhysicsWorld.Current.CastRay(new Ray(at + new Vector3(0, 2, 0), -Vector3.UnitY), out var hit, 5, LayerMask.All));
        return hit;
    }

    private bool ScreenIsOpen => _player.Interactions._uiContainerInteraction.SceneObject.IsActiveSelf;

    /// <summary>
    /// Switches the screen off directly, without its close button, and steps once so that the
    /// dispatcher notices and ends the inspection.
    /// </summary>
    private void Close()
    {
        _player.Interactions._uiContainerInteraction.SceneObject.SetActive(false);
        Host.Step();
    }

    /// <summary>
    /// The body is kinematic so that it stays in place instead of falling out of view. As
    /// everything lands on the same spot, a test with several things must move or disable the
    /// earlier one.
    /// </summary>
    private T Spawn<T>(T interactable) where T : Component
    {
        var body = Host.Spawn(new BoxCollider { Size = Vector3.One }, Ahead).SceneObject;
        body.Add(new RigidBody { IsKinematic = true });
        return body.Add(interactable);
    }

    private sealed class Unknown : Interactable;
}
