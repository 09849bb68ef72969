/*
 * Plays the woods scene and checks by pathfinding that its boxes, finds, patrol points and exit
 * can be reached, while the cellar and the hut stay shut until their obstacle is removed. Spawn,
 * Rounds and Walk look things up in the active scene whenever they are used, so they show its
 * present state. The tests of the obstacles ask for a path, clear the way, step the game and ask
 * again. IsShut keeps those closed boxes out of the general test.
 */
using Korvane.Interactables.Blockages;
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.ItemContainers;
using Talmora.Bots;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Interactables;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content;

public sealed class WoodsSceneTests : IDisposable
{
    private readonly Play _game = Play.In(WoodsScene.Name).Step(2);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Single throws when no root, or more than one, has the spawn's name, so a doubled spawn fails
    /// at once.
    /// </summary>
    private static Vector3 Spawn => Scene.Active.Roots.Single(root => root.Name == WoodsScene.Spawn).Transform.Position;

    [Fact]
    public void The_player_arrives_on_walkable_ground_by_the_way_out()
    {
        Assert.True(PhysicsWorld.Current.CastRay(new Ray(Spawn + Vector3.Up, Vector3.Down), out var ground, 2));
        Assert.Equal(Spawn.Y, ground.Point.Y, 0.05f);
        Assert.NotNull(NavigationSystem.Current.FindNearestPoint(Spawn, maxDistance: 0.3f));

        var exit = Assert.Single(Scene.Active.FindAll<LeaveScene>());
        Assert.Equal("woods", exit.Location);
        // The exit must be near the arrival, but at least 2 away from it.
        Assert.InRange(Vector3.Distance(exit.Transform.Position, Spawn), 2, 12);
    }

    [Fact]
    public void Every_box_find_patrol_point_and_the_way_out_is_walked_to_from_the_spawn()
    {
        var boxes = Scene.Active.FindAll<ItemContainer>(includeInactive: true);
        // Each place keeps a name beside its position, so a failure lists what cannot be reached.
        // Patrol points are numbered from 1 within their round.
        List<(string Name, Vector3 At)> places =
        [
            .. boxes.Where(box => !IsShut(box)).Select(Named),
            .. Scene.Active.FindAll<CollectableItem>(includeInactive: true).Select(Named),
            .. Scene.Active.FindAll<LeaveScene>().Select(Named),
            .. Rounds.SelectMany(round => round.PatrolPoints.Select((point, index) => ($"{round.SceneObject.Name} {index + 1}", point.Transform.Position))),
        ];

        // Both lists are sorted, so only the number of boxes of each type counts: fifteen in all,
        // inactive ones included.
        Assert.Equal(
            ["bandit", "bandit", "bandit", "bandit", "bandit", "crate", "crate", "crate", "crate", "forester", "shelf", "shelf", "shelf", "toolbox", "toolbox"], boxes.Select(box => box.BoxType).Order());
        Assert.InRange(Rounds.Count, 4, 6);
        Assert.Empty(places.Where(place => Walk(place.At) != PathStatus.Complete).Select(place => place.Name));
    }

    [Fact]
    public void The_cellar_box_is_out_of_reach_until_the_rubble_is_cleared_with_a_pickaxe()
    {
        var rubble = Assert.Single(Scene.Active.FindAll<Blockage>());
        var box = Scene.Active.FindAll<ItemContainer>().Single(box => box.ContainerID == "cellar");
        Assert.Equal(["pickaxe"], rubble.Tools.Select(tool => tool.Key));
        Assert.Equal("toolbox", box.BoxType);

        // The box must be out of reach first, or the path found after the clearing would prove
        // nothing about the rubble.
        Assert.NotEqual(PathStatus.Complete, Walk(box.Transform.Position));
        rubble.Set(0);
        // The steps let the game take in the cleared rubble before the next path is asked for.
        _game.Step(2);
        Assert.Equal(PathStatus.Complete, Walk(box.Transform.Position));
    }

    [Fact]
    public void The_huts_shelves_are_out_of_reach_until_its_padlock_is_broken_and_its_key_waits_outside()
    {
        var padlock = Assert.Single(Scene.Active.FindAll<Lock>());
        var shelves = Scene.Active.FindAll<ItemContainer>().Where(box => box.ContainerID.StartsWith("hut", StringComparison.Ordinal)).ToList();
        var toolbox = Scene.Active.FindAll<ItemContainer>().Single(box => box.BoxType == "forester");
        Assert.Equal(["master_key"], padlock.Tools.Select(tool => tool.Key));
        // The forester's toolbox is tried while the padlock still holds, since a key behind its
        // own lock could never be fetched.
        Assert.Equal(PathStatus.Complete, Walk(toolbox.Transform.Position));

        Assert.All(shelves, shelf => Assert.NotEqual(PathStatus.Complete, Walk(shelf.Transform.Position)));
        padlock.Complete();
        _game.Step(2);
        Assert.All(shelves, shelf => Assert.Equal(PathStatus.Complete, Walk(shelf.Transform.Position)));
    }

    /// <summary>
    /// The same container IDs pick the boxes in the two obstacle tests. A new closed box needs its
    /// ID covered here, or the general test will expect an open way to it.
    /// </summary>
    private static bool IsShut(ItemContainer box) => box.ContainerID == "cellar" || box.ContainerID.StartsWith("hut", StringComparison.Ordinal);

    private static List<PatrolPath> Rounds => Scene.Active.FindAll<PatrolPath>();

    /// <summary>
    /// Only the status is wanted, so the path goes into a fresh object that is dropped.
    /// </summary>
    private static PathStatus Walk(Vector3 to) => NavigationSystem.Current.FindPath(Spawn, to, new NavigationPath());

    private static (string Name, Vector3 At) Named(Component component) => (component.SceneObject.Name, component.Transform.Position);
}
