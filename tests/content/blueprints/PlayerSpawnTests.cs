/*
 * Starts each location on its own and compares the player's eyes with the spawn object that the
 * location names. Height is measured by a ray down to the ground, while place and heading are
 * compared on the horizontal plane only, so a slope or a raised spawn marker does not count.
 */
using Talmora.Content;
using Talmora.Content.Scenes.Checkpoint;
using Talmora.Content.Scenes.Garages;
using Talmora.Content.Scenes.House;
using Talmora.Content.Scenes.Woods;
using Talmora.Engine.Physics;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Content.Blueprints;

public sealed class PlayerSpawnTests
{
    public static TheoryData<string, string> Spawns => new()
    {
        { HouseScene.Name, HouseScene.Spawn }, { WoodsScene.Name, WoodsScene.Spawn }, { GaragesScene.Name, GaragesScene.Spawn },
        { CheckpointScene.Name, CheckpointScene.Spawn },
    };

    [Theory]
    [MemberData(nameof(Spawns))]
    public void The_player_wakes_standing_on_the_spawn_and_facing_its_way(string location, string spawn)
    {
        // On its own a location runs itself, which starts the player that its kit placed.
        using var game = Play.In(location);
        game.Wait(1);
        var spot = game.Find(spawn).Transform;

        // The ray reaches 3 units down, so a player over a hole fails here already.
        Assert.True(PhysicsWorld.Current.CastRay(new Ray(game.Eyes.Position, Vector3.Down), out var ground, 3, Layers.Obstacles));
        Assert.InRange(game.Eyes.Position.Y - ground.Point.Y, 1.5f, 1.75f);
        // The eyes are well above the spot, so the height difference is dropped first.
        Assert.InRange((game.Eyes.Position - spot.Position).Horizontal.Length(), 0, 0.1f);
        Assert.InRange(Vector3.Angle(game.Eyes.Forward.Horizontal, spot.Forward.Horizontal), 0, 2);
    }
}
