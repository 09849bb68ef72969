/*
 * Checks the things a player can touch: doors, their bolts and padlocks, cupboards with shelves,
 * and a placeholder. A test builds its props through the host, usually steps once so they can
 * start, then touches them and reads their state, sometimes after running the clock for part of a
 * swing. Bolts and padlocks are made from a door and tested through its locked state.
 */
using Talmora.Interactables;
using static Talmora.Interactables.Door;

namespace Talmora.Tests.Players;

public sealed class InteractableTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(OpeningDirection.Both, -1, 90)]
    [InlineData(OpeningDirection.Both, 1, -90)]
    [InlineData(OpeningDirection.Out, -1, -90)]
    [InlineData(OpeningDirection.In, 1, 90)]
    public void A_door_swings_away_from_whoever_opens_it_unless_it_opens_one_way(
        OpeningDirection direction, float side, float yaw)
    {
        var door = _host.Door(at: new(3, 0, 0), direction: direction);
        _host.Step();

        // Side -1 puts the person at z = -2 and side 1 at z = 2. A door that opens both ways turns
        // to 90 for the first and -90 for the second, while Out and In give -90 and 90 whatever
        // the side.
        door.Touch(Someone(new(3, 0, 2 * side)));
        Assert.Equal(DoorState.Opening, door.State);
        _host.Run(Props.SwingTime + 0.1f);

        Assert.Equal(DoorState.Open, door.State);
        // DeltaAngle gives the signed shortest turn, so a yaw read as 270 still counts as -90.
        Assert.Equal(yaw, Maths.DeltaAngle(0, door.doorTransform.LocalEuler.Y), 0.5f);
    }

    [Fact]
    public void A_door_touched_while_it_swings_turns_back_and_keeps_its_way_when_it_reopens()
    {
        var door = _host.Door();
        _host.Step();
        door.Touch(Someone(new(0, 0, -2)));
        _host.Run(Props.SwingTime / 2);

        door.Touch(Someone(new(0, 0, -2)));
        Assert.Equal(DoorState.Closing, door.State);
        // Half a swing open and a quarter back leaves the leaf partly open, so the next touch
        // catches it in mid-close.
        _host.Run(Props.SwingTime / 4);
        var halfway = door.doorTransform.LocalEuler.Y;
        Assert.InRange(halfway, 1, 89);

        // This touch comes from the other side, from where a closed two-way door would swing to
        // -90. The leaf must still end at 90, because it has not closed in between.
        door.Touch(Someone(new(0, 0, 2)));
        _host.Run(Props.SwingTime);
        Assert.Equal((DoorState.Open, 90f), (door.State, MathF.Round(door.doorTransform.LocalEuler.Y)));

        door.Touch(Someone(new(0, 0, 2)));
        _host.Run(Props.SwingTime + 0.1f);
        Assert.Equal(DoorState.Closed, door.State);
    }

    [Fact]
    public void A_locked_door_only_rattles_and_bots_cannot_path_through_it()
    {
        var door = _host.Door(isLocked: true);
        _host.Step();
        Assert.False(door._offMeshLink!.Enabled);

        door.Touch(Someone(new(0, 0, -2)));

        // The touch starts the shake but leaves the door closed and the obstacle on.
        Assert.Equal((DoorState.Closed, true, true), (door.State, door.shakeTweener.IsPlaying, door.navMeshObstacle.Enabled));
        door.SetLocked(false);
        // No step is run in between: unlocking must enable the link at once.
        Assert.True(door._offMeshLink.Enabled);
    }

    [Fact]
    public void An_open_door_lets_bots_through_and_has_no_colliders_only_while_it_swings()
    {
        var door = _host.Door();
        _host.Step();
        // Single also requires that the leaf has exactly one collider.
        var leaf = door.doorTransform.GetAllInChildren<Talmora.Engine.Physics.Collider>().Single();

        door.Touch(Someone(new(0, 0, -2)));
        // These are read before any frame runs, so the touch itself must switch all three off.
        Assert.Equal((false, false, false), (leaf.Enabled, door.navMeshObstacle.Enabled, door._offMeshLink!.Enabled));
        _host.Run(Props.SwingTime + 0.1f);
        Assert.True(leaf.Enabled);

        door.Touch(Someone(new(0, 0, -2)));
        // Obstacle and link come back when closing starts, not when it ends.
        Assert.Equal((true, true), (door.navMeshObstacle.Enabled, door._offMeshLink.Enabled));
    }

    [Fact]
    public void A_bolt_moves_only_on_a_closed_door_and_unlocks_it_only_once_fully_drawn()
    {
        var door = _host.Door();
        var bolt = door.Bolt();
        _host.Step();

        bolt.Toggle();
        Assert.True(door.IsLocked);
        // The bolt is still moving, so this toggle must be ignored. Had it reversed the bolt, the
        // door would be unlocked after the wait, and the next toggle would lock it and fail the
        // last check of the drawing.
        bolt.Toggle();
        Assert.True(bolt.toggleTweener.Progress < 1);
        _host.Run(Props.SwingTime + 0.1f);

        bolt.Toggle();
        Assert.True(door.IsLocked);
        _host.Run(Props.SwingTime / 2);
        // Locking took effect at once, but unlocking waits for the end of the bolt's move: half a
        // swing time is too early, one and a half is enough.
        Assert.True(door.IsLocked);
        _host.Run(Props.SwingTime);
        Assert.False(door.IsLocked);

        door.Touch(Someone(new(0, 0, -2)));
        // The door has begun to open, so the bolt must stay drawn.
        bolt.Toggle();
        Assert.False(door.IsLocked);
    }

    [Fact]
    public void A_bolted_door_starts_with_its_bolt_shut()
    {
        var door = _host.Door(isLocked: true);
        var bolt = door.Bolt();
        _host.Step();

        // Progress 1 means shut; the bolt takes this from the locked door without being toggled.
        Assert.Equal((1f, "bubbles/locked_bolt"), (bolt.toggleTweener.Progress, bolt.GetLockMessage));
    }

    [Fact]
    public void A_lock_worked_to_nothing_unlocks_its_door_once()
    {
        var door = _host.Door(isLocked: true);
        var padlock = door.Lock(durability: 10);
        var (broken, progress) = (0, new List<float>());
        _host.Step();
        padlock.OnComplete += _ => broken++;
        padlock.OnChangeProgress += progress.Add;

        padlock.Unlocking(new(6));
        Assert.True(door.IsLocked);
        padlock.Unlocking(new(6));
        padlock.Unlocking(new(6));

        Assert.Equal((false, false, 1), (door.IsLocked, padlock.SceneObject.IsActiveSelf, broken));
        // The first 6 of 10 gives 0.6. The second makes 12, which is reported as 1 and breaks the
        // lock, and the third reports nothing.
        Assert.Equal([0.6f, 1f], progress);
    }

    [Theory]
    [InlineData(true, 0, false, false)]
    [InlineData(true, 5, true, true)]
    [InlineData(false, 5, false, false)]
    public void A_lock_shows_only_while_it_keeps_its_door_locked(bool isLocked, float durability, bool staysLocked, bool shows)
    {
        var door = _host.Door(isLocked: isLocked);
        var padlock = door.Lock(durability);
        _host.Step();

        // A lock with no durability left unlocks its door at the start, and a lock on an unlocked
        // door hides even with durability 5.
        Assert.Equal((staysLocked, shows), (door.IsLocked, padlock.SceneObject.IsActiveSelf));
    }

    [Theory]
    [InlineData(3, "0 1 2 - 0")]
    [InlineData(1, "0 - 0")]
    [InlineData(0, "- - -")]
    public void Storage_opens_one_shelf_a_touch_then_closes_them_all(int shelves, string expected)
    {
        var storage = _host.Cupboard(shelves);
        List<string> opened = [];

        // One touch is made for each expected entry. With three shelves the fourth touch closes
        // the last one and the fifth starts again at shelf 0.
        foreach (var _ in expected.Split(' '))
        {
            storage.Touch(Someone(default));
            var open = storage.shelves.Index().Where(shelf => shelf.Item.IsOpen).Select(shelf => shelf.Index.ToString());
            // SingleOrDefault throws if two shelves are open at once, and gives null, written as a
            // dash, when none is.
            opened.Add(open.SingleOrDefault() ?? "-");
        }

        Assert.Equal(expected, string.Join(' ', opened));
    }

    [Fact]
    public void A_placeholder_cannot_be_switched_off()
    {
        var placeholder = _host.Spawn(new FakeInteractable());

        // The write is accepted without an error but must leave the value true.
        placeholder.IsInteractable.Value = false;

        Assert.True(placeholder.IsInteractable.Value);
    }

    /// <summary>
    /// Makes an empty object at the given point to act as the one who touches; doors use its
    /// position to pick a side.
    /// </summary>
    private Transform Someone(Vector3 at) => _host.Spawn(new Blank(), at).Transform;
}
