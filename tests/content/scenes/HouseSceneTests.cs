/*
 * Walks the house scene by its navigation surface to check that the player starts on firm ground,
 * can get to each place of use, and can enter the house only after its doors open. PathFromSpawn
 * asks for a path and reports where it ends, and AssertReachable judges both its status and that
 * end. Two steps of play come before each test.
 */
using Korvane.Interactables.ItemContainers;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Navigation;
using Talmora.Engine.Physics;
using Talmora.Interactables;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content;

public sealed class HouseSceneTests : IDisposable
{
    /// <summary>Metres from a point of the walkable surface within which the player can use a thing.</summary>
    private const float Reach = 1.6f;

    private readonly Play _game = Play.In(HouseScene.Name).Step(2);

    public static TheoryData<string> Places =>
    [
        HouseScene.Exit, HouseScene.Container, HouseScene.MarauderBody, HouseScene.Recycler, HouseScene.WaterCollector,
        HouseScene.Storage, $"{HouseScene.BuildingPlace} 1", $"{HouseScene.BuildingPlace} 2", $"{HouseScene.BuildingPlace} 3",
        "Assembly table place", "Cooking stove place", "Medical table place", HouseScene.Bunker, HouseScene.Bat,
    ];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_player_starts_on_walkable_ground()
    {
        var spawn = _game.Find(HouseScene.Spawn).Transform.Position;

        // The ray starts 1 above the spawn and is 2 long, so it finds ground up to 1 below. The
        // height is then held to 0.05.
        Assert.True(PhysicsWorld.Current.CastRay(new Ray(spawn + Vector3.Up, Vector3.Down), out var ground, 2));
        Assert.Equal(spawn.Y, ground.Point.Y, 0.05f);
        var walkable = NavigationSystem.Current.FindNearestPoint(spawn, maxDistance: 0.5f);
        Assert.NotNull(walkable);
        // Only the horizontal offset counts, since the ray has already checked the height.
        Assert.True((walkable.Value - spawn).Horizontal.Length() < 0.1f, $"The spawn is {walkable.Value - spawn} off the surface");
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_place_of_use_can_be_walked_to_from_the_spawn(string name) => AssertReachable(name);

    [Fact]
    public void The_doors_lead_into_the_house_once_they_are_open()
    {
        var spawn = _game.Find(HouseScene.Spawn).Transform;
        // Taken before the doors open, this shows that they do block the way. Without it the test
        // would also pass in a house with no doors in the path.
        Assert.Equal(PathStatus.Partial, PathFromSpawn(HouseScene.PositionInHouse, out _));

        foreach (var door in new[] { HouseScene.OuterDoor, HouseScene.InnerDoor })
            _game.Find(door).Require<Door>().Open(spawn);
        // The doors get time to open before the path is asked for again.
        _game.Wait(1.5f);

        AssertReachable(HouseScene.PositionInHouse);
    }

    [Fact]
    public void The_tutorial_finds_its_container_and_the_exit_leads_home()
    {
        Assert.Equal("marauder", _game.Find(HouseScene.Container).Require<ItemContainer>().Info.LocalizationKey);
        Assert.Equal("house", _game.Find(HouseScene.Exit).Require<LeaveScene>().Location);
    }

    private void AssertReachable(string name)
    {
        var status = PathFromSpawn(name, out var end);
        var target = _game.Find(name).Transform.Position;
        // A complete path alone is not enough, as it may stop short of the thing itself. An end
        // 1.5 from the target passes and one 1.7 away fails.
        Assert.True(status == PathStatus.Complete && Vector3.Distance(end, target) < Reach,
            $"{name} at {target}: the way ends {status} at {end}");
    }

    private PathStatus PathFromSpawn(string name, out Vector3 end)
    {
        var path = new NavigationPath();
        var status = NavigationSystem.Current.FindPath(
            _game.Find(HouseScene.Spawn).Transform.Position, _game.Find(name).Transform.Position, path);
        // A path without corners has no last one to read, so the end falls back to the origin and
        // the status tells the failure.
        end = path.CornerCount > 0 ? path[path.CornerCount - 1] : Vector3.Zero;
        return status;
    }
}
