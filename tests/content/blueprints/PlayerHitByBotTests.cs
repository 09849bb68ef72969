using Shooter;
using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Engine.Physics;
using Talmora.Items;
using Talmora.Tests.Playing;
using Template.CharacterFight;

namespace Talmora.Tests.Content.Blueprints;

public sealed class PlayerHitByBotTests
{
    [Fact]
    public void A_bots_blow_hurts_the_player_through_its_hitbox_and_more_from_behind()
    {
        using var game = Play.In(scene =>
        {
            var floor = scene.Add("Floor");
            floor.Transform.Position = Vector3.Down / 2;
            floor.Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
            scene.Add("Spawn");
            PlayerStart.Into(scene, PlayerBlueprint.Place(scene, "Spawn"));
            var bot = scene.Add("Bot");
            bot.Transform.SetPose(new Vector3(0, 0, 1.5f), Quaternion.Euler(0, 180, 0));
            bot.Add(new BotAttack { _attackerFightTarget = bot, _meleeWeapon = new MeleeWeaponItemDescriptor { _damage = 20 } });
        });
        game.Wait(0.5f);
        var (player, blow) = (game.Host.Scenes.Active.FindAll<Character>().Single(), game.Find("Bot").Get<BotAttack>()!);

        Assert.IsType<CastResult_Success>(blow.ApplyAttack(player));
        var facing = player.Health.Value;
        blow.Transform.SetPose(player.Transform.Position - player.Transform.Forward * 1.5f, player.Transform.Rotation);
        blow.ApplyAttack(player);

        // Hunger and thirst take their little share meanwhile.
        Assert.Equal(80, facing, 0.1f);
        Assert.Equal(80 - 30, player.Health.Value, 0.1f);
    }
}
