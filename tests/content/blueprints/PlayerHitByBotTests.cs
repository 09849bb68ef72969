/*
 * Sets a bot's attack against a real player and checks what comes of it. The bots here are bare
 * objects with a BotAttack, so nothing strikes until a test calls ApplyAttack, and the test
 * decides place and moment. One test compares a blow from the front with one from behind, the
 * other fires past walls of different heights.
 */
using Shooter;
using Talmora.Bots;
using Talmora.Content;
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
            // Stands 1.5 in front of the player and is turned half round to face him.
            bot.Transform.SetPose(new Vector3(0, 0, 1.5f), Quaternion.Euler(0, 180, 0));
            bot.Add(new BotAttack { _attackerFightTarget = bot, _meleeWeapon = new MeleeWeaponItemDescriptor { _damage = 20 } });
        });
        game.Wait(0.5f);
        var (player, blow) = (game.Host.Scenes.Active.FindAll<Character>().Single(), game.Find("Bot").Get<BotAttack>()!);

        Assert.IsType<CastResult_Success>(blow.ApplyAttack(player));
        // Read before the second blow, so that each blow's share can be told apart.
        var facing = player.Health.Value;
        // Moves the bot 1.5 behind the player, facing the same way. The same weapon of 20 damage
        // must now take 30, one and a half times as much.
        blow.Transform.SetPose(player.Transform.Position - player.Transform.Forward * 1.5f, player.Transform.Rotation);
        blow.ApplyAttack(player);

        // Hunger and thirst take their little share meanwhile.
        Assert.Equal(80, facing, 0.1f);
        Assert.Equal(80 - 30, player.Health.Value, 0.1f);
    }

    /// <summary>
    /// The muzzle is 1.45 high at z 9.6. A line from it to a point h high on the player at z 0
    /// crosses the wall's middle, at z 0.8, at h + (1.45 - h) / 12, barely above h. So a wall of 1
    /// must hide the chest of a crouching player but not of a standing one.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false, true)]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(2.4f, false, false)]
    public void A_shot_from_10_m_clears_a_wall_before_the_player_unless_it_hides_his_chest(float wall, bool crouched, bool hits)
    {
        using var game = Play.In(scene =>
        {
            var floor = scene.Add("Floor");
            floor.Transform.Position = Vector3.Down / 2;
            floor.Add(new BoxCollider { Size = new Vector3(30, 1, 30) });
            scene.Add("Spawn");
            PlayerStart.Into(scene, PlayerBlueprint.Place(scene, "Spawn"));
            var cover = scene.Add("Wall");
            // The bot's ray check is limited to Layers.Obstacles, so the wall's layer decides
            // whether it counts as cover.
            cover.Layer = Layers.Scenery;
            cover.Transform.Position = new Vector3(0, 0, 0.8f);
            // Centred at half its height, so the wall stands on the floor and its top is at
            // exactly the given height.
            cover.Add(new BoxCollider { Center = Vector3.Up * wall / 2, Size = new Vector3(3, wall, 0.3f) });
            var bot = scene.Add("Gunman");
            bot.Transform.SetPose(new Vector3(0, 0, 10), Quaternion.Euler(0, 180, 0));
            var muzzle = bot.AddChild("Muzzle", new Vector3(0, 1.45f, 0.4f));
            bot.Add(new BotAttack
            {
                _attackerFightTarget = bot,
                _rangedWeapon = new RangedWeaponItemDescriptor { _damage = 10 },
                _useRaycastCheck = true,
                _raycastOrigin = muzzle.Transform,
                _obstaclesLayerMask = Layers.Obstacles,
            });
        });
        if (crouched)
            game.Press(Talmora.Engine.Input.Key.C);
        game.Wait(1);
        var (player, shot) = (game.Host.Scenes.Active.FindAll<Character>().Single(), game.Find("Gunman").Get<BotAttack>()!);

        Assert.Equal(hits, shot.ApplyAttack(player) is CastResult_Success);
    }
}
