using Game.Scenario;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora.Engine.Physics;
using Talmora.Engine.Storage;
using Talmora.Tests.Players;

namespace Talmora.Tests.Tutorial;

public sealed class HouseStepTests : IDisposable
{
    private static readonly Vector3 Ahead = new(0, 0, 1.5f);

    private readonly InteractionRig _player = new();

    public HouseStepTests() => _player.Interactions.Run();

    private TestHost Host => _player.Host;

    public void Dispose() => _player.Dispose();

    private ScenarioHouse House(Vector3 inside)
    {
        var step = Host.Spawn(new ScenarioHouse
        {
            characterInteractions = _player.Interactions,
            characterTransform = _player.Character.Transform,
            positionInHouse = SceneObject.Spawn("Position in house"),
        });
        step.positionInHouse.Transform.Position = inside;
        Host.Step();
        return step;
    }

    /// <summary>Only a touch that opens the inner door stores the step; one that closes it, or a locked door's shake, does not.</summary>
    [Theory]
    [InlineData(ScenarioHouse.InnerDoorName, false, false, true)]
    [InlineData(ScenarioHouse.InnerDoorName, true, false, false)]
    [InlineData(ScenarioHouse.InnerDoorName, false, true, false)]
    [InlineData(ScenarioHouse.OuterDoorName, false, false, false)]
    public void Opening_the_inner_door_stores_the_house_step(string name, bool isLocked, bool isOpen, bool isStored)
    {
        var step = House(inside: new Vector3(0, 0, 20));
        var door = Host.Door(Ahead, isLocked);
        door.SceneObject.Name = name;
        if (isOpen)
        {
            door.Open(_player.Character.Transform);
            Host.Run(1);
        }

        _player.Interact();

        Assert.Equal(isStored, step.IsCompleted);
    }

    [Fact]
    public void The_house_step_ends_where_the_player_stands_inside_and_needs_both_doors()
    {
        var step = House(inside: new Vector3(0, 0, 0.5f));
        Host.Door(new Vector3(5, 0, 0)).SceneObject.Name = ScenarioHouse.OuterDoorName;
        var run = Host.Start(step.Execute());
        Host.Step(2);
        Host.ExpectError("ScenarioHouse error: door not found");
        Assert.False(run.IsRunning);

        Host.Door(new Vector3(-5, 0, 0)).SceneObject.Name = ScenarioHouse.InnerDoorName;
        run = Host.Start(step.Execute());
        Host.Step(2);

        Assert.False(run.IsRunning);
        Assert.False(step.IsCompleted);
    }

    [Fact]
    public void The_exit_step_lets_the_player_leave_and_leaving_stores_it()
    {
        var exit = Host.Spawn(new LeaveScene { Info = new InteractableInfoData("Exit") }, Ahead);
        exit.SceneObject.Add(new BoxCollider { Size = Vector3.One });
        exit.SceneObject.Add(new RigidBody { IsKinematic = true });
        _player.Interactions.SetCanLeaveFromHouse(false);
        var step = Host.Spawn(new ScenarioExit { characterInteractions = _player.Interactions });
        Host.Step();
        var run = Host.Start(step.Execute());
        Assert.True(_player.Interactions.CanLeaveFromHouse);

        _player.Interact();

        Assert.False(run.IsRunning);
        Assert.Equal(1, PreferenceStore.Current.GetInt(step.keySave));
    }

    [Fact]
    public void Picking_up_the_item_anywhere_stores_the_pick_up_step_and_the_run_waits_for_the_player_at_its_place()
    {
        var hint = SceneObject.Spawn("Joystick hint");
        var step = Host.Spawn(new ScenarioPickUp
        {
            characterTransform = _player.Character.Transform,
            characterInteractions = _player.Interactions,
            joystick = hint,
            itemName = "knife",
        });
        var knife = TestCollectable.Lying(Host, "knife", new Vector3(0, 0, 2.5f));
        knife.SceneObject.Name = step.objectName;
        Host.Step();
        var run = Host.Start(step.Execute());
        Host.Step();
        Assert.True(hint.IsActiveSelf);

        _player.Interact();
        Assert.True(step.IsCompleted);
        Assert.True(run.IsRunning);

        _player.Character.Transform.Position = new Vector3(0, 0, 1.2f);
        Host.Step(3);
        Assert.False(hint.IsActiveSelf);
        Assert.False(run.IsRunning);
    }

    [Fact]
    public void The_inspect_step_ends_when_the_named_container_closes_after_it_was_opened_and_not_another()
    {
        var screen = _player.Interactions._uiContainerInteraction;
        var (takeAll, close) = (SceneObject.Spawn("Take all highlight"), SceneObject.Spawn("Close highlight"));
        var step = Host.Spawn(new ScenarioInspect
        {
            characterInteractions = _player.Interactions,
            uiContainerInteraction = screen,
            takeAllButton = takeAll,
            closeButton = close,
        });
        Host.Step();
        var run = Host.Start(step.Execute());
        var box = Container("Box", key: null);

        _player.Interact();
        Assert.True(takeAll.IsActiveSelf);
        screen.OnClosePressed();
        Host.Run(0.5f);
        Assert.True(run.IsRunning);

        box.SceneObject.Destroy();
        Container("Rucksack", key: "marauder");
        Host.Step();
        _player.Interact();
        Assert.True(step.IsCompleted);
        screen.OnTakeAllPressed();
        Assert.Equal((false, true), (takeAll.IsActiveSelf, close.IsActiveSelf));
        screen.OnClosePressed();
        Host.Step(2);

        Assert.False(run.IsRunning);
        Assert.False(close.IsActiveSelf);
    }

    private ItemContainer Container(string name, string? key)
    {
        var body = Host.Spawn(new BoxCollider { Size = Vector3.One }, Ahead).SceneObject;
        body.Add(new RigidBody { IsKinematic = true });
        return body.Add(new ItemContainer { Info = new InteractableInfoData(name, LocalizationKey: key) });
    }
}
