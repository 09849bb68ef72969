/*
 * Opens and shuts each kind of hinged door in a bare test host, once from either side. Openings
 * turns the keys of Doors into cases, and the test builds the door from its key, touches it twice
 * and uses AssertShut before and after.
 */
using Talmora.Content;
using Talmora.Content.Scenes;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Garages;
using Talmora.Content.Scenes.Woods;
using Talmora.Interactables;

namespace Talmora.Tests.Content;

public sealed class HingedDoorTests : IDisposable
{
    /// <summary>
    /// A door added here is tested from both sides without further change.
    /// </summary>
    private static readonly Dictionary<string, Blueprint<Door>> Doors = new()
    {
        ["hut"] = Finds.PlankDoor,
        ["padlocked hut"] = Finds.PadlockedDoor,
        ["barracks"] = PostFittings.PlankDoor("Barracks door", "barracks_door"),
        ["store"] = PostFittings.StoreDoor,
        ["cage"] = PostFittings.CageDoor,
        ["lock-up"] = Fastenings.LockUpDoor(0, "Lock-up door"),
        ["padlocked lock-up"] = Fastenings.PadlockedDoor(1, "Lock-up door"),
        ["bolted back"] = Fastenings.BoltedBackDoor,
    };

    private readonly TestHost _test = new(GameContent.Library);

    public void Dispose() => _test.Dispose();

    public static TheoryData<string, float> Openings
    {
        get
        {
            var openings = new TheoryData<string, float>();
            foreach (var door in Doors.Keys)
            {
                openings.Add(door, 1);
                openings.Add(door, -1);
            }

            return openings;
        }
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_door_swings_its_leaf_away_from_whoever_opens_it_and_shuts_back_into_its_doorway(string kind, float side)
    {
        // Set off the origin and turned by 70, so mixing up local and world directions would show.
        var door = Doors[kind].Instantiate(new Vector3(3, 0, 2), Quaternion.Euler(0, 70, 0));
        var leaf = Fittings.Leaf(door).Transform;
        _test.Step();
        AssertShut(door, leaf);
        var opener = new SceneObject("Opener");
        opener.Transform.Position = door.Transform.TransformPoint(new Vector3(0.5f, 0, 1.5f * side));
        Scene.Active.Add(opener);

        // Some kinds start locked, and only the swing is under test.
        door.SetLocked(false);
        door.Touch(opener.Transform);
        _test.Run(1.2f);

        Assert.Equal(Door.DoorState.Open, door.State);
        var (towardsOpener, towardsHandle) = (opener.Transform.Position - door.Transform.Position, door.DoorHandle.Position - door.Transform.Position);
        // A negative product puts the handle across from the opener. With the handle one unit from
        // the hinge, a shut door gives 0.5 and a quarter turn away gives -1.5.
        Assert.True(Vector3.Dot(towardsOpener.Horizontal, towardsHandle.Horizontal) < -0.5f, $"The leaf swung to {towardsHandle}, towards the opener at {towardsOpener}");
        door.Touch(opener.Transform);
        _test.Run(1.2f);
        AssertShut(door, leaf);
    }

    /// <summary>Shut, the leaf stands in the hinge's own pose, so whatever the scenes fix to it is where they put it.</summary>
    private static void AssertShut(Door door, Transform leaf)
    {
        Assert.Equal(Door.DoorState.Closed, door.State);
        // Compares the leaf with the door's own transform, so a leaf that stops slightly short
        // fails even when the state says closed.
        Assert.InRange(Vector3.Distance(leaf.Position, door.Transform.Position), 0, 0.001f);
        Assert.InRange(Quaternion.Angle(leaf.Rotation, door.Transform.Rotation), 0, 0.1f);
    }
}
