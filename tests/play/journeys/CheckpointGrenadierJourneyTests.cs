using Talmora.Bots;
using Talmora.Content.Models;
using Talmora.Content.Scenes.Checkpoint;

namespace Talmora.Tests.Playing;

/// <summary>The grenadier on the checkpoint's watch tower, met on his own by a player who walks into the yard below him.</summary>
public sealed class CheckpointGrenadierJourneyTests
{
    [Fact]
    public void The_grenadier_keeps_to_his_tower_while_the_player_is_beyond_his_throw_and_lobs_from_it_once_he_comes_within()
    {
        using var game = Play.From(Play.Saved("checkpoint", []));
        game.WaitUntilIn(CheckpointScene.Name);
        var player = game.Host.Scenes.Find<Shooter.Character>()!;
        var grenadier = Scene.Active.FindAll<Bot>().Single(bot => bot.Name.StartsWith("Grenadier", StringComparison.Ordinal));
        foreach (var other in Scene.Active.FindAll<Bot>().Where(bot => bot != grenadier))
            other.SceneObject.SetActive(false);

        // Inside the gate, in his sight but out of his throw.
        game.WalkTo(new Vector3(3.5f, 0, -17)).WaitUntil(() => grenadier.TargetSelector!.CurrentTarget == player, limitSeconds: 30);
        var lowest = float.MaxValue;
        for (var second = 0; second < 10; second++)
        {
            game.Wait(1);
            lowest = MathF.Min(lowest, grenadier.Transform.Position.Y);
        }

        Assert.True(lowest > WatchTower.Deck - 0.5f, $"the grenadier came down to {lowest:0.0} m");
        Assert.Empty(Scene.Active.FindAll<BotProjectile>());

        var health = player.Health.Value;
        game.WalkTo(new Vector3(-3, 0, -14)).WaitUntil(() => player.Health.Value < health, limitSeconds: 20);
        Assert.True(grenadier.Transform.Position.Y > WatchTower.Deck - 0.5f, $"the grenadier threw from {grenadier.Transform.Position}");
    }
}
